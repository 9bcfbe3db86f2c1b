/*
 * Sets out a diner around two sandwich lines that mirror each other: plates and griddles for
 * burgers, rollers and baskets for sausage rolls. Each sandwich has two bases, a bread from a
 * dispenser and a meat from a machine, and both are handed the same plates. Furnish builds both
 * sets of plates before the meat machines, then joins the two sets of machines into one grill.
 * Fries and root beer stand apart at the outer edges with plates of their own.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 9: burgers to the left of the grill and sausage rolls to its right, with fries and root beer.</summary>
public sealed class BurgerDiner() : Recipe(id: 9, scene: 2, "diner", levels: 30, zone: 2)
{
    public static readonly Ingredient Bun = new(2001, "diner/bun");
    public static readonly Ingredient Patty = new(2002, "diner/patty");
    public static readonly Ingredient Lettuce = new(2004, "diner/lettuce");
    public static readonly Ingredient Cheese = new(2008, "diner/cheese");
    public static readonly Ingredient Tomato = new(2016, "diner/tomato");
    public static readonly Ingredient Roll = new(2032, "diner/roll");
    public static readonly Ingredient Sausage = new(2064, "diner/sausage");
    public static readonly Ingredient Onions = new(2128, "diner/onions");
    public static readonly Ingredient Jalapenos = new(2256, "diner/jalapenos");
    public static readonly Ingredient Fries = new(2512, "diner/fries");
    /// <summary>
    /// Root beer takes offset 0 because 1 to 512 are used up: the next power, 1024, would give 3024
    /// and leave the 2000s.
    /// </summary>
    public static readonly Ingredient RootBeer = new(2000, "diner/rootbeer") { IsCold = true };

    public static readonly Station Griddle = new(200, "diner/griddle");
    public static readonly Station Plates = new(210, "diner/plates");
    public static readonly Station Pump = new(220, "diner/pump");
    public static readonly Station Fryer = new(230, "diner/fryer");
    public static readonly Station Rollers = new(240, "diner/rollers");
    public static readonly Station Baskets = new(250, "diner/baskets");

    /// <summary>
    /// A family may have more than one base. Bun and patty come first as a pair, and the toppings
    /// follow them.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Bun, Patty], Lettuce, Cheese, Tomato)
        .Family([Roll, Sausage], Onions, Jalapenos)
        .Dish(Fries)
        .Dish(RootBeer);

    public override IReadOnlyList<Station> Stations { get; } = [Griddle, Plates, Pump, Fryer, Rollers, Baskets];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Burger(level: 1, Bun, Patty), Lesson.Orange(level: 3, Fries)];

    protected override void Furnish(FloorPlan plan)
    {
        var napkins = plan.Coasters(Fryer, (56, 650), (136, 650), (216, 650));
        plan.Machine<FrenchFriedMachine>(Fryer, Fries, napkins, (136, 490));

        var plates = plan.Plates(Plates, (446, 428), (446, 510), (446, 592));
        // The bread comes straight from a dispenser, with no holder and no cooking machine; the
        // patty needs both.
        plan.Dispenser<BunMachine>(Bun, (446, 679), plates);
        plan.Topping(Cheese, (326, 440), plates);
        plan.Topping(Lettuce, (326, 526), plates);
        plan.Topping(Tomato, (326, 612), plates);

        var baskets = plan.Plates(Baskets, (820, 428), (820, 510), (820, 592));
        plan.Dispenser<BunMachine>(Roll, (820, 679), baskets);
        plan.Topping(Onions, (938, 440), baskets);
        plan.Topping(Jalapenos, (938, 526), baskets);

        var griddles = plan.Copies<SausageMachine>(Griddle, Patty, plates, (572, 430), (572, 512), (572, 594));
        var rollers = plan.Copies<SausageMachine>(Rollers, Sausage, baskets, (696, 430), (696, 512), (696, 594));
        // Both arguments are lists of SausageMachine, so the compiler would not notice a swap.
        // Their rows share the heights 430, 512 and 594, which sets each roller 124 pixels to the
        // right of a griddle.
        plan.Grill(rollers, griddles);
        plan.Holder(Patty, (572, 679), griddles);
        plan.Holder(Sausage, (696, 679), rollers);

        var mugs = plan.Row<SodaPlateController>(Pump, PlateLook.Coaster, (1065, 446), (1065, 534), (1065, 622));
        plan.Stand(Pump, mugs);
        // StationTemplate fills this machine's cup from the raw symbol on the ingredient's sheet,
        // so diner/rootbeer must have one drawn.
        plan.Machine<SodaMachineController>(Pump, RootBeer, mugs, (1192, 530));
        plan.Count<SodePlateLevel>(Pump, mugs);

        plan.Bin((1195, 654));
    }
}
