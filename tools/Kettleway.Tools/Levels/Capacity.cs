namespace Kettleway.Tools;

/// <summary>What a kitchen can make, how fast and for how much, at one level with the upgrades planned for it.</summary>
public sealed class Capacity(RestaurantCurve curve, UpgradePlan plan, int level)
{
    /// <summary>The time a copy stands idle between two dishes while the player empties and fills it.</summary>
    private const double HandlingSeconds = 1.5;

    private const double SecondsPerTap = 0.5;

    /// <summary>The dishes that can be ordered, each as its ingredient ids, base first.</summary>
    public IReadOnlyList<int[]> Dishes { get; } =
    [
        .. curve.Recipe.Menu.Dishes
            .Where(dish => dish.IsOrdered)
            .Select(dish => dish.Ingredients.Select(ingredient => ingredient.Id).ToArray())
            .Where(dish => dish.Max(curve.UnlockOf) <= level),
    ];

    public bool IsNew(int[] dish) => level > 1 && dish.Max(curve.UnlockOf) == level;

    public int Gold(int[] dish) =>
        curve.Ingredients.Where(each => dish.Contains(each.Id)).Sum(each => each.GoldAt(UpgradeLevel(each.Id)));

    /// <summary>The time in which a steady stream of these dishes is made: the hands or the busiest station decide.</summary>
    public double StreamSeconds(IReadOnlyList<int[]> dishes, Strain strain) => Math.Max(
        dishes.Sum(Taps) / strain.TapsPerSecond,
        Cookers.Max(station => Uses(station, dishes) * Cycle(station) / Copies(station)) / strain.StationLoad);

    /// <summary>The time in which one order is made from nothing.</summary>
    public double OrderSeconds(IReadOnlyList<int[]> order) => order.Sum(Taps) * SecondsPerTap
        + Cookers.Max(station => Math.Ceiling((double)Uses(station, order) / Copies(station)) * Cycle(station));

    private IEnumerable<Equipment> Cookers => curve.Stations.Where(station => station.Seconds > 0);

    // One tap for each ingredient and one to serve; a cooked ingredient mostly takes another to leave its station.
    private int Taps(int[] dish) =>
        dish.Length + Cookers.Where(station => station.IsUsedFor(dish)).Sum(station => station.ExtraTaps) + 1;

    private static int Uses(Equipment station, IEnumerable<int[]> dishes) => dishes.Count(station.IsUsedFor);

    private double Cycle(Equipment station) => station.SecondsAt(UpgradeLevel(station.Id)) + HandlingSeconds;

    private int Copies(Equipment station) => station.Counts[UpgradeLevel(station.Id) - 1];

    private int UpgradeLevel(int id) => curve.IsEvent ? 1 : plan.LevelOf(id, level);
}
