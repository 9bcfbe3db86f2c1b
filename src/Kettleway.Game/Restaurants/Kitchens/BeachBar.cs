/*
 * Sets out a beach bar with three product lines, each with three plates of its own: fish on
 * leaves, clams in bowls and punch in glasses. Furnish creates the plates of a line before its
 * machine, which needs them as an argument. The fish and clam lines meet at one point, the lime,
 * so its topping can be placed only after both sets of plates exist.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 11: fish from the fire pits, clams from the tiki oven, and punch poured one glass at a time.</summary>
public sealed class BeachBar() : Recipe(id: 11, scene: 4, "beach", levels: 30, zone: 2)
{
    public static readonly Ingredient Fish = new(4001, "beach/fish");
    public static readonly Ingredient Clams = new(4002, "beach/clams");
    public static readonly Ingredient Pineapple = new(4004, "beach/pineapple");
    public static readonly Ingredient Butter = new(4008, "beach/butter");
    public static readonly Ingredient Lime = new(4016, "beach/lime");
    public static readonly Ingredient Chilli = new(4032, "beach/chilli");
    public static readonly Ingredient Punch = new(4064, "beach/punch") { IsCold = true };

    public static readonly Station FirePit = new(400, "beach/firepit");
    public static readonly Station Leaves = new(410, "beach/leaves");
    public static readonly Station Oven = new(420, "beach/tiki");
    public static readonly Station Jug = new(430, "beach/jug");

    /// <summary>
    /// Lime goes with clams through a dish of its own, outside their family with butter, while for
    /// fish it is one of the family's toppings.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Fish], Pineapple, Lime, Chilli)
        .Family([Clams], Butter)
        .Dish(Clams, Lime)
        .Dish(Punch);

    public override IReadOnlyList<Station> Stations { get; } = [FirePit, Leaves, Oven, Jug];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Machine(level: 1, Fish), Lesson.Orange(level: 3, Clams)];

    protected override void Furnish(FloorPlan plan)
    {
        var leaves = plan.Plates(Leaves, (408, 440), (424, 532), (440, 624));
        // The ingredient decides what is cooked and the class how the machine behaves, so a
        // LobsterMachine can grill fish. StationTemplate gives this class a capsule for a tap
        // area.
        var pits = plan.Copies<LobsterMachine>(FirePit, Fish, leaves, (180, 452), (84, 552), (268, 552));
        foreach (var pit in pits)
            pit.ScaleWorkDuration = true;

        plan.Group(pits);
        plan.Holder(Fish, (178, 664), pits);

        var bowls = plan.Coasters(Oven, (718, 440), (708, 532), (694, 624));
        plan.Machine<OvenMachineController>(Oven, Clams, bowls, (850, 640));
        plan.Topping(Butter, (822, 440), bowls);

        // Both sets are spread into one list of six plates, the leaves first. Pineapple and chilli
        // get the leaves alone, as the menu has neither with clams.
        plan.Topping(Lime, (566, 450), [.. leaves, .. bowls]);
        plan.Topping(Pineapple, (566, 554), leaves);
        plan.Topping(Chilli, (566, 660), leaves);

        var glasses = plan.Row<CocktailPlateController>(Jug, PlateLook.Coaster, (972, 520), (1048, 520), (1010, 616));
        plan.Machine<CocktailMachineController>(Jug, Punch, glasses, (1266, 584));

        plan.Bin((1195, 645));
    }
}
