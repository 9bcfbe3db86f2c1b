/*
 * Sets up a kitchen whose main line runs the other way round from the usual one: pizzas are topped
 * on peels and then go to the ovens, so the ovens are created first and passed to the peels.
 * Lemonade has a plain line of machine and glasses. Cheesecake and its berry sauce come from two
 * different stations that fill the same plates.
 */
using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Restaurants;

/// <summary>Restaurant 3: pizzas that are topped first and baked after, lemonade, and cheesecake with berry sauce.</summary>
public sealed class Pizzeria() : Recipe(id: 3, scene: 17, "pizzeria", levels: 40, zone: 0, cameraSize: 6)
{
    /// <summary>
    /// Dough has offset 0 from 17000, ahead of the others, which double from 1 to 32.
    /// </summary>
    public static readonly Ingredient Dough = new(17000, "pizzeria/dough");
    public static readonly Ingredient Pepperoni = new(17001, "pizzeria/pepperoni");
    public static readonly Ingredient Mushroom = new(17002, "pizzeria/mushroom");
    public static readonly Ingredient Basil = new(17004, "pizzeria/basil");
    public static readonly Ingredient Lemonade = new(17008, "pizzeria/lemonade") { IsCold = true };
    public static readonly Ingredient Cheesecake = new(17016, "pizzeria/cheesecake") { IsCold = true };
    public static readonly Ingredient Berries = new(17032, "pizzeria/berries");

    public static readonly Station Oven = new(1700, "pizzeria/oven");
    public static readonly Station Peels = new(1710, "pizzeria/peel");
    public static readonly Station Urn = new(1720, "pizzeria/urn");
    public static readonly Station Chiller = new(1730, "pizzeria/chiller");
    public static readonly Station Saucepan = new(1740, "pizzeria/saucepan");

    public override DishMenu Menu { get; } = new DishMenu()
        .Family([Dough], Pepperoni, Mushroom, Basil)
        .Dish(Lemonade)
        .Family([Cheesecake], Berries);

    public override IReadOnlyList<Station> Stations { get; } = [Oven, Peels, Urn, Chiller, Saucepan];

    public override IReadOnlyList<Lesson> Lessons => [Lesson.Pizza(level: 1, Pepperoni), Lesson.CheeseCake(level: 16, Cheesecake)];

    protected override void Furnish(FloorPlan plan)
    {
        var glasses = plan.Coasters(Urn, (48, 655), (128, 655), (208, 655));
        plan.Machine<PizzaCocktailMachineController>(Urn, Lemonade, glasses, (128, 540));
        plan.Count<PizzaCocktailController>(Urn, glasses);

        var ovens = plan.PizzaOvens(Oven, (345, 450), (482, 450), (619, 450));
        // Copy 2 is the third oven when counting from zero, and the position repeats the one given
        // for it above, (619, 450). Change both together.
        plan.ShowOven(Oven, copy: 2, (619, 450));
        var peels = plan.PizzaPlates(Peels, ovens, (345, 552), (482, 552), (619, 552));
        // Dough and toppings are bound to the peels and not to the ovens, which is why everything
        // is added before baking.
        plan.Dispenser<IngredientsPizzaHolder>(Dough, (322, 662), peels);
        plan.Topping<ToppingIngredientPizza>(Pepperoni, (432, 664), peels);
        plan.Topping<ToppingIngredientPizza>(Mushroom, (534, 664), peels);
        plan.Topping<ToppingIngredientPizza>(Basil, (636, 664), peels);

        var plates = plan.Row<ServePlateController>(Chiller, PlateLook.Plate, (790, 552), (915, 552), (1040, 552));
        plan.Count<CheesePlateController>(Chiller, plates);
        // Kept in a variable so that the holder can be given this one machine as a list.
        var chiller = plan.Machine<CheeseMachineController>(Chiller, Cheesecake, plates, (790, 448));
        // Holder returns what it placed, and Mark needs that object, so the calls are nested.
        plan.Mark<CheeseIngredientHolder>(plan.Holder(Cheesecake, (800, 662), [chiller]));

        // Berries are heated in pans and not placed with Topping, yet they go to the cheesecake
        // plates because the same variable is passed. The pans have a group and a holder as any
        // other cooker does.
        var pans = plan.Copies<ServePlatePizzaController>(Saucepan, Berries, plates, (930, 440), (1025, 440), (1120, 440));
        plan.Group(pans);
        plan.Holder(Berries, (1000, 664), pans);

        plan.Bin((1195, 635));
    }
}
