/*
 * Arranges four stalls that have no plates or toppings in common. Furnish goes through them one by
 * one, first creating the bowls, mats, plates or board, then the machine that fills them, then any
 * holder and toppings. Rice alone is cooked in three copies; shaved ice, buns and satay have one
 * machine each. The menu draws on the same static ingredients that Furnish places, so a new
 * topping has to be added in both.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 7: clay-pot rice, steamed buns, satay and shaved ice, each at a stall of its own.</summary>
public sealed class NightMarket() : Recipe(id: 7, scene: 9, "market", levels: 40, zone: 1)
{
    /// <summary>
    /// The eight offsets from 9000 double from 1 to 128, so a further ingredient in the run would
    /// take 256.
    /// </summary>
    public static readonly Ingredient Rice = new(9001, "market/rice");
    public static readonly Ingredient Sausage = new(9002, "market/sausage");
    public static readonly Ingredient Egg = new(9004, "market/egg");
    public static readonly Ingredient Kachang = new(9008, "market/kachang") { IsCold = true };
    public static readonly Ingredient Beans = new(9016, "market/beans");
    public static readonly Ingredient Buns = new(9032, "market/buns");
    public static readonly Ingredient Chilli = new(9064, "market/chilli");
    public static readonly Ingredient Satay = new(9128, "market/satay");

    public static readonly Station Brazier = new(900, "market/brazier");
    public static readonly Station Mats = new(910, "market/mats");
    public static readonly Station Shaver = new(920, "market/shaver");
    public static readonly Station Steamer = new(930, "market/steamer");
    public static readonly Station Trough = new(940, "market/trough");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Rice], Sausage, Egg)
        .Family([Kachang], Beans)
        .Family([Buns], Chilli)
        .Dish(Satay);

    public override IReadOnlyList<Station> Stations { get; } = [Brazier, Mats, Shaver, Steamer, Trough];

    /// <summary>
    /// Lessons are tied to levels 1, 8 and 30, all within the 40 that the restaurant has.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons =>
    [
        Lesson.Machine(level: 1, Rice, Sausage),
        Lesson.Orange(level: 8, Buns),
        Lesson.Yakitori(level: 30, Satay),
    ];

    protected override void Furnish(FloorPlan plan)
    {
        var bowls = plan.Coasters(Shaver, (200, 440), (200, 545), (200, 650));
        plan.Machine<KachangMachine>(Shaver, Kachang, bowls, (80, 535));
        plan.Topping(Beans, (80, 660), bowls);

        // The mats run down one column at x 478 in steps of 108, and each pot stands at x 610, 10
        // less in y than its mat: 440 goes with 430.
        var mats = plan.Plates(Mats, (478, 440), (478, 548), (478, 656));
        var pots = plan.Copies<StewchickenMachine>(Brazier, Rice, mats, (610, 430), (610, 538), (610, 646));
        plan.Group(pots);
        plan.Holder(Rice, (345, 448), pots);
        // Sausage and egg go to the mats, not to the pots, so they are added to rice that has
        // already been served.
        plan.Topping(Sausage, (345, 556), mats);
        plan.Topping(Egg, (345, 664), mats);

        var plates = plan.Row<ServePlateController>(Steamer, PlateLook.Plate, (900, 440), (900, 548), (900, 656));
        plan.Machine<OvenMachineController>(Steamer, Buns, plates, (765, 468));
        plan.Topping(Chilli, (770, 660), plates);

        // A single board position is given, so satay has one place to land where the other stalls
        // have three.
        var leaf = plan.Boards(Trough, Satay, (1060, 556));
        // The machine is an argument of Holder, so it is created before the holder that loads it.
        plan.Holder(Satay, (1055, 662), plan.Machine<YakitoriMachineController>(Trough, Satay, leaf, (1060, 440)));

        plan.Bin((1205, 635));
    }
}
