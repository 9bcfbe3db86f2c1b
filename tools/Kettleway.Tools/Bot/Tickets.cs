using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>A dish somewhere in the kitchen, finished or not.</summary>
public sealed class Portion(Spot spot, int dish)
{
    public Spot Spot => spot;

    public int Dish => dish;

    /// <summary>Whether it lies on a plate, where more can be put on it.</summary>
    public bool IsOpen => !spot.Burns;

    /// <summary>The ordered dish that it is or will become; none for one that nobody wants.</summary>
    public int? Order { get; set; }
}

/// <summary>Pairs the open orders, most urgent first, with the dishes that are already under way.</summary>
public sealed class Tickets
{
    public Tickets(Cookbook cookbook, IReadOnlyList<Spot> kitchen, IReadOnlyList<int> orders)
    {
        Portions = [.. kitchen.SelectMany(spot => DishesAt(spot).Select(dish => new Portion(spot, dish)))];
        NotBegun = [.. orders];
        foreach (var portion in Portions.OrderBy(portion => portion.Spot.Tap == TapEffect.Bakes))
        {
            Assign(portion, order => order == portion.Dish);
        }

        // A dish with toppings suits fewer orders than a plain one, so it chooses first.
        var unfinished = Portions.Where(portion => portion is { IsOpen: true, Order: null });
        foreach (var portion in unfinished.OrderByDescending(portion => cookbook.PartsOf(portion.Dish).Length).ToList())
        {
            Assign(portion, order => cookbook.LeadsTo(portion.Dish, order));
        }
    }

    public IReadOnlyList<Portion> Portions { get; }

    public List<int> NotBegun { get; }

    private static int[] DishesAt(Spot spot) => spot switch
    {
        { Tap: TapEffect.Serves, Burns: true, State: MachineStates.Working } => [spot.FoodId],
        { Tap: TapEffect.Serves or TapEffect.Bakes } => spot.Held,
        _ => [],
    };

    private void Assign(Portion portion, Predicate<int> suits)
    {
        if (NotBegun.FindIndex(suits) is >= 0 and var index)
        {
            portion.Order = NotBegun[index];
            NotBegun.RemoveAt(index);
        }
    }
}
