/*
 * Sets out a curry house in three lines from left to right: chai, curry and tandoori chicken, each
 * a family with its own plates and toppings. Furnish goes through them in that order, and within a
 * line makes the plates first, since the machine and the toppings take them as arguments. The
 * curry line has one pot for three plates, while the chicken has three copies of its oven.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 16: three thalis at a time from one great pot, chicken from the tandoors, and chai by the glass.</summary>
public sealed class CurryHouse() : Recipe(id: 16, scene: 13, "curry", levels: 30, zone: 3)
{
    public static readonly Ingredient Tandoori = new(13001, "curry/tandoori");
    public static readonly Ingredient Onion = new(13002, "curry/onion");
    public static readonly Ingredient Chutney = new(13004, "curry/chutney");
    public static readonly Ingredient Curry = new(13008, "curry/curry");
    public static readonly Ingredient Naan = new(13016, "curry/naan");
    public static readonly Ingredient Samosa = new(13032, "curry/samosa");
    public static readonly Ingredient Chillies = new(13064, "curry/chilli");
    public static readonly Ingredient Chai = new(13128, "curry/chai");
    public static readonly Ingredient Cinnamon = new(13256, "curry/cinnamon");

    public static readonly Station Tandoor = new(1300, "curry/tandoor");
    public static readonly Station Sizzlers = new(1310, "curry/sizzlers");
    public static readonly Station Kettle = new(1320, "curry/kettle");
    /// <summary>
    /// IsSingle goes with the one pot that Furnish places for this station through Machine, where
    /// the tandoors come from Copies.
    /// </summary>
    public static readonly Station Handi = new(1350, "curry/handi") { IsSingle = true };

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Tandoori], Onion, Chutney)
        .Family([Curry], Naan, Samosa, Chillies)
        .Family([Chai], Cinnamon);

    public override IReadOnlyList<Station> Stations { get; } = [Tandoor, Sizzlers, Handi, Kettle];

    /// <summary>
    /// The topping is null, so the lesson is given only the two foods, although tandoori has two
    /// toppings on the menu.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons => [Lesson.Restaurant6(level: 1, Tandoori, topping: null, Curry)];

    protected override void Furnish(FloorPlan plan)
    {
        plan.Bin((62, 640));

        var glasses = plan.Coasters(Kettle, (170, 650), (252, 650), (334, 650));
        // The brazier overlaps the kettle's place at (158, 540) and goes in before it.
        plan.Decor(Art.Get("curry/brazier"), (100, 502));
        plan.Machine<KouchaMachineController>(Kettle, Chai, glasses, (158, 540));
        plan.Topping(Cinnamon, (300, 455), glasses);

        // The thalis lie in a shallow arc under the pot: the middle one shares its x of 630 and is
        // 65 pixels lower than the outer two.
        var thalis = plan.Row<ServePlateController>(Handi, PlateLook.Plate, (480, 575), (630, 640), (780, 575));
        plan.Machine<CurryMachine>(Handi, Curry, thalis, (630, 452));
        plan.Topping(Naan, (470, 455), thalis);
        plan.Topping(Samosa, (790, 455), thalis);
        plan.Topping(Chillies, (790, 672), thalis);

        var sizzlers = plan.Plates(Sizzlers, (965, 550), (1085, 550), (1205, 550));
        // Each oven stands 110 pixels above a sizzler at the same x, so moving one row means
        // moving the other.
        var tandoors = plan.Copies<StewchickenMachine>(Tandoor, Tandoori, sizzlers, (965, 440), (1085, 440), (1205, 440));
        plan.Group(tandoors);
        plan.Holder(Tandoori, (965, 662), tandoors);
        plan.Topping(Onion, (1085, 662), sizzlers);
        plan.Topping(Chutney, (1200, 662), sizzlers);
    }
}
