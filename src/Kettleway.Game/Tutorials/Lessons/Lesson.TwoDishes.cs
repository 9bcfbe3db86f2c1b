/*
 * Builds lessons of two dishes, reusing Route and Batch from the one-dish lessons. In three of
 * them the second customer is placed inactive through LateGuest, and the script gets that customer
 * along with a second list of overlays. Asparagus has a single customer and a single list instead.
 * Where there are two customers, the first must be placed before the late one, since seats are
 * given out in the order of the calls.
 */
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

// Lessons that make two dishes. A batch comes from a station that is started by a tap and fills its plates by itself.
public sealed partial record Lesson
{
    /// <summary>The one-dish lesson, then a batch for a second customer.</summary>
    public static Lesson Restaurant6(int level, Ingredient food, Ingredient? topping, Ingredient batch) => new(level, stage =>
    {
        // Route seats the first customer as a side effect, so it has to run before LateGuest: seat
        // 1 goes to the first customer and seat 2 to the late one.
        var first = Route(stage, food, topping);
        var guest = stage.LateGuest(stage.Dish(batch));
        var second = Batch(stage, guest, batch);
        // The first dish's route goes in whole through the constructor, while the batch's is taken
        // apart into fields, its overlays kept in the sequence order, start, serve.
        return new MachineTutorialRestaurant6(first)
        {
            mousseMachine = second.Machine,
            mouseServePlate = second.servePlate,
            customerController = guest,
            tutorialPanels_2 = [second.orderTutPanel, second.MachineTutPanel, second.FoodTutPanel],
        };
    });

    /// <summary>A filling in a bun, then a batch for a second customer.</summary>
    public static Lesson Restaurant10(int level, Ingredient bun, Ingredient filling, Ingredient batch) => new(level, stage =>
    {
        // The order is for a dish with both bun and filling, but the plate is looked up by the
        // bun, which is put on it before the filling is added.
        var (first, grill) = (stage.Guest(stage.Dish(bun, filling)), stage.MachineOf(filling));
        var guest = stage.LateGuest(stage.Dish(batch));
        var second = Batch(stage, guest, batch);
        return new MachineTutorialRestaurant10
        {
            bunMachine = stage.MachineOf(bun),
            GrillporkHolder = stage.HolderOf(filling),
            grillPorkMachine = grill,
            kebabServePlate = stage.PlateOf(bun),
            matchaMachine = second.Machine,
            matchaServePlate = second.servePlate,
            customerController = guest,
            grillPorkTutPanel =
                [stage.Order(first, filling), stage.Dispense(bun), stage.Take(filling), stage.Collect(grill), stage.Serve(bun)],
            matchaTutPanel = [second.orderTutPanel, second.MachineTutPanel, second.FoodTutPanel],
        };
    });

    /// <summary>Both dishes of a two-dish grill, for a customer each.</summary>
    public static Lesson HauChicken(int level, Ingredient chicken, Ingredient hau) => new(level, stage =>
    {
        // One grill cooks both dishes, so it fills both machine fields below. Each dish is served
        // from the grill itself, which is why neither list has a step for a plate.
        var grill = stage.Kitchen.All<HauChickenMachineController>()[0];
        var (first, second) = (stage.Guest(stage.Dish(chicken)), stage.LateGuest(stage.Dish(hau)));
        return new HauChickenTutController
        {
            ingredientHolderChicken = stage.Kitchen.HolderOf<IngredientHauChicken>(chicken),
            ingredientHolderHau = stage.Kitchen.HolderOf<IngredientHauChicken>(hau),
            machineChicken = grill,
            machineHau = grill,
            customerController = second,
            tutorialPanels = [stage.Order(first, chicken), stage.Take(chicken), stage.ServeFrom(grill)],
            tutorialPanels_2 = [stage.Order(second, hau), stage.Take(hau), stage.ServeFrom(grill)],
        };
    });

    /// <summary>One customer wants a batch and a topped dish, which cook side by side.</summary>
    public static Lesson Asparagus(int level, Ingredient batch, Ingredient food, Ingredient topping) => new(level, stage =>
    {
        // One Guest call with two dish ids makes one customer who wants both, on one seat. The
        // order overlay that comes back names only the batch food.
        var side = Batch(stage, stage.Guest(stage.Dish(batch), stage.Dish(food, topping)), batch);
        var machine = stage.MachineOf(food);
        // The seven overlays interleave the dishes: after the order the batch is started, then the
        // other food is taken, collected and topped, and only then are the two served, the batch
        // first.
        return new AsparagusMachineTutorialController
        {
            asparagusMachine = side.Machine,
            asparagusServePlate = side.servePlate,
            ingredientHolder = stage.HolderOf(food),
            machine = machine,
            ingredientTopping = stage.Kitchen.HolderOf<ToppingHolder>(topping),
            FoodservePlate = stage.PlateOf(food),
            tutorialPanels =
            [
                side.orderTutPanel, side.MachineTutPanel, stage.Take(food), stage.Collect(machine), stage.Top(topping),
                side.FoodTutPanel, stage.Serve(food),
            ],
        };
    });
}
