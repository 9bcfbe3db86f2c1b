/*
 * Sets up lessons with one customer and one dish, giving each script its stations and its
 * overlays. Lessons that go from holder to station to plate share Route, those that start with a
 * tap on the station share Batch, and the others fill in their script's fields directly. Route
 * seats the customer itself, while Batch expects one from its caller, so a lesson built on Route
 * must not place a customer for the same dish.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

// Lessons that make one dish, each named after its script. A food is what the station cooks.
public sealed partial record Lesson
{
    /// <summary>Holder, station, topping if any, plate.</summary>
    public static Lesson Machine(int level, Ingredient food, Ingredient? topping = null) =>
        new(level, stage => new MachineTutorialController(Route(stage, food, topping)));

    public static Lesson Machine16(int level, Ingredient food, Ingredient? topping = null) =>
        new(level, stage => new MachineTutorialController16(Route(stage, food, topping)));

    /// <summary>
    /// With no topping the route has neither a topping step nor a topping holder, so the script has
    /// to work with a null holder.
    /// </summary>
    public static Lesson FoieGras(int level, Ingredient food) =>
        new(level, stage => new FoieGrasMachineTutorialController(Route(stage, food, topping: null)));

    /// <summary>
    /// The seasoning goes through Route as the topping and is required here, so this script gets a
    /// topping holder and a topping step.
    /// </summary>
    public static Lesson KingCrab(int level, Ingredient food, Ingredient seasoning) =>
        new(level, stage => new KingCrabTutController(Route(stage, food, seasoning)));

    public static Lesson ApplePie(int level, Ingredient food, Ingredient? topping = null) =>
        new(level, stage => new ApplePieTutController(Route(stage, food, topping)));

    /// <summary>A station that is started by a tap, then its plate.</summary>
    public static Lesson Orange(int level, Ingredient food) =>
        new(level, stage => new OrangeMachineTutorial(Batch(stage, stage.Guest(stage.Dish(food)), food)));

    public static Lesson IceCream(int level, Ingredient food) =>
        new(level, stage => new IceCreamTutorialController(Batch(stage, stage.Guest(stage.Dish(food)), food)));

    /// <summary>A holder, then the plate that its station fills by itself.</summary>
    public static Lesson Yakitori(int level, Ingredient food) => new(level, stage => new YakitoriTutorialController
    {
        machineId = stage.MachineOf(food).id,
        ingredientHolder = stage.HolderOf(food),
        servePlate = stage.PlateOf(food),
        orderTutPanel = stage.Order(stage.Guest(stage.Dish(food)), food),
        IngredientHolderTutPanel = stage.Take(food),
        FoodTutPanel = stage.Serve(food),
    });

    /// <summary>
    /// The overlays go from taking the food straight to serving it, with none for a tap on the
    /// station. The script still gets the machine, looked up by its exact class.
    /// </summary>
    public static Lesson CheeseCake(int level, Ingredient food) => new(level, stage => new CheeseCakeTutController
    {
        ingredientHolder = stage.Kitchen.HolderOf<IngredientHolder>(food),
        machine = stage.Kitchen.MachineOf<CheeseMachineController>(food),
        servePlate = stage.PlateOf(food),
        tutorialPanels = [stage.Order(stage.Guest(stage.Dish(food)), food), stage.Take(food), stage.Serve(food)],
    });

    /// <summary>A bun from its dispenser, then the filling's holder and station, then the plate.</summary>
    public static Lesson Burger(int level, Ingredient bun, Ingredient filling) => new(level, stage => new BurgerTutorialController
    {
        bunMachine = stage.Kitchen.MachineOf<BunMachine>(bun),
        steakHolder = stage.HolderOf(filling),
        steakMachine = stage.MachineOf(filling),
        servePlate = stage.PlateOf(bun),
        orderTut = stage.Order(stage.Guest(stage.Dish(bun, filling)), filling),
        bunTut = stage.Dispense(bun),
        steakTut = stage.Take(filling),
        steakmachineTut = stage.Collect(stage.MachineOf(filling)),
        burgerTut = stage.Serve(bun),
    });

    public static Lesson Pizza(int level, Ingredient topping) => new(level, stage =>
    {
        // The first plate and oven in the kitchen are used, as is the first pizza holder below, so
        // the lesson needs at least one of each.
        var (plate, oven) = (stage.Kitchen.All<PizzaPlateController>()[0], stage.Kitchen.All<PizzaMachineController>()[0]);
        // Only the topping is named: Dish finds the smallest ordered dish that contains it, and
        // throws if the menu has none.
        var guest = stage.Guest(stage.Dish(topping));
        return new PizzaMachineTutorialController
        {
            ingredientTopping = stage.Kitchen.HolderOf<ToppingIngredientPizza>(topping),
            pizzaHolder = stage.Kitchen.All<IngredientsPizzaHolder>()[0],
            pizzaPlate = plate,
            pizzaMachine = oven,
            tutorialPanels =
            [
                stage.Explain(guest, "tut_pizza_order"), stage.Top(topping), stage.Point(plate, "tut_bake"),
                stage.ServeFrom(oven),
            ],
        };
    });

    private static DishRoute Route(LessonStage stage, Ingredient food, Ingredient? topping)
    {
        // Dish skips a null topping, so one call covers both cases. Seating the customer here uses
        // up the next seat, which matters to a lesson that places a second customer afterwards.
        var (guest, machine) = (stage.Guest(stage.Dish(food, topping)), stage.MachineOf(food));
        // An empty array adds nothing when spread below, so the route has four overlays without a
        // topping (order, take, collect, serve) and five with one, the topping coming just before
        // the serve.
        Spotlight[] toppingStep = topping is null ? [] : [stage.Top(topping)];
        return new DishRoute(
            [stage.Order(guest, food), stage.Take(food), stage.Collect(machine), .. toppingStep, stage.Serve(food)],
            stage.HolderOf(food),
            machine,
            topping is null ? null : stage.Kitchen.HolderOf<ToppingHolder>(topping),
            stage.PlateOf(food));
    }

    /// <summary>
    /// The customer is passed in because lessons differ in who orders the batch: someone present
    /// from the start, someone who comes later, or someone who wants another dish as well. The
    /// order overlay names only the batch food.
    /// </summary>
    private static BatchRoute Batch(LessonStage stage, CustomerController guest, Ingredient food)
    {
        var machine = stage.MachineOf(food);
        return new BatchRoute(stage.Order(guest, food), stage.Start(machine), stage.Serve(food), machine, stage.PlateOf(food));
    }
}
