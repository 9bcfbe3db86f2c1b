/*
 * Sets out an event restaurant of three rugs and an urn. The rugs differ only in their middle,
 * machine class, stations and ingredients, so Furnish calls Rug once for each and Rug places
 * everything relative to the middle. Machines take three places even here, which OneOfThree
 * supplies by repeating one. Lessons is not overridden, so whatever the base class provides
 * applies.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>Event restaurant 51: three picnic rugs on a lawn, for corn, candy floss and fruit cups, and a lemonade urn.</summary>
public sealed class GardenFair() : Recipe(id: 51, scene: 51, "fair", levels: 15)
{
    public static readonly Ingredient Corn = new(51001, "fair/corn");
    public static readonly Ingredient Butter = new(51002, "fair/butter");
    public static readonly Ingredient Chilli = new(51004, "fair/chilli");
    public static readonly Ingredient Floss = new(51008, "fair/floss") { IsCold = true };
    public static readonly Ingredient Stars = new(51016, "fair/stars");
    public static readonly Ingredient Bow = new(51032, "fair/bow");
    public static readonly Ingredient Fruit = new(51064, "fair/fruit") { IsCold = true };
    public static readonly Ingredient Cream = new(51128, "fair/cream");
    public static readonly Ingredient Wafers = new(51256, "fair/wafer");
    public static readonly Ingredient Lemonade = new(51512, "fair/lemonade") { IsCold = true };

    public static readonly Station Barrow = new(5110, "fair/barrow");
    public static readonly Station Leaves = new(5120, "fair/leaves");
    public static readonly Station Spinner = new(5130, "fair/spinner");
    public static readonly Station Pegs = new(5140, "fair/pegs");
    public static readonly Station Stump = new(5150, "fair/stump");
    public static readonly Station Daisies = new(5160, "fair/daisies");
    public static readonly Station Urn = new(5170, "fair/urn");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Corn], Butter, Chilli)
        .Family([Floss], Stars, Bow)
        .Family([Fruit], Cream, Wafers)
        .Dish(Lemonade);

    public override IReadOnlyList<Station> Stations { get; } = [Barrow, Leaves, Spinner, Pegs, Stump, Daisies, Urn];

    protected override void Furnish(FloorPlan plan)
    {
        // The urn is placed by Water, which gets no plates from here, and its three places are one
        // and the same.
        plan.Water(Urn, Lemonade, OneOfThree((105, 572)));
        // The middles are 302 pixels apart. A rug reaches from its holder at middle - 92 to its
        // right plate at middle + 64, so the first one has its centres between 258 and 414 and the
        // second starts at 560.
        Rug<BreadMachine>(plan, middle: 350, Barrow, Leaves, Corn, Butter, Chilli);
        Rug<WhippedCreamMachine>(plan, middle: 652, Spinner, Pegs, Floss, Stars, Bow);
        Rug<SashimiMachineController>(plan, middle: 954, Stump, Daisies, Fruit, Cream, Wafers);
        plan.Decor(Art.Get("fair/can"), (1200, 480));
        plan.Bin((1195, 635));
    }

    /// <summary>A station with its supply beside it, two plates before it, and its toppings at the front.</summary>
    private static void Rug<T>(
        FloorPlan plan, int middle, Station station, Station stand, Ingredient food, Ingredient left, Ingredient right)
        where T : CookingMachine, new()
    {
        // With middle 350 the plates stand at 286 and 414. There are two to a rug, though the
        // copies number three.
        var plates = plan.Plates(stand, (middle - 64, 562), (middle + 64, 562));
        // The machine stands right of the middle, at 410 for the first rug, which leaves the left
        // side to the holder at 258.
        var copies = plan.Copies<T>(station, food, plates, OneOfThree((middle + 60, 438)));
        plan.Group(copies);
        plan.Holder(food, (middle - 92, 470), copies);
        // Left and right are places as well as parameters: the first topping passed in goes to
        // middle - 62, the second to middle + 62.
        plan.Topping<AsparagusIngredientPlate>(left, (middle - 62, 667), plates);
        plan.Topping<AsparagusIngredientPlate>(right, (middle + 62, 667), plates);
    }

    /// <summary>A group holds three copies, but without upgrades only the first is ever seen.</summary>
    private static Px[] OneOfThree(Px at) => [at, at, at];
}
