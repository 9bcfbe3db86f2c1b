/*
 * Lays out four independent lines for one restaurant: filled pitas, falafel, soup and matcha. The
 * pita line is the only one with two sources for its base, since the dispenser and the spits both
 * deliver to the same plates, where the three toppings are added as well. The other lines have a
 * single machine feeding three places. Menu and Stations are built once per instance from the
 * static fields, whereas Lessons makes a new list at each read.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 8: meat off the spit into a waiting pita, falafel, lentil soup, and matcha made to order.</summary>
public sealed class KebabCorner() : Recipe(id: 8, scene: 10, "kebab", levels: 40, zone: 1)
{
    /// <summary>
    /// Offsets from 10000 double from 1 to 256, which gives every set of these ingredients its own
    /// sum: Pita with Meat is 3, and Salad alone is 4.
    /// </summary>
    public static readonly Ingredient Pita = new(10001, "kebab/pita");
    public static readonly Ingredient Meat = new(10002, "kebab/meat");
    public static readonly Ingredient Salad = new(10004, "kebab/salad");
    public static readonly Ingredient Tomato = new(10008, "kebab/tomato");
    public static readonly Ingredient Garlic = new(10016, "kebab/garlic");
    public static readonly Ingredient Matcha = new(10032, "kebab/matcha") { IsCold = true };
    public static readonly Ingredient Falafel = new(10064, "kebab/falafel");
    public static readonly Ingredient Hummus = new(10128, "kebab/hummus");
    public static readonly Ingredient Soup = new(10256, "kebab/soup");

    public static readonly Station Spit = new(1000, "kebab/spit");
    public static readonly Station Plates = new(1010, "kebab/plates");
    public static readonly Station Cooler = new(1020, "kebab/cooler");
    public static readonly Station Kazan = new(1030, "kebab/kazan");
    public static readonly Station Urn = new(1040, "kebab/urn");

    /// <summary>
    /// Pita and meat together form the base, so the menu has no dish of meat without its pita.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Pita, Meat], Salad, Tomato, Garlic)
        .Dish(Matcha)
        .Family([Falafel], Hummus)
        .Dish(Soup);

    public override IReadOnlyList<Station> Stations { get; } = [Spit, Plates, Cooler, Kazan, Urn];

    public override IReadOnlyList<Lesson> Lessons =>
    [
        Lesson.Restaurant10(level: 1, Pita, Meat, Matcha),
        Lesson.Orange(level: 5, Falafel),
    ];

    protected override void Furnish(FloorPlan plan)
    {
        plan.Bin((68, 650));

        var bowls = plan.Coasters(Urn, (195, 440), (195, 545), (195, 650));
        plan.Machine<SoupMachine>(Urn, Soup, bowls, (76, 524));

        var plates = plan.Plates(Plates, (370, 562), (500, 562), (630, 562));
        // Spits share the x of their plates (370, 500, 630) and are kept in a variable because
        // both the group and the meat holder need them.
        var spits = plan.Copies<GrillPorkMachine>(Spit, Meat, plates, (370, 456), (500, 456), (630, 456));
        plan.GroupByCount(spits);
        plan.Dispenser<BunMachine>(Pita, (308, 668), plates);
        plan.Holder(Meat, (420, 668), spits);
        plan.Topping(Salad, (525, 668), plates);
        plan.Topping(Tomato, (620, 668), plates);
        plan.Topping(Garlic, (710, 666), plates);

        // The third tray stands apart at y 450 while the other two are at 562; all three still
        // take falafel and hummus.
        var trays = plan.Row<ServePlateController>(Kazan, PlateLook.Plate, (800, 562), (930, 562), (945, 450));
        plan.Machine<FrenchFriedMachine>(Kazan, Falafel, trays, (800, 446));
        plan.Topping(Hummus, (870, 668), trays);

        var glasses = plan.Coasters(Cooler, (1055, 650), (1140, 650), (1225, 650));
        // The machine type is the one that serves cones in the ice cream parlour; the ingredient
        // argument makes it matcha here.
        plan.Machine<IceCreamMachine>(Cooler, Matcha, glasses, (1140, 536));
    }
}
