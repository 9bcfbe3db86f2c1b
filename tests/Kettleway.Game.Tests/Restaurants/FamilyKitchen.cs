using static Kettleway.Game.Restaurants.HotDogStand;

namespace Kettleway.Game.Tests.Restaurants;

/// <summary>The hot-dog stand's pies, made by another family of station, as hard as the last restaurant.</summary>
internal sealed class FamilyKitchen(Action<FloorPlan> furnish, bool hasTopping = true) : Recipe(id: 2, scene: 16, "hotdog", levels: 30)
{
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
        ["fed batch"] = new(plan => Fed<TakoyakiMachineController>(plan, Topped(plan, plan.Plates(HotDogStand.Oven, Middle)))),
        ["a pot for each plate"] = new(plan =>
        {
            var plates = Topped(plan, plan.Coasters(HotDogStand.Oven, Middle));
            var pots = plan.Copies<MisoMachineController>(HotDogStand.Oven, Pie, plates, Back);
            plan.MisoGroup(pots, plates);
            plan.Holder(Pie, Front, pots);
        }),
        ["skewers"] = new(plan => Fed<YakitoriMachineController>(plan, plan.Boards(HotDogStand.Oven, Pie, Middle[0])), hasTopping: false),
        ["cocktails"] = new(
            plan => plan.Machine<CocktailMachineController>(
                HotDogStand.Oven, Pie, plan.Row<CocktailPlateController>(HotDogStand.Oven, PlateLook.Coaster, Middle), Back[0]),
            hasTopping: false),
        ["wine rack"] = new(plan => plan.Machine<WineMachine>(HotDogStand.Oven, Pie, [], Back[0]), hasTopping: false),
    };

    public override DishMenu Menu { get; } =
        new DishMenu().Family([Pie], hasTopping ? [Scoop] : []).Family([HotDogStand.Bun, HotDogStand.Sausage], Ketchup);

    public override IReadOnlyList<Station> Stations { get; } = [HotDogStand.Oven, Grill, Trays];

    public RestaurantCurve Curve => new(this, "Families")
    {
        Ingredients = [new(Pie, 10), new(Scoop, 4, 2), new(HotDogStand.Bun, 3, 9), new(HotDogStand.Sausage, 7, 9), new(Ketchup, 3, 14)],
        Stations = [new(HotDogStand.Oven, 5, Pie), new(Grill, 4, HotDogStand.Sausage), new(Trays, 0, HotDogStand.Bun)],
        Grades = (0.45, 1),
    };

    // Beside the family under test stands a line of buns that are tapped out and sausages that merge into them.
    protected override void Furnish(FloorPlan plan)
    {
        furnish(plan);
        var trays = plan.Plates(Trays, (760, 550), (890, 550), (1020, 550));
        var grills = plan.Copies<GrillPorkMachine>(Grill, HotDogStand.Sausage, trays, (760, 440), (890, 440), (1020, 440));
        plan.GroupByCount(grills);
        plan.Dispenser<BunMachine>(HotDogStand.Bun, (760, 660), trays);
        plan.Holder(HotDogStand.Sausage, (890, 660), grills);
        plan.Topping(Ketchup, (1020, 660), trays);
        plan.Bin((1195, 635));
    }

    private static void Grouped<T>(FloorPlan plan)
        where T : CookingMachine, new()
    {
        var copies = plan.Copies<T>(HotDogStand.Oven, Pie, Topped(plan, plan.Plates(HotDogStand.Oven, Middle)), Back);
        plan.Group(copies);
        plan.Holder(Pie, Front, copies);
    }

    private static void Fed<T>(FloorPlan plan, IPlate[] plates)
        where T : CookingMachine, new() => plan.Holder(Pie, Front, plan.Machine<T>(HotDogStand.Oven, Pie, plates, Back[0]));

    private static void Alone<T>(FloorPlan plan)
        where T : CookingMachine, new() => plan.Machine<T>(HotDogStand.Oven, Pie, Topped(plan, plan.Coasters(HotDogStand.Oven, Middle)), Back[0]);

    private static IPlate[] Topped(FloorPlan plan, IPlate[] plates) => plates.With(_ => plan.Topping(Scoop, (350, 660), plates));
}
