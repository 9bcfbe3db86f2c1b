/*
 * Prepares a kitchen with two cooked lines and one drink. Miso and ramen follow the same path:
 * serving places first, then one cooker for each place, then the group, the holder and the
 * toppings. Miso differs in that its group call takes the mats as well as the kettles. Soda needs
 * only one call, with no machine, holder or topping of its own here.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 14: ramen with a choice of toppings, miso soup from a kettle for each bowl, and melon soda.</summary>
public sealed class NoodleBar() : Recipe(id: 14, scene: 11, "noodles", levels: 30, zone: 3)
{
    /// <summary>
    /// Offsets from 11000 double from 1 to 128, so each combination has a distinct sum; ramen with
    /// egg and pork comes to 7.
    /// </summary>
    public static readonly Ingredient Ramen = new(11001, "noodles/ramen");
    public static readonly Ingredient Egg = new(11002, "noodles/egg");
    public static readonly Ingredient Pork = new(11004, "noodles/pork");
    public static readonly Ingredient Nori = new(11008, "noodles/nori");
    public static readonly Ingredient Miso = new(11016, "noodles/miso");
    public static readonly Ingredient Scallions = new(11032, "noodles/scallion");
    public static readonly Ingredient Shiitake = new(11064, "noodles/shiitake");
    public static readonly Ingredient MelonSoda = new(11128, "noodles/soda") { IsCold = true };

    // No station may be numbered 1100.
    public static readonly Station Boiler = new(1110, "noodles/boiler");
    public static readonly Station Trays = new(1120, "noodles/trays");
    public static readonly Station Kettle = new(1130, "noodles/kettle");
    public static readonly Station Spout = new(1140, "noodles/spout");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Ramen], Nori, Egg, Pork)
        .Family([Miso], Scallions, Shiitake)
        .Dish(MelonSoda);

    public override IReadOnlyList<Station> Stations { get; } = [Boiler, Trays, Kettle, Spout];

    /// <summary>
    /// Written as an expression, so each read builds the list again; Menu and Stations are built
    /// once and keep the same object.
    /// </summary>
    public override IReadOnlyList<Lesson> Lessons => [Lesson.Machine(level: 1, Ramen, Egg), Lesson.Yakitori(level: 3, Miso)];

    protected override void Furnish(FloorPlan plan)
    {
        var mats = plan.Coasters(Kettle, (190, 440), (190, 548), (190, 656));
        // Every kettle has a mat beside it, 115 less in x and 5 more in y, as (75, 445) goes with
        // (190, 440). The counts should stay equal if either list changes.
        var kettles = plan.Copies<MisoMachineController>(Kettle, Miso, mats, (75, 445), (75, 553), (75, 661));
        plan.MisoGroup(kettles, mats);
        plan.Holder(Miso, (305, 448), kettles);
        plan.Topping(Scallions, (305, 556), mats);
        plan.Topping(Shiitake, (305, 660), mats);

        var trays = plan.Plates(Trays, (530, 548), (660, 548), (790, 548));
        // Boilers and trays pair up by x: 530, 660 and 790, with y 440 against 548.
        var boilers = plan.Copies<BreadMachine>(Boiler, Ramen, trays, (530, 440), (660, 440), (790, 440));
        plan.Group(boilers);
        plan.Holder(Ramen, (925, 455), boilers);
        plan.Topping(Egg, (545, 662), trays);
        plan.Topping(Pork, (660, 662), trays);
        plan.Topping(Nori, (775, 662), trays);

        // The three positions are passed straight to the tap, and no variable is needed because
        // nothing is added to the soda.
        plan.Water(Spout, MelonSoda, (1066, 585), (1144, 585), (1222, 585));
        plan.Bin((930, 635));
    }
}
