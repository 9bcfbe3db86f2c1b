/*
 * Checks how copies of one station act as a group: how many can be used, where taps go and where
 * plates stand. Kitchens maps a name to a plan that makes the copies with Grills and joins them by
 * one kind of grouping, so a single theory covers them. Feed and Grills keep those plans short;
 * the level and locks in SampleKitchen decide how many copies work.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class StationGroupTests
{
    private static readonly Dictionary<string, Action<FloorPlan>> Kitchens = new()
    {
        ["Group"] = plan => Feed(plan, Grills<BreadMachine>(plan), copies => plan.Group(copies)),
        ["GroupWithLocks"] = plan => Feed(plan, Grills<CroissantMachine>(plan), copies => plan.GroupWithLocks(copies)),
        ["GroupByCount"] = plan => Feed(plan, Grills<GrillPorkMachine>(plan), copies => plan.GroupByCount(copies)),
        ["Cells"] = plan => Feed(plan, Grills<ApplePieMachineController>(plan), copies => plan.Cells(copies)),
        ["Grill"] = plan => Feed(plan, Grills<SausageMachine>(plan), copies => plan.Grill(copies, [])),
        ["MisoGroup"] = plan =>
            Feed(plan, Grills<MisoMachineController>(plan), pots => plan.MisoGroup(pots, plan.Coasters(Cooker, MiddleRow))),
        ["CrabGroup"] = plan => plan.Holder<IngredientKingCrabController>(
            Donut, FrontRow[0], Grills<CrabMachineLevelController>(plan).With(pots => plan.CrabGroup(pots))),
    };

    public static TheoryData<string> Groups => [.. Kitchens.Keys];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Only_the_copies_that_the_player_has_cook_and_a_lock_stands_for_each_other_one(string group)
    {
        // The last case shows that a lock outweighs the level: at level 2 a locked station has 0
        // usable copies and 3 locks, where an open one has 2 and 1.
        foreach (var (level, isLocked, usable) in new[] { (1, false, 1), (2, false, 2), (3, false, 3), (2, true, 0) })
        {
            using var kitchen =
                new Kitchen(Kitchens[group], new SampleKitchen { Level = level, Locked = isLocked ? [Cooker.Id] : [] });
            // Three taps offer food to all three copies, so a copy that should be locked would be
            // caught working.
            kitchen.Tap<StationHolder>().Tap<StationHolder>().Tap<StationHolder>();
            Assert.Equal(usable, kitchen.Plan.All<Machine>().Count(copy => copy.state == MachineStates.Working));
            Assert.Equal(3 - usable, kitchen.Plan.Root.SelfAndDescendants().Count(node => node.Name == "Lock"));
            Assert.Equal(usable, KitchenView.Look().Single(spot => spot.Tap == TapEffect.Feeds).Targets.Count);
        }
    }

    [Fact]
    public void A_tap_on_a_busy_copy_reaches_the_group_which_serves_from_the_one_that_is_done()
    {
        using var kitchen = new Kitchen(
            plan => Feed(plan, plan.Copies<BreadMachine>(Cooker, Donut, plan.Plates(Plates, MiddleRow), BackRow),
                copies => plan.Group(copies)),
            new SampleKitchen { Level = 2 });
        // The first copy finishes, the second is fed and still busy, and the tap lands on that
        // second one. The donut on the first plate can only come from the first copy; 0 marks the
        // empty plate.
        Assert.Equal([Donut.Id, 0], kitchen.Tap<IngredientHolder>().Cook().Tap<IngredientHolder>().Tap<Machine>(1).Plated);
    }

    /// <summary>
    /// The columns stay centred on x = 860: one plate stands there, 780 and 940 average to it, and
    /// so do 700, 860 and 1020.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 860 })]
    [InlineData(2, new[] { 780, 940 })]
    [InlineData(3, new[] { 700, 860, 1020 })]
    public void Aligned_plates_stand_centred_at_every_level(int level, int[] columns)
    {
        using var kitchen = new Kitchen(
            plan => plan.Align(plan.Plates(Plates, MiddleRow), (860, 540), (780, 540), (940, 540)),
            new SampleKitchen { Level = level });
        Assert.Equal(columns.Select(x => new Px(x, 540).Position), KitchenView.Look().Select(spot => spot.Node.Position));
    }

    /// <summary>
    /// The empty plate list gives a finished dish nowhere to go, so the copies stay occupied.
    /// </summary>
    private static T[] Grills<T>(FloorPlan plan)
        where T : CookingMachine, new() => plan.Copies<T>(Cooker, Donut, [], BackRow);

    private static void Feed<T>(FloorPlan plan, T[] copies, Action<T[]> group)
        where T : Machine => plan.Holder(Donut, FrontRow[0], [.. copies.With(group)]);
}
