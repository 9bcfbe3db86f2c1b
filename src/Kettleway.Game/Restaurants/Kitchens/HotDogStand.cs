/*
 * Builds a kitchen whose ingredients and stations belong to the instance, so that a second
 * restaurant can reuse the menu and floor plan under other ids and art. The constructor creates
 * ingredients and stations first, then the menu and station list that refer to them; Furnish later
 * reads the same properties. Lessons are filtered against Levels at each read: with 30 levels both
 * stay, with 4 the pie lesson of level 5 drops out, and with 5 it is kept.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>
/// Restaurant 2: grilled sausages into buns that lay themselves out, apple pies, and cola from the tap. Another restaurant
/// may stand on this kitchen with art and ids of its own.
/// </summary>
public class HotDogStand : Recipe
{
    /// <summary>
    /// Supplies the numbers of the standard restaurant and leaves ids null; all the building is
    /// done by the other constructor.
    /// </summary>
    public HotDogStand()
        : this(id: 2, scene: 16, "hotdog", levels: 30, zone: 0)
    {
    }

    /// <summary>The same stations and floor plan, drawn from another folder and numbered under another prefix.</summary>
    public HotDogStand(int id, int scene, string folder, int levels, int zone, int? ids = null)
        : base(id, scene, folder, levels, zone, ids)
    {
        // These are assigned in the body because NewIngredient and NewStation need the instance,
        // which a property initialiser cannot use. Until the base constructor has returned, the
        // properties are still null.
        Bun = NewIngredient(1, "bun");
        Sausage = NewIngredient(2, "sausage");
        Ketchup = NewIngredient(4, "ketchup");
        Mustard = NewIngredient(8, "mustard");
        Pickles = NewIngredient(16, "pickles");
        Pie = NewIngredient(32, "pie");
        Scoop = NewIngredient(64, "scoop");
        Grill = NewStation(0, "grill");
        Trays = NewStation(10, "trays");
        Oven = NewStation(20, "oven");
        PiePlates = NewStation(30, "plates");
        Tap = NewStation(70, "tap");
        // Must follow the assignment of Tap, since PicturedBy takes its value at this moment and
        // would otherwise receive null.
        Cola = NewIngredient(800, "cola") with { IsCold = true, PicturedBy = Tap };

        // Pickles stay out of the family and their dishes are spelled out: alone, with ketchup,
        // and with mustard. No line here asks for pickles with both sauces.
        Menu = new DishMenu()
            .Family([Bun, Sausage], Ketchup, Mustard)
            .Dish(Bun, Sausage, Pickles)
            .Dish(Bun, Sausage, Ketchup, Pickles)
            .Dish(Bun, Sausage, Mustard, Pickles)
            .Family([Pie], Scoop)
            .Dish(Cola);
        Stations = [Grill, Trays, Tap, Oven, PiePlates];
    }

    public Ingredient Bun { get; }
    public Ingredient Sausage { get; }
    public Ingredient Ketchup { get; }
    public Ingredient Mustard { get; }
    public Ingredient Pickles { get; }
    public Ingredient Pie { get; }
    public Ingredient Scoop { get; }
    public Ingredient Cola { get; }

    public Station Grill { get; }
    public Station Trays { get; }
    public Station Oven { get; }
    public Station PiePlates { get; }
    public Station Tap { get; }

    public override DishMenu Menu { get; }

    public override IReadOnlyList<Station> Stations { get; }

    /// <summary>A shorter restaurant on this kitchen keeps the lessons of the levels that it has.</summary>
    public override IReadOnlyList<Lesson> Lessons =>
        [.. new[] { Lesson.Machine16(level: 1, Sausage), Lesson.ApplePie(level: 5, Pie) }.Where(lesson => lesson.Level <= Levels)];

    protected override void Furnish(FloorPlan plan)
    {
        plan.Water(Tap, Cola, (50, 515), (126, 515), (202, 515));

        var trays = plan.Plates(Trays, (345, 545), (475, 545), (605, 545));
        // Buns go straight to the trays with no grill between, while sausages reach the same trays
        // through the grills; the two meet there to form the base of each hot dog.
        plan.Dispenser<BunMachine16>(Bun, (225, 660), trays);
        plan.Topping(Ketchup, (345, 660), trays);
        plan.Topping(Mustard, (420, 660), trays);
        plan.Topping(Pickles, (500, 660), trays);

        // Grills stand at the x of the trays they serve: 345, 475 and 605.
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
