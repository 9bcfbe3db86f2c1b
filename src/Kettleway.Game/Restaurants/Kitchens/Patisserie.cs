/*
 * Fits out a cake shop with three lines, each ending on its own places and each with toppings:
 * cakes on stands, mousse on doilies, tea on saucers. Cakes come from three ovens loaded through a
 * holder, while mousse and tea each have one machine and no holder. The stands get an extra
 * alignment step, which must come after they are created and uses coordinates that depend on
 * theirs.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 13: cakes from a tower of ovens, decorated on their stands, whipped mousse, and green tea.</summary>
public sealed class Patisserie() : Recipe(id: 13, scene: 6, "patisserie", levels: 40, zone: 2)
{
    /// <summary>
    /// The nine offsets from 6000 double from 1 to 256, so no two sets of ingredients have the same
    /// sum.
    /// </summary>
    public static readonly Ingredient Cake = new(6001, "patisserie/cake");
    public static readonly Ingredient Cream = new(6002, "patisserie/cream");
    public static readonly Ingredient Strawberries = new(6004, "patisserie/strawberry");
    public static readonly Ingredient Macarons = new(6008, "patisserie/macarons");
    public static readonly Ingredient Mousse = new(6016, "patisserie/mousse") { IsCold = true };
    public static readonly Ingredient Wafers = new(6032, "patisserie/wafer");
    public static readonly Ingredient ChocolateHeart = new(6064, "patisserie/hearts");
    public static readonly Ingredient Tea = new(6128, "patisserie/tea");
    public static readonly Ingredient Lemon = new(6256, "patisserie/lemon");

    public static readonly Station Oven = new(600, "patisserie/oven");
    public static readonly Station CakeStands = new(610, "patisserie/stands");
    public static readonly Station Mixer = new(620, "patisserie/mixer");
    public static readonly Station Samovar = new(630, "patisserie/samovar");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Cake], Cream, Strawberries, Macarons)
        .Family([Mousse], Wafers, ChocolateHeart)
        .Family([Tea], Lemon);

    public override IReadOnlyList<Station> Stations { get; } = [Oven, CakeStands, Mixer, Samovar];

    /// <summary>
    /// This lesson is given a null topping, so it names only the cake and the mousse.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons => [Lesson.Restaurant6(level: 1, Cake, topping: null, Mousse)];

    protected override void Furnish(FloorPlan plan)
    {
        var stands = plan.Plates(CakeStands, (245, 480), (370, 450), (495, 480));
        // These places are centred on the row above: the outer stands at 245 and 495 have their
        // middle at 370, and left and right lie 65 to either side of it. If the row moves, all
        // three points have to move by the same amount.
        plan.Align(stands, one: (370, 465), left: (305, 465), right: (435, 465));
        // The ovens form a tower at x 85 with steps of 108 in y, so they do not line up with the
        // stands they fill.
        var ovens = plan.Copies<CakeMachine>(Oven, Cake, stands, (85, 452), (85, 560), (85, 668));
        plan.Group(ovens);
        plan.Holder(Cake, (215, 655), ovens);
        plan.Topping(Cream, (330, 625), stands);
        plan.Topping(Strawberries, (430, 625), stands);
        plan.Topping(Macarons, (530, 625), stands);

        var doilies = plan.Coasters(Mixer, (645, 650), (738, 650), (831, 650));
        plan.Machine<OvenMachineController>(Mixer, Mousse, doilies, (680, 520));
        plan.Topping(Wafers, (820, 452), doilies);
        plan.Topping(ChocolateHeart, (820, 548), doilies);

        // Saucers are 82 apart, and the lemon is bound to them alone, so it cannot reach the
        // mousse.
        var saucers = plan.Coasters(Samovar, (930, 650), (1012, 650), (1094, 650));
        plan.Machine<GreenTeaMachine>(Samovar, Tea, saucers, (975, 535));
        plan.Topping(Lemon, (1140, 490), saucers);

        plan.Bin((1205, 635));
    }
}
