/*
 * Sets out a hotel kitchen with two wings and a centre: lobster on the left, eggs Benedict on the
 * right, the bar and the soufflé oven between them. Each wing is a column of machines beside a
 * column of plates, and Column gives both the same three heights so that they line up. Furnish
 * makes a line's plates before its machines, and the machines before the holder that supplies
 * them. Champagne stands apart, in a cooler without plates.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 17: lobster on one wing, eggs Benedict on the other, and between them the bar and the soufflés.</summary>
public sealed class GrandHotel() : Recipe(id: 17, scene: 14, "hotel", levels: 40, zone: 3, cameraSize: 6)
{
    /// <summary>
    /// The ten offsets fill the powers of two from 1 to 512. The next, 1024, would give 15024,
    /// which lies among the cafe's 15000s.
    /// </summary>
    public static readonly Ingredient Lobster = new(14001, "hotel/lobster");
    public static readonly Ingredient Asparagus = new(14002, "hotel/asparagus");
    public static readonly Ingredient Caviar = new(14004, "hotel/caviar");
    public static readonly Ingredient Muffin = new(14008, "hotel/muffin");
    public static readonly Ingredient Egg = new(14016, "hotel/egg");
    public static readonly Ingredient Hollandaise = new(14032, "hotel/hollandaise");
    public static readonly Ingredient Souffle = new(14064, "hotel/souffle");
    public static readonly Ingredient Raspberries = new(14128, "hotel/raspberries");
    public static readonly Ingredient Champagne = new(14256, "hotel/champagne") { IsCold = true };
    public static readonly Ingredient Martini = new(14512, "hotel/martini") { IsCold = true };

    public static readonly Station Stove = new(1400, "hotel/range");
    public static readonly Station Salvers = new(1410, "hotel/salvers");
    public static readonly Station Cooler = new(1420, "hotel/cooler");
    public static readonly Station Poacher = new(1430, "hotel/poacher");
    public static readonly Station China = new(1440, "hotel/china");
    public static readonly Station Shaker = new(1450, "hotel/shaker");
    public static readonly Station Oven = new(1460, "hotel/oven");
    public static readonly Station Doilies = new(1470, "hotel/doilies");

    /// <summary>
    /// Eggs Benedict has two bases, which reach the same china by different ways: the muffin from a
    /// dispenser, the egg from the poachers.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Lobster], Asparagus, Caviar)
        .Family([Muffin, Egg], Hollandaise)
        .Family([Souffle], Raspberries)
        .Dish(Champagne)
        .Dish(Martini);

    public override IReadOnlyList<Station> Stations { get; } = [Stove, Salvers, Cooler, Poacher, China, Shaker, Oven, Doilies];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Machine(level: 1, Lobster)];

    protected override void Furnish(FloorPlan plan)
    {
        // Column(200) and Column(72) below give pairs at equal heights, each salver 128 pixels to
        // the right of a stove.
        var salvers = plan.Plates(Salvers, Column(200));
        var stoves = plan.Copies<LobsterMachine>(Stove, Lobster, salvers, Column(72));
        plan.Group(stoves);
        plan.Holder(Lobster, (320, 444), stoves);
        plan.Topping(Asparagus, (320, 555), salvers);
        plan.Topping(Caviar, (320, 664), salvers);

        // The bar, the shaker and the middle glass share the place (510, 502), and the bar goes in
        // first.
        plan.Decor(Art.Get("hotel/bar"), (510, 502));
        var glasses = plan.Row<CocktailPlateController>(Shaker, PlateLook.Coaster, (432, 502), (510, 502), (588, 502));
        plan.Machine<CocktailMachineController>(Shaker, Martini, glasses, (510, 502));

        var doilies = plan.Plates(Doilies, Column(702));
        plan.Holder(Souffle, (582, 676), plan.Machine<CakeMachine>(Oven, Souffle, doilies, (452, 642)));
        plan.Topping(Raspberries, (582, 594), doilies);

        var china = plan.Plates(China, Column(938));
        var poachers = plan.Copies<SausageMachineLevel>(Poacher, Egg, china, Column(1060));
        // The poachers are grouped with locks, the stoves without. StationTemplate draws a hidden
        // lock over each machine that is an ILockableCopy.
        plan.GroupWithLocks(poachers);
        plan.Dispenser<BunMachine>(Muffin, (820, 444), china);
        plan.Holder(Egg, (820, 555), poachers);
        plan.Topping(Hollandaise, (820, 666), china);

        // The empty list is deliberate: a WineMachine keeps its bottles at three places on its own
        // node.
        plan.Machine<WineMachine>(Cooler, Champagne, [], (1200, 450));
        plan.Bin((1200, 635));
    }

    /// <summary>
    /// The places run from top to bottom, 108 pixels apart. Plates and machines are both listed in
    /// this order, so a change here moves both wings and the doilies together.
    /// </summary>
    private static Px[] Column(int x) => [(x, 442), (x, 550), (x, 658)];
}
