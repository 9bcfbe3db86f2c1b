using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>A tap, or the double tap that throws something away.</summary>
public sealed record Move(Spot Spot, bool IsDouble = false);

/// <summary>Chooses the next move from one look at the kitchen. It knows what taps do, and no kitchen in particular.</summary>
/// <param name="orders">The dishes on the order boards, those of the least patient customer first.</param>
public sealed class Cook(Cookbook cookbook, IReadOnlyList<Spot> kitchen, IReadOnlyList<int> orders, bool mayThrow)
{
    private const float NearlyBurnt = 4;

    private readonly Tickets _tickets = new(cookbook, kitchen, orders);
    private readonly Dictionary<Node, Spot> _spots = kitchen.DistinctBy(spot => spot.Node).ToDictionary(spot => spot.Node);

    public Move? NextMove() =>
        (Rescue() ?? Serve() ?? StartCooking() ?? Assemble() ?? PlateUp()) is { } spot ? new Move(spot) : ClearAway();

    private Spot? Rescue() => kitchen.FirstOrDefault(station =>
        station is { Burns: true, State: MachineStates.Completed, SecondsLeft: < NearlyBurnt }
        && (station.Tap == TapEffect.Merges ? Receiver(station) is not null : HasRoom(station)));

    // Of two cooked dishes that would do, the one that burns sooner goes first.
    private Spot? Serve() => orders
        .SelectMany(order => kitchen.Where(spot => spot.Tap == TapEffect.Serves && spot.Held.Contains(order))
            .OrderBy(spot => spot.Burns ? spot.SecondsLeft : 0))
        .FirstOrDefault();

    private Spot? StartCooking()
    {
        var missing = MissingParts().ToList();
        return missing.Distinct()
            .Where(part => missing.Count(each => each == part) > kitchen.Count(station => WillDeliver(station, part)))
            .SelectMany(part => kitchen.Where(spot => spot.FoodId == part && CanStart(spot)))
            .FirstOrDefault();
    }

    private Spot? Assemble() =>
        _tickets.Portions.Where(portion => portion.IsOpen).Select(NextStep).FirstOrDefault(step => step is not null);

    private Spot? PlateUp() => kitchen
        .Where(station => station is { Tap: TapEffect.Plates, State: MachineStates.Completed } && HasRoom(station))
        .MinBy(station => station.SecondsLeft);

    private Move? ClearAway()
    {
        if (!mayThrow)
        {
            return null;
        }

        var waste = kitchen.FirstOrDefault(station => station.State == MachineStates.Burned)
            ?? _tickets.Portions.FirstOrDefault(IsInTheWay)?.Spot;

        // A pizza plate has no way to the bin but through an oven.
        return waste is null ? null : new Move(waste, IsDouble: waste.Tap != TapEffect.Bakes);
    }

    private Spot? NextStep(Portion portion)
    {
        if (portion.Order is not { } order)
        {
            return null;
        }

        if (order == portion.Dish)
        {
            return portion.Spot.Tap == TapEffect.Bakes && HasRoom(portion.Spot) ? portion.Spot : null;
        }

        // A topping lands on the first plate that takes it, so it waits while that is another customer's dish.
        return cookbook.NextParts(portion.Dish, order)
            .SelectMany(part => kitchen.Where(source => source.FoodId == part && CanAdd(source)))
            .Where(source => Receiver(source) is { } receiver && (receiver == portion || receiver.Order is null))
            .MinBy(source => source.SecondsLeft);
    }

    private IEnumerable<int> MissingParts() => _tickets.Portions
        .SelectMany(portion => portion.Order is { } order ? cookbook.PartsOf(order).Except(cookbook.PartsOf(portion.Dish)) : [])
        .Concat(_tickets.NotBegun.SelectMany(cookbook.PartsOf));

    private bool WillDeliver(Spot station, int part) =>
        station.FoodId == part
        && station.State is MachineStates.Working or MachineStates.Completed
        && (station.Tap is TapEffect.Plates or TapEffect.Merges || HasRoom(station));

    private bool CanStart(Spot spot) => spot.Tap switch
    {
        TapEffect.Feeds or TapEffect.Dispenses => HasRoom(spot),
        TapEffect.Starts => spot.HasRoom && HasRoom(spot),
        _ => false,
    };

    private static bool CanAdd(Spot source) =>
        source is { Tap: TapEffect.Tops } or { Tap: TapEffect.Merges, State: MachineStates.Completed };

    private bool IsInTheWay(Portion portion) => portion.Order is null && portion.Spot.Held.Length > 0
        && (!portion.IsOpen || _tickets.NotBegun.Any(order => cookbook.PartsOf(order)[0] == cookbook.PartsOf(portion.Dish)[0]));

    private bool HasRoom(Spot source) => source.Targets.Any(target => _spots.GetValueOrDefault(target) is { HasRoom: true });

    private Portion? Receiver(Spot source) => source.Targets
        .SelectMany(plate => _tickets.Portions.Where(portion => portion.Spot.Node == plate))
        .FirstOrDefault(portion => cookbook.Takes(portion.Dish, source.FoodId));
}
