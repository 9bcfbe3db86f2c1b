namespace Kettleway.Tools;

/// <summary>One stage of a level, in numbers.</summary>
public sealed record StagePlan(Wave Wave, int Interval, int Patience, int Limit, int Objective);

/// <summary>Turns a strain into customers, pace, patience and a target that the level's kitchen can meet.</summary>
public sealed class StagePlanner(Capacity kitchen, Goal goal, int seed)
{
    private const int FewestCustomers = 4;
    private const int ShortestInterval = 3;
    private const double LongestPleasantInterval = 6;
    private const int SampleSize = 60;
    private const double NoveltyWeight = 2.5;
    private const double FavouriteWeight = 1.4;

    /// <summary>A heart is given above half of the patience, so fewer are asked for and customers wait longer.</summary>
    private const double HeartAllowance = 0.12;

    /// <summary>The stage for this strain, with customers added until it asks for more than <paramref name="easier"/>.</summary>
    public StagePlan Plan(Strain strain, StagePlan? easier)
    {
        var secondsPerDish = kitchen.StreamSeconds(Deal(SampleSize), strain) / SampleSize;
        var wished = Math.Min(strain.DishesPerCustomer * secondsPerDish, LongestPleasantInterval + strain.Grade);
        var interval = Math.Max(Math.Round(wished), Math.Max(Math.Ceiling(secondsPerDish), ShortestInterval));
        var perCustomer = Math.Min(interval / secondsPerDish, strain.DishesPerCustomer + 0.2);
        for (var customers = Math.Max((int)(strain.Seconds / interval), FewestCustomers); ; customers++)
        {
            var plan = Plan(strain, customers, (int)(customers * perCustomer), (int)interval);
            if (plan.Objective > (easier?.Objective ?? 0))
            {
                return plan;
            }
        }
    }

    private StagePlan Plan(Strain strain, int customers, int dishCount, int interval)
    {
        var chance = new Random(seed * LevelData.Stages + strain.Stage);
        var dishes = Deal(dishCount);
        chance.Shuffle(dishes);
        var wave = new Wave(dishes, customers, chance);
        var slowestOrder = wave.Orders.Max(kitchen.OrderSeconds);
        var patience = Math.Max(strain.Patience, slowestOrder * (goal.Objective == ObjectiveTypes.Hearts ? 2.2 : 1.7));
        var limit = goal.Limit == LimitTypes.Customers ? customers : RoundUp(customers * interval + slowestOrder / 2, 5);
        return new StagePlan(wave, interval, RoundUp(patience, 1), limit, Objective(wave, strain.Share));
    }

    private int Objective(Wave wave, double share) => goal.Objective switch
    {
        ObjectiveTypes.Gold => (int)(wave.Dishes.Sum(kitchen.Gold) * share / 5) * 5,
        ObjectiveTypes.Hearts => (int)(wave.Orders.Count * (share - HeartAllowance)),
        _ => (int)Math.Round(wave.Dishes.Count * share),
    };

    /// <summary>Dishes in proportion to their weights, the new ones first so that even a short wave holds them.</summary>
    private int[][] Deal(int count) =>
    [
        .. kitchen.Dishes
            .SelectMany(dish => Enumerable.Range(0, count).Select(turn => (Dish: dish, Due: DueAt(dish, turn))))
            .OrderBy(card => card.Due)
            .Take(count)
            .Select(card => card.Dish),
    ];

    private double DueAt(int[] dish, int turn) => turn == 0 && kitchen.IsNew(dish) ? 0 : (turn + 0.5) / Weight(dish);

    // Each base gets an even part, shared among its variants, so that no station carries the level alone.
    private double Weight(int[] dish)
    {
        var isFavourite = kitchen.Dishes[seed % kitchen.Dishes.Count] == dish;
        var liking = kitchen.IsNew(dish) ? NoveltyWeight : isFavourite ? FavouriteWeight : 1;
        return liking / Math.Pow(kitchen.Dishes.Count(other => other[0] == dish[0]), 0.75);
    }

    private static int RoundUp(double value, int step) => (int)Math.Ceiling(value / step) * step;
}
