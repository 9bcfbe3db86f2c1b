/*
 * Describes a kitchen with four lines: tacos, nachos, churros and soda. A taco's base has two
 * sources, as tortillas come from a dispenser and beef from three comals, and both end on the same
 * plates. Nachos, churros and soda have one machine each, with three places to fill. The static
 * ingredients tie the parts together, since the menu, the lessons and Furnish all refer to the
 * same objects.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 15: beef into tortillas that lay themselves out, nachos by the batch, churros, and orange soda.</summary>
public sealed class TacoCantina() : Recipe(id: 15, scene: 12, "cantina", levels: 30, zone: 3)
{
    /// <summary>
    /// The ten offsets from 12000 double from 1 to 512. Tortilla, Beef and Salsa add up to 11, a
    /// sum that no other set here gives.
    /// </summary>
    public static readonly Ingredient Tortilla = new(12001, "cantina/tortilla");
    public static readonly Ingredient Beef = new(12002, "cantina/beef");
    public static readonly Ingredient Lettuce = new(12004, "cantina/lettuce");
    public static readonly Ingredient Salsa = new(12008, "cantina/salsa");
    public static readonly Ingredient Nachos = new(12016, "cantina/nachos");
    public static readonly Ingredient Guacamole = new(12032, "cantina/guacamole");
    public static readonly Ingredient Queso = new(12064, "cantina/queso");
    public static readonly Ingredient Churros = new(12128, "cantina/churros");
    public static readonly Ingredient Chocolate = new(12256, "cantina/chocolate");
    /// <summary>
    /// The last offset in the run, 512, is one more than all the others together, which is 511.
    /// </summary>
    public static readonly Ingredient Soda = new(12512, "cantina/soda") { IsCold = true };

    public static readonly Station Comal = new(1200, "cantina/comal");
    public static readonly Station TacoPlates = new(1210, "cantina/plates");
    public static readonly Station Barrel = new(1220, "cantina/barrel");
    public static readonly Station Warmer = new(1230, "cantina/warmer");
    public static readonly Station Cazo = new(1240, "cantina/cazo");
    public static readonly Station Napkins = new(1250, "cantina/napkins");

    /// <summary>
    /// Tortilla and beef form one base, so the menu has neither without the other.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Tortilla, Beef], Lettuce, Salsa)
        .Family([Nachos], Guacamole, Queso)
        .Family([Churros], Chocolate)
        .Dish(Soda);

    public override IReadOnlyList<Station> Stations { get; } = [Comal, TacoPlates, Barrel, Warmer, Cazo, Napkins];

    public override IReadOnlyList<Lesson> Lessons =>
        [Lesson.Machine16(level: 1, Beef), Lesson.Orange(level: 5, Nachos), Lesson.FoieGras(level: 18, Churros)];

    protected override void Furnish(FloorPlan plan)
    {
        var mats = plan.Coasters(Warmer, (195, 440), (195, 545), (195, 650));
        plan.Machine<FrenchFriedMachine>(Warmer, Nachos, mats, (74, 462));
        plan.Topping(Guacamole, (74, 580), mats);
        plan.Topping(Queso, (74, 668), mats);

        var plates = plan.Plates(TacoPlates, (335, 545), (460, 545), (585, 545));
        // Comals stand at the x of the plates, 335, 460 and 585. The ingredient and plates
        // arguments make this machine type a beef cooker here, just as they make it a berry pan in
        // the pizzeria.
        var comals = plan.Copies<ServePlatePizzaController>(Comal, Beef, plates, (335, 436), (460, 436), (585, 436));
        plan.Group(comals);
        // Tortillas skip the comals and go straight to the plates, so they need no holder.
        plan.Dispenser<BunMachine16>(Tortilla, (315, 662), plates);
        plan.Holder(Beef, (415, 662), comals);
        plan.Topping(Lettuce, (512, 662), plates);
        plan.Topping(Salsa, (604, 662), plates);

        // Napkins are created with Plates, although they stand in a column at x 890, 105 apart in
        // y.
        var napkins = plan.Plates(Napkins, (890, 440), (890, 545), (890, 650));
        // One fryer fills three napkins; the holder below needs it, hence the variable.
        var cazo = plan.Machine<BreadMachine>(Cazo, Churros, napkins, (755, 440));
        plan.Holder(Churros, (755, 566), cazo);
        plan.Topping(Chocolate, (755, 662), napkins);

        // The coasters are 82 apart, and nothing is added to the soda, so only the machine uses
        // them.
        var coasters = plan.Coasters(Barrel, (1000, 650), (1082, 650), (1164, 650));
        plan.Machine<SodaMachineController>(Barrel, Soda, coasters, (1060, 542));

        plan.Bin((1212, 490));
    }
}
