/*
 * Sets out a bistro where foie gras, chicken and lobster share one row of five plates, while
 * asparagus has a row of its own and wine has no plates. Furnish makes the shared row early
 * because three kinds of machine and four toppings are handed it. Which topping belongs to which
 * main course is told by the families in Menu, not by the plates. The foie gras has three copies
 * of its pan; the other dishes have one machine each.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 6: three main courses that share one row of plates, asparagus on the side, and wine.</summary>
public sealed class FrenchBistro() : Recipe(id: 6, scene: 8, "bistro", levels: 30, zone: 1)
{
    public static readonly Ingredient Foie = new(8001, "bistro/foie");
    public static readonly Ingredient Fig = new(8002, "bistro/fig");
    public static readonly Ingredient Truffle = new(8004, "bistro/truffle");
    public static readonly Ingredient Wine = new(8008, "bistro/wine") { IsCold = true };
    public static readonly Ingredient Chicken = new(8016, "bistro/chicken");
    public static readonly Ingredient Mushroom = new(8032, "bistro/mushroom");
    public static readonly Ingredient Asparagus = new(8064, "bistro/asparagus");
    public static readonly Ingredient Hollandaise = new(8128, "bistro/hollandaise");
    public static readonly Ingredient Lobster = new(8256, "bistro/lobster");
    public static readonly Ingredient Butter = new(8512, "bistro/butter");

    public static readonly Station Pan = new(800, "bistro/pan");
    public static readonly Station Plates = new(810, "bistro/plates");
    public static readonly Station Rack = new(820, "bistro/rack");
    public static readonly Station Cocotte = new(830, "bistro/cocotte");
    public static readonly Station Steamer = new(840, "bistro/steamer");
    public static readonly Station Stockpot = new(850, "bistro/stockpot");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Foie], Fig, Truffle)
        .Dish(Wine)
        .Family([Chicken], Mushroom)
        .Family([Asparagus], Hollandaise)
        .Family([Lobster], Butter);

    public override IReadOnlyList<Station> Stations { get; } = [Pan, Plates, Rack, Cocotte, Steamer, Stockpot];

    /// <summary>
    /// Unlike Menu and Stations, which are built once for each instance, this list is made anew at
    /// every read.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons =>
    [
        Lesson.FoieGras(level: 1, Foie),
        Lesson.Asparagus(level: 5, Asparagus, Chicken, Mushroom),
        Lesson.Machine(level: 15, Lobster) with { Number = 4 }, // its scene has always gone by that number
    ];

    protected override void Furnish(FloorPlan plan)
    {
        // The rack is given no plates. StationTemplate gives a WineMachine three places for its
        // bottles, 40 pixels apart: at level 1 they lie at 0, 40 and 80, at level 3 at -40, 0 and
        // 40.
        plan.Machine<WineMachine>(Rack, Wine, [], (90, 500));

        var plates = plan.Plates(Plates, (262, 552), (390, 552), (518, 552), (646, 552), (774, 552));
        plan.Stand(Plates, plates);

        var pans = plan.Copies<BreadMachine>(Pan, Foie, plates, (255, 440), (380, 440), (505, 440));
        plan.Group(pans);
        plan.Holder(Foie, (205, 666), pans);
        plan.Topping(Fig, (315, 666), plates);
        plan.Topping(Truffle, (412, 666), plates);

        // Arguments are evaluated first, so the cocotte is in place before its holder is made. No
        // other call needs the machine, so it gets no variable.
        plan.Holder(Chicken, (535, 666), plan.Machine<StewchickenMachine>(Cocotte, Chicken, plates, (650, 436)));
        plan.Topping(Mushroom, (642, 666), plates);

        plan.Holder(Lobster, (765, 666), plan.Machine<LobsterMachine>(Stockpot, Lobster, plates, (795, 436)));
        plan.Topping(Butter, (872, 666), plates);

        // The sides are a separate row, so the machines and toppings of the main courses are never
        // handed these plates, nor the steamer theirs.
        var sides = plan.Row<ServePlateController>(Steamer, PlateLook.Plate, (1088, 440), (1212, 440), (1060, 548));
        plan.Machine<FrenchFriedMachine>(Steamer, Asparagus, sides, (945, 450));
        plan.Topping<AsparagusIngredientPlate>(Hollandaise, (1040, 666), sides);

        plan.Bin((1195, 635));
    }
}
