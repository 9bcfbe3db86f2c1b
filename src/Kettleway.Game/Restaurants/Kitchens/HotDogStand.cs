using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 2: grilled sausages into buns that lay themselves out, apple pies, and cola from the tap.</summary>
public sealed class HotDogStand() : Recipe(id: 2, scene: 16, "hotdog", levels: 30, zone: 0)
{
    public static readonly Ingredient Bun = new(16001, "hotdog/bun");
    public static readonly Ingredient Sausage = new(16002, "hotdog/sausage");
    public static readonly Ingredient Ketchup = new(16004, "hotdog/ketchup");
    public static readonly Ingredient Mustard = new(16008, "hotdog/mustard");
    public static readonly Ingredient Pickles = new(16016, "hotdog/pickles");
    public static readonly Ingredient Pie = new(16032, "hotdog/pie");
    public static readonly Ingredient Scoop = new(16064, "hotdog/scoop");
    public static readonly Ingredient Cola = new(16800, "hotdog/cola") { IsCold = true };

    public static readonly Station Grill = new(1600, "hotdog/grill");
    public static readonly Station Trays = new(1610, "hotdog/trays");
    public static readonly Station Oven = new(1620, "hotdog/oven");
    public static readonly Station PiePlates = new(1630, "hotdog/plates");
    public static readonly Station Tap = new(1670, "hotdog/tap");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Bun, Sausage], Ketchup, Mustard)
        .Dish(Bun, Sausage, Pickles)
        .Dish(Bun, Sausage, Ketchup, Pickles)
        .Dish(Bun, Sausage, Mustard, Pickles)
        .Family([Pie], Scoop)
        .Dish(Cola);

    public override IReadOnlyList<Station> Stations { get; } = [Grill, Trays, Tap, Oven, PiePlates];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Machine16(level: 1, Sausage), Lesson.ApplePie(level: 5, Pie)];

    protected override void Furnish(FloorPlan plan)
    {
        plan.Water(Tap, Cola, (50, 515), (126, 515), (202, 515));

        var trays = plan.Plates(Trays, (345, 545), (475, 545), (605, 545));
        plan.Dispenser<BunMachine16>(Bun, (225, 660), trays);
        plan.Topping(Ketchup, (345, 660), trays);
        plan.Topping(Mustard, (420, 660), trays);
        plan.Topping(Pickles, (500, 660), trays);

        var grills = plan.Copies<SausageMachineLevel>(Grill, Sausage, trays, (345, 432), (475, 432), (605, 432));
        plan.GroupWithLocks(grills);
        plan.Holder(Sausage, (620, 660), grills);

        var plates = plan.Plates(PiePlates, (790, 545), (920, 545), (1050, 545));
        var ovens = plan.Copies<ApplePieMachineController>(Oven, Pie, plates, (790, 440), (920, 440), (1050, 440));
        plan.Cells(ovens);
        plan.Holder(Pie, (855, 660), ovens);
        plan.Topping(Scoop, (985, 660), plates);

        plan.PlainBin((1195, 635));
    }
}
