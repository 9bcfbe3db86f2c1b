/*
 * Sets up a dessert kitchen in which two cooking lines end on one set of plates. Waffle irons and
 * crepe hotplates both receive the same plates variable, and so do the fudge, strawberry and
 * banana toppings, so the combinations on offer are decided by the menu and not by the layout.
 * Cones and smoothies run apart, each with one machine and its own three places. Furnish makes the
 * receiving places of each line before the machines that need them.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 10: waffles and crepes that share their plates and toppings, soft ice cream, and smoothies.</summary>
public sealed class IceCreamParlour() : Recipe(id: 10, scene: 3, "parlour", levels: 30, zone: 2)
{
    public static readonly Ingredient Waffle = new(3001, "parlour/waffle");
    public static readonly Ingredient Crepe = new(3002, "parlour/crepe");
    public static readonly Ingredient Fudge = new(3004, "parlour/fudge");
    public static readonly Ingredient Strawberries = new(3008, "parlour/strawberries");
    public static readonly Ingredient Banana = new(3016, "parlour/banana");
    public static readonly Ingredient Smoothie = new(3032, "parlour/smoothie") { IsCold = true };
    /// <summary>
    /// The offset 112 breaks the doubling seen in the ids around it, so the next free id cannot be
    /// found by doubling the last one.
    /// </summary>
    public static readonly Ingredient Cone = new(3112, "parlour/cone") { IsCold = true };
    public static readonly Ingredient Wafer = new(3128, "parlour/wafer");
    public static readonly Ingredient Stars = new(3256, "parlour/stars");

    public static readonly Station Iron = new(300, "parlour/iron");
    public static readonly Station Plates = new(310, "parlour/plates");
    public static readonly Station Blender = new(320, "parlour/blender");
    public static readonly Station Freezer = new(330, "parlour/freezer");
    public static readonly Station Hotplate = new(340, "parlour/hotplate");

    /// <summary>
    /// Crepe with strawberries is a dish of its own, not a third topping of the crepe family, so no
    /// line here puts strawberries beside fudge or banana on a crepe. Banana is not listed for
    /// waffles at all.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Waffle], Fudge, Strawberries)
        .Family([Crepe], Fudge, Banana)
        .Dish(Crepe, Strawberries)
        .Family([Cone], Wafer, Stars)
        .Dish(Smoothie);

    public override IReadOnlyList<Station> Stations { get; } = [Iron, Plates, Blender, Freezer, Hotplate];

    public override IReadOnlyList<Lesson> Lessons =>
        [Lesson.Machine(level: 1, Waffle), Lesson.IceCream(level: 5, Cone), Lesson.Machine(level: 11, Crepe, Fudge)];

    protected override void Furnish(FloorPlan plan)
    {
        var cones = plan.Coasters(Freezer, (56, 664), (134, 664), (212, 664));
        plan.Machine<IceCreamMachine>(Freezer, Cone, cones, (84, 545));
        plan.Topping(Wafer, (205, 450), cones);
        plan.Topping(Stars, (205, 552), cones);

        // Four plates in a two by two block, x 580 and 704 by y 462 and 550, serve six cookers:
        // three irons and three hotplates. Any change to this block affects both lines.
        var plates = plan.Plates(Plates, (580, 462), (704, 462), (580, 550), (704, 550));
        plan.Stand(Plates, plates);
        plan.Topping(Fudge, (540, 672), plates);
        plan.Topping(Strawberries, (642, 672), plates);
        plan.Topping(Banana, (744, 672), plates);

        var irons = plan.Copies<WaffleMachine>(Iron, Waffle, plates, (428, 456), (306, 456), (400, 572));
        plan.Group(irons);
        plan.Holder(Waffle, (400, 672), irons);

        // Passing plates again, and not a new row, is what lets crepes take the toppings placed
        // above.
        var hotplates = plan.Copies<WhippedCreamMachine>(Hotplate, Crepe, plates, (860, 446), (984, 446), (880, 556));
        plan.GroupByCount(hotplates);
        plan.Holder(Crepe, (870, 672), hotplates);

        // The x falls by 12 at each step (1092, 1080, 1068), so the row slants; keep that step if
        // it is moved.
        var glasses = plan.Row<JuicePlateController>(Blender, PlateLook.Coaster, (1092, 440), (1080, 540), (1068, 640));
        plan.Machine<JuiceMachineController>(Blender, Smoothie, glasses, (1200, 470));

        plan.Bin((1195, 650));
    }
}
