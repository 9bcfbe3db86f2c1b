/*
 * Describes the bakery to its Recipe base: what it sells, which stations it owns, what it teaches
 * and where everything stands. Menu, Lessons and Furnish draw on the same static ingredients and
 * stations, so a dish and the machine that makes it refer to one object. Furnish lays out one
 * product line at a time, plates first, because the machines and toppings are handed those plates,
 * and the holders are then handed the machines.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 12: croissants one by one from a tower of ovens, pretzels by the batch, orange juice and tea.</summary>
public sealed class Bakery() : Recipe(id: 12, scene: 5, "bakery", levels: 40, zone: 2)
{
    /// <summary>
    /// The offsets from 5000 double from 1 to 128, so no two sets of them share a sum: croissant 1
    /// and almonds 4 make 5, which no other set makes.
    /// </summary>
    public static readonly Ingredient Croissant = new(5001, "bakery/croissant");
    public static readonly Ingredient Chocolate = new(5002, "bakery/chocolate");
    public static readonly Ingredient Almonds = new(5004, "bakery/almonds");
    public static readonly Ingredient Raspberries = new(5008, "bakery/raspberries");
    public static readonly Ingredient Pretzel = new(5016, "bakery/pretzel");
    public static readonly Ingredient Cheese = new(5032, "bakery/cheese");
    public static readonly Ingredient Juice = new(5064, "bakery/juice") { IsCold = true };
    public static readonly Ingredient Tea = new(5128, "bakery/tea");

    public static readonly Station DeckOven = new(500, "bakery/deck");
    public static readonly Station Boards = new(510, "bakery/boards");
    public static readonly Station Teapot = new(520, "bakery/teapot");
    public static readonly Station Press = new(530, "bakery/press");
    public static readonly Station Hearth = new(540, "bakery/hearth");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Croissant], Chocolate, Almonds, Raspberries)
        .Family([Pretzel], Cheese)
        .Dish(Juice)
        .Dish(Tea);

    public override IReadOnlyList<Station> Stations { get; } = [DeckOven, Boards, Teapot, Press, Hearth];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Machine(level: 1, Croissant), Lesson.Orange(level: 8, Juice)];

    protected override void Furnish(FloorPlan plan)
    {
        // Pixels count from the upper left corner: (226, 446) lies 414 left of the middle and 86
        // below it, as Px works it out.
        var boards = plan.Plates(Boards, (226, 446), (346, 446), (466, 446));
        var ovens = plan.Copies<CroissantMachine>(DeckOven, Croissant, boards, (76, 432), (76, 514), (76, 596));
        plan.GroupWithLocks(ovens);
        plan.Holder(Croissant, (83, 679), ovens);
        plan.Topping(Chocolate, (230, 548), boards);
        plan.Topping(Almonds, (342, 548), boards);
        plan.Topping(Raspberries, (454, 548), boards);

        // Hearth serves for both the rounds and their oven, whereas the croissants divide theirs
        // between DeckOven and Boards.
        var rounds = plan.Plates(Hearth, (524, 664), (640, 664), (756, 664));
        var hearth = plan.Machine<TakoyakiMachineController>(Hearth, Pretzel, rounds, (640, 510));
        plan.Holder(Pretzel, (790, 450), hearth);
        plan.Topping(Cheese, (404, 672), rounds);

        var glasses = plan.Row<OrangePlate>(Press, PlateLook.Coaster, (940, 450), (1016, 450), (1092, 450));
        // Mark takes a finished machine, so the press is first built as an OvenMachineController.
        plan.Mark<OrangeJuiceMachine>(plan.Machine<OvenMachineController>(Press, Juice, glasses, (1200, 526)));

        var saucers = plan.Coasters(Teapot, (928, 668), (1008, 668), (1088, 668));
        plan.Machine<KouchaMachineController>(Teapot, Tea, saucers, (880, 640));

        plan.Bin((1200, 655));
    }
}
