/*
 * Describes one restaurant as data plus a layout: shared ingredients and stations, a menu built
 * from them once per instance, and Furnish, which sets everything out on the plan it is given.
 * Three lines run side by side: soda into glasses, oysters and chicken on common grills, and crab
 * from pots to platters. The glasses and platters are made before the machines and toppings that
 * take them as arguments.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 4: oysters and chicken straight off the barbecue, boiled crab, and soda with a garnish.</summary>
public sealed class HarbourGrill() : Recipe(id: 4, scene: 18, "harbour", levels: 40, zone: 0, cameraSize: 6)
{
    public static readonly Ingredient Oysters = new(18800, "harbour/oyster");
    public static readonly Ingredient Chicken = new(18900, "harbour/chicken");
    /// <summary>
    /// From here the offsets from 18000 double from 1 to 32, so no two sets of these six share a
    /// sum; Oysters and Chicken stand outside that run.
    /// </summary>
    public static readonly Ingredient Crab = new(18001, "harbour/crab");
    public static readonly Ingredient Herbs = new(18002, "harbour/herbs");
    public static readonly Ingredient Lemon = new(18004, "harbour/lemon");
    public static readonly Ingredient Soda = new(18008, "harbour/soda") { IsCold = true };
    public static readonly Ingredient Orange = new(18016, "harbour/orange");
    public static readonly Ingredient Parasol = new(18032, "harbour/parasol");

    public static readonly Station Barbecue = new(1800, "harbour/barbecue");
    public static readonly Station Pot = new(1810, "harbour/pot");
    public static readonly Station Platters = new(1820, "harbour/platters");
    public static readonly Station Fountain = new(1830, "harbour/fountain");

    public override DishMenu Menu { get; } = new DishMenu()
        .Dish(Oysters)
        .Dish(Chicken)
        .Family([Soda], Orange, Parasol)
        .Family([Crab], Herbs, Lemon);

    public override IReadOnlyList<Station> Stations { get; } = [Barbecue, Fountain, Pot, Platters];

    public override IReadOnlyList<Lesson> Lessons =>
        [Lesson.HauChicken(level: 1, Chicken, Oysters), Lesson.KingCrab(level: 21, Crab, Herbs)];

    protected override void Furnish(FloorPlan plan)
    {
        var glasses = plan.Coasters(Fountain, (205, 448), (288, 448), (246, 548));
        plan.Machine<SodaMachineController>(Fountain, Soda, glasses, (85, 545));
        plan.Count<SodePlateLevel>(Fountain, glasses);
        plan.Topping(Orange, (150, 662), glasses);
        plan.Topping(Parasol, (255, 662), glasses);

        // Both dishes cook on the same three grills, so this one result goes to both holders
        // below, and moving a grill moves it for oysters and chicken alike.
        var barbecues = plan.TwoDishGrills(Barbecue, Oysters, Chicken, (435, 434), (575, 434), (505, 540));
        plan.Holder<IngredientHauChicken>(Oysters, (440, 662), barbecues);
        plan.Holder<IngredientHauChicken>(Chicken, (570, 662), barbecues);

        var platters = plan.Plates(Platters, (770, 552), (900, 552), (1030, 552));
        // Each pot takes its x from a platter (770, 900, 1030), so a platter that moves sideways
        // needs its pot moved with it.
        var pots = plan.Copies<CrabMachineLevelController>(Pot, Crab, platters, (770, 432), (900, 432), (1030, 432));
        plan.CrabGroup(pots);
        plan.Holder<IngredientKingCrabController>(Crab, (775, 662), pots);
        plan.Topping(Herbs, (900, 662), platters);
        plan.Topping(Lemon, (1020, 662), platters);

        // The with expression copies the station and changes only the sheet, so Platters itself
        // keeps its own. Nothing below feeds this row, so its result is not kept.
        plan.Row<KingCrabPlateController>(Platters with { Sheet = "harbour/spares" }, PlateLook.Plate, (1190, 470));
        plan.Bin((1195, 635));
    }
}
