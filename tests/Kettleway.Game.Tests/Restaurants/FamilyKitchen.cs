
/*
 * Builds one small restaurant per family of cooking station, so that tests can play different
 * machines under the same dishes and orders. A delegate given to the constructor furnishes the
 * family's part, and Furnish then adds a fixed line of buns, sausages and ketchup beside it.
 * ByFamily keeps the finished recipes under a readable name, while Curve supplies the prices and
 * upgrades that go with them. The stations, ingredients and pixel positions are static and shared,
 * so the recipes differ in machine, plates and topping alone.
 */
namespace Kettleway.Game.Tests.Restaurants;

/// <summary>The hot-dog stand's pies, made by another family of station, as hard as the last restaurant.</summary>
internal sealed class FamilyKitchen(Action<FloorPlan> furnish, bool hasTopping = true) : Recipe(id: 2, scene: 16, "hotdog", levels: 30)
{
    /// <summary>
    /// Must stay above ByFamily: static fields are initialised in textual order, and each kitchen
    /// built there reads Stand at once for its Menu and Stations.
    /// </summary>
    private static readonly HotDogStand Stand = new();

    private static readonly Px[] Back = [(200, 440), (350, 440), (500, 440)];
    private static readonly Px[] Middle = [(200, 550), (380, 550), (560, 550)];
    private static readonly Px Front = (200, 660);

    public static IReadOnlyDictionary<string, FamilyKitchen> ByFamily { get; } = new Dictionary<string, FamilyKitchen>
    {
        ["burnable, in a group"] = new(Grouped<BreadMachine>),
        ["kept until tapped"] = new(Grouped<SashimiMachineController>),
        ["batch on a tap"] = new(Alone<IceCreamMachine>),
        ["batch on a tap, with a free plate"] = new(Alone<OvenMachineController>),
        ["self-refilling, without a tap"] = new(Alone<SoupMachine>),
        ["moving pot"] = new(Alone<KouchaMachineController>),
        ["fed batch"] = new(plan => Fed<TakoyakiMachineController>(plan, Topped(plan, plan.Plates(Stand.Oven, Middle)))),
        ["a pot for each plate"] = new(plan =>
        {
            // Pots and plates pair up by position, three of each, so Back and Middle need the same
            // length. The holder comes last because it feeds the pots made before it.
            var plates = Topped(plan, plan.Coasters(Stand.Oven, Middle));
            var pots = plan.Copies<MisoMachineController>(Stand.Oven, Stand.Pie, plates, Back);
            plan.MisoGroup(pots, plates);
            plan.Holder(Stand.Pie, Front, pots);
        }),
        ["skewers"] = new(plan => Fed<YakitoriMachineController>(plan, plan.Boards(Stand.Oven, Stand.Pie, Middle[0])), hasTopping: false),
        ["cocktails"] = new(
            plan => plan.Machine<CocktailMachineController>(
                Stand.Oven, Stand.Pie, plan.Row<CocktailPlateController>(Stand.Oven, PlateLook.Coaster, Middle), Back[0]),
            hasTopping: false),
        ["wine rack"] = new(plan => plan.Machine<WineMachine>(Stand.Oven, Stand.Pie, [], Back[0]), hasTopping: false),
    };

    /// <summary>
    /// Without a topping the pie family gets an empty list, so no order can ask for a scoop that
    /// the kitchen has no dispenser for.
    /// </summary>
    public override DishMenu Menu { get; } =
        new DishMenu().Family([Stand.Pie], hasTopping ? [Stand.Scoop] : []).Family([Stand.Bun, Stand.Sausage], Stand.Ketchup);

    public override IReadOnlyList<Station> Stations { get; } = [Stand.Oven, Stand.Grill, Stand.Trays];

    public RestaurantCurve Curve => new(this, "Families")
    {
        Ingredients = [new(Stand.Pie, 10), new(Stand.Scoop, 4, 2), new(Stand.Bun, 3, 9), new(Stand.Sausage, 7, 9), new(Stand.Ketchup, 3, 14)],
        Stations = [new(Stand.Oven, 5, Stand.Pie), new(Stand.Grill, 4, Stand.Sausage), new(Stand.Trays, 0, Stand.Bun)],
        Grades = (0.45, 1),
    };

    // Beside the family under test stands a line of buns that are tapped out and sausages that merge into them.
    protected override void Furnish(FloorPlan plan)
    {
        // The family comes first and keeps to the left, x 200 to 560; what follows starts at x
        // 760, so the two halves do not overlap.
        furnish(plan);
        var trays = plan.Plates(Stand.Trays, (760, 550), (890, 550), (1020, 550));
        var grills = plan.Copies<GrillPorkMachine>(Stand.Grill, Stand.Sausage, trays, (760, 440), (890, 440), (1020, 440));
        plan.GroupByCount(grills);
        plan.Dispenser<BunMachine>(Stand.Bun, (760, 660), trays);
        plan.Holder(Stand.Sausage, (890, 660), grills);
        plan.Topping(Stand.Ketchup, (1020, 660), trays);
        plan.Bin((1195, 635));
    }

    private static void Grouped<T>(FloorPlan plan)
        where T : CookingMachine, new()
    {
        var copies = plan.Copies<T>(Stand.Oven, Stand.Pie, Topped(plan, plan.Plates(Stand.Oven, Middle)), Back);
        plan.Group(copies);
        plan.Holder(Stand.Pie, Front, copies);
    }

    /// <summary>
    /// One machine that a holder fills with pies. The plates come ready-made because the callers
    /// differ: coated plates with a topping, or boards without one.
    /// </summary>
    private static void Fed<T>(FloorPlan plan, IPlate[] plates)
        where T : CookingMachine, new() => plan.Holder(Stand.Pie, Front, plan.Machine<T>(Stand.Oven, Stand.Pie, plates, Back[0]));

    /// <summary>
    /// One machine with no holder, so nothing has to be carried to it before it cooks.
    /// </summary>
    private static void Alone<T>(FloorPlan plan)
        where T : CookingMachine, new() => plan.Machine<T>(Stand.Oven, Stand.Pie, Topped(plan, plan.Coasters(Stand.Oven, Middle)), Back[0]);

    /// <summary>
    /// Adds the scoop dispenser that serves these plates and hands the same array back, so that the
    /// call can stand inside a machine's argument list.
    /// </summary>
    private static IPlate[] Topped(FloorPlan plan, IPlate[] plates) => plates.With(_ => plan.Topping(Stand.Scoop, (350, 660), plates));
}
