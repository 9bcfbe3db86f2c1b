/*
 * Sets out the first restaurant as two lines, milkshakes on the left and donuts on the right, each
 * a family of one base and two toppings. Furnish makes each line's plates first and passes them to
 * its machines and toppings. OpenLevel adds to the opening of a level a tutorial that hangs from
 * the rig's root.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 1: donuts from the fryer and milkshakes from the mixer, each with two toppings.</summary>
public sealed class BreakfastCafe() : Recipe(id: 1, scene: 19, "cafe", levels: 15, zone: 0, ids: 15)
{
    /// <summary>
    /// Ingredients and stations are numbered from 15, the value passed as ids, and not from the
    /// scene, 19: hence 15001 here and 1500 for the fryer.
    /// </summary>
    public static readonly Ingredient Donut = new(15001, "cafe/donut");
    public static readonly Ingredient Jam = new(15002, "cafe/jam");
    public static readonly Ingredient Sprinkles = new(15004, "cafe/sprinkles");
    public static readonly Ingredient Shake = new(15008, "cafe/shake") { IsCold = true };
    public static readonly Ingredient Cream = new(15016, "cafe/cream");
    public static readonly Ingredient Cherry = new(15032, "cafe/cherry");

    public static readonly Station Fryer = new(1500, "cafe/fryer");
    public static readonly Station Plates = new(1505, "cafe/plates");
    public static readonly Station Mixer = new(1510, "cafe/mixer");

    public override DishMenu Menu { get; } = new DishMenu().Family([Donut], Jam, Sprinkles).Family([Shake], Cream, Cherry);

    public override IReadOnlyList<Station> Stations { get; } = [Fryer, Plates, Mixer];

    public override IReadOnlyList<Lesson> Lessons =>
    [
        Lesson.FirstPlay(level: 1, Donut, Jam),
        Lesson.Combo(level: 8, Shake, Donut, Jam),
        Lesson.IceCreamItem(level: 10, Donut),
        Lesson.Pudding(level: 13, Donut, Shake),
    ];

    protected override void OpenLevel(Scene scene)
    {
        // The pattern matches only when Open returns something, so with null there is no rig to
        // hang the tutorial on and nothing is spawned.
        if (Open(scene) is var (rig, _))
            ReadyCookingTutorial.Build().Spawn(rig.Root);
    }

    protected override void Furnish(FloorPlan plan)
    {
        var glasses = plan.Coasters(Mixer, (262, 452), (350, 452), (306, 546));
        plan.Machine<JuiceMachineController>(Mixer, Shake, glasses, (120, 550));
        plan.Topping(Cream, (250, 660), glasses);
        plan.Topping(Cherry, (360, 660), glasses);

        var plates = plan.Plates(Plates, (545, 450), (675, 450), (610, 539));
        var mat = plan.Stand(Plates, plates).Node;
        // The controller sits on the stand's own node and also takes that node as its bg, so Stand
        // has to run first.
        mat.Add(new DelayCookingController { bg = mat });
        plan.Topping(Jam, (545, 660), plates);
        plan.Topping(Sprinkles, (675, 660), plates);

        var fryers = plan.Copies<ApplePieMachineController>(Fryer, Donut, plates, (880, 436), (1030, 436), (955, 546));
        // The fryers are joined as cells, not with Group. StationTemplate gives each
        // ApplePieMachineController its own picture of bubbles.
        plan.Cells(fryers);
        plan.Holder(Donut, (955, 666), fryers);

        plan.PlainBin((1190, 635));
    }
}
