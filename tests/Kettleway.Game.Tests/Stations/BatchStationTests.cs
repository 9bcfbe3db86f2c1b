/*
 * Checks stations that cook several dishes in one go: which plates a batch fills, when a new one
 * may start, and what the level end, a lock or a booster changes. Each test furnishes a kitchen
 * through With or WithSkewers, sets the station off with Start and then reads the plated dishes,
 * the machine state or the skewers on the boards. The kitchen's steps return the same kitchen, so
 * a chain runs in the order in which it is written.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class BatchStationTests
{
    [Theory]
    [InlineData(typeof(IceCreamMachine), 3, 1, true)]
    [InlineData(typeof(FrenchFriedMachine), 3, 1, true)]
    [InlineData(typeof(OvenMachineController), 3, 1, false)]
    [InlineData(typeof(CurryMachine), 3, 1, false)]
    [InlineData(typeof(TakoyakiMachineController), 3, 2, true)]
    [InlineData(typeof(MisoMachineController), 2, 2, true)]
    public void A_batch_fills_every_empty_plate(Type type, int platesShown, int rings, bool startsWithFullPlates)
    {
        using var kitchen = With(type, new SampleKitchen { Level = 2, Counts = [3, 3, 3] });
        // One plate is filled beforehand, so the batch has to go around it. With two plates shown
        // the expected row is cut to Shake, Donut.
        kitchen.The<DishPlate>().StoreCookedFood(Shake.Id);
        Start(kitchen).Cook();
        Assert.Equal(new[] { Shake.Id, Donut.Id, Donut.Id }.Take(platesShown), kitchen.Plated);
        Assert.Equal(rings, kitchen.TimesPlayed(Sounds.StationComplete));

        // Every plate is full by now. Classes marked true still go to work on this tap, but all of
        // them must be back in Standby after the cook time.
        Assert.Equal(startsWithFullPlates, Start(kitchen).The<Machine>().state == MachineStates.Working);
        Assert.Equal(MachineStates.Standby, kitchen.Cook().The<Machine>().state);
    }

    [Theory]
    [InlineData(typeof(IceCreamMachine), MachineStates.Standby)]
    [InlineData(typeof(OvenMachineController), MachineStates.Standby)]
    [InlineData(typeof(CurryMachine), MachineStates.Working)]
    [InlineData(typeof(TakoyakiMachineController), MachineStates.Working)]
    public void After_the_level_end_no_batch_is_finished(Type type, MachineStates state)
    {
        using var kitchen = With(type, new SampleKitchen());
        // The end is sent before the tap. The curry and takoyaki stations are therefore still
        // Working after the whole cook time, yet nothing reaches a plate.
        Assert.Equal(state, Start(kitchen.EndLevel()).Cook().The<Machine>().state);
        Assert.DoesNotContain(Donut.Id, kitchen.Plated);
    }

    [Fact]
    public void A_locked_station_shows_no_plates_and_takes_no_tap()
    {
        using var kitchen = With(typeof(IceCreamMachine), new SampleKitchen { Locked = [Cooker.Id] });
        Assert.Equal(MachineStates.Standby, Start(kitchen).The<Machine>().state);
        Assert.Empty(kitchen.Plated);
    }

    [Fact]
    public void Instant_cooking_outlasts_its_booster_and_the_oven_comes_to_rest_at_normal_speed()
    {
        using var kitchen = With(typeof(OvenMachineController), new SampleKitchen { Boosters = [ItemIds.InstantCook] });
        // Serving the first dish empties the plate, so the Donut found after the boosters are
        // consumed can only come from the second start.
        Start(kitchen).Wait(0.1f).Order(Donut.Id).Tap<DishPlate>();
        LevelDataController.Instance.ConsumeItems();
        Assert.Equal([Donut.Id], Start(kitchen).Wait(0.1f).Plated);
        Assert.Equal(1, kitchen.The<Machine>().animationController?.skeleton.TrackAt(0)?.Speed);
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 0, 2, 4 })]
    public void Skewers_lie_centred_on_every_board_and_leave_one_by_one(int level, int[] points)
    {
        using var kitchen = WithSkewers(new SampleKitchen { Level = level });
        var boards = kitchen.Plan.All<YakitoriServePlateController>();
        // Gives the index of the spawn point each skewer hangs under. OfType drops empty slots,
        // and a skewer under no spawn point would show as -1.
        static int[] PointsOf(YakitoriServePlateController board) =>
            [.. board.YakiFoods.OfType<Food>().Select(skewer => Array.IndexOf(board.spawnPosition, skewer.Node.Parent))];
        Start(kitchen).Cook();
        Assert.All(boards, board => Assert.Equal(points, PointsOf(board)));

        kitchen.Order(Donut.Id).Tap(boards[0]).AssertServed(Donut.Id);
        // The first skewer goes first: at level 3 the points 0, 2, 4 become 2, 4, and the next
        // batch must fill the gap at 0 again.
        Assert.Equal(points[1..], PointsOf(boards[0]));
        Start(kitchen).Cook();
        Assert.Equal(points, PointsOf(boards[0]));
    }

    [Fact]
    public void A_board_serves_by_itself_under_the_booster()
    {
        using var kitchen = WithSkewers(new SampleKitchen { Level = 3, Boosters = [ItemIds.AutoServe] });
        Start(kitchen.Order(Donut.Id, Donut.Id)).Cook().AssertServed(Donut.Id, Donut.Id);
    }

    /// <summary>
    /// A TappedBatchMachine is started by a tap on itself, the others by a tap on the holder that
    /// feeds them.
    /// </summary>
    private static Kitchen Start(Kitchen kitchen) =>
        kitchen.The<Machine>() is TappedBatchMachine ? kitchen.Tap<Machine>() : kitchen.Tap<IngredientHolder>();

    private static Kitchen With(Type type, SampleKitchen setting) =>
        new(plan => plan.Holder(Donut, FrontRow[0],
            plan.Copies(type, Cooker, Donut, plan.Coasters(Cooker, MiddleRow), BackRow[0])), setting);

    private static Kitchen WithSkewers(SampleKitchen setting) => new(plan => plan.Holder(Donut, FrontRow[0],
        plan.Machine<YakitoriMachineController>(Cooker, Donut, plan.Boards(Cooker, Donut, MiddleRow), BackRow[0])), setting);
}
