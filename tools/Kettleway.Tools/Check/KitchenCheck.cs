/*
 * Compares a recipe with its restaurant table, then builds the real kitchen once per upgrade level
 * and inspects the live scene. Run drives it all: the cheap comparisons come first, and a mismatch
 * of ids ends it before any scene is built. Broken rules become faults under the scene's name,
 * while an exception leaves Run and is recorded by the caller. The lessons come last, each in a
 * game of its own.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>The rules for a kitchen, judged on its real scene at each upgrade level.</summary>
public sealed class KitchenCheck(Recipe recipe, RestaurantData table, Faults faults)
{
    private const int FewestDishes = 8;

    private readonly FaultsOf _of = faults.Of(recipe.SceneName);

    public void Run()
    {
        _of.Require(table.sceneName == recipe.SceneName, "sceneName", $"is '{table.sceneName}' in the table");
        var dishes = recipe.Menu.Dishes.Count(dish => dish.IsOrdered);
        _of.Require(dishes >= FewestDishes, "Menu", $"has {dishes} dishes, not {FewestDishes} or more");
        var hasItsStations = SameIds("Stations", recipe.Stations.Select(station => station.Id), table.machines);
        var hasItsIngredients = SameIds("Menu", recipe.Ingredients.Select(ingredient => ingredient.Id), table.ingredients);
        // The steps below look up stations and ingredients by id, so a mismatch ends the run here,
        // lessons included.
        if (!hasItsStations || !hasItsIngredients)
            return;

        // A trial of an event applies no upgrades, so one pass covers it. A fault that recurs at
        // several levels is listed once, as equal lines merge in Faults.
        for (var upgrade = 1; upgrade <= (recipe.IsEvent ? 1 : UpgradeData.MaxLevel); upgrade++)
        {
            // The result is dropped: only an exception from a picture counts here.
            foreach (var item in table.machines.Concat<UpgradeData>(table.ingredients))
                recipe.PictureOf(item.id, upgrade);

            using var game = new Trial(recipe, table.TotalLevels, Stage: 0) { Upgrades = upgrade }.Start().Run(1);
            game.Screenshot(320, 180).Dispose();
            var kitchen = World.FindNode("Kitchen") ?? throw new InvalidOperationException("The scene has no kitchen.");
            _of.Require(World.FindNode(MachineClockController.CanvasName) is not null, MachineClockController.CanvasName,
                "the scene has no canvas for the station clocks");
            CheckDishes(recipe.Menu, _of);
            new WiringCheck(kitchen, table, recipe.IsEvent, _of).Run();
            TapAreaCheck.Run(kitchen, _of);
        }

        CheckLessons();
    }

    // A topping turns a plated dish into the one whose id is the sum, so every step on the way needs a template.
    public static void CheckDishes(DishMenu menu, FaultsOf of)
    {
        // The factories are reached through their static instances, so a game must have been
        // started before this is called.
        var foods = FoodFactory.Instance.foodPrefabs.Select(food => food.Id).ToHashSet();
        var pictures = ProductFactory.Instance.productPrefabs.Select(picture => picture.Id).ToHashSet();
        foreach (var dish in menu.Dishes)
        {
            of.Require(dish.Ingredients.Count <= DishMenu.MostIngredients, $"{dish.Id}",
                "has more ingredients than an order shows");
            of.Require(foods.Contains(dish.Id), $"{dish.Id}", "has no dish template");
            // A dish that is only a step towards another is never ordered, and needs no picture.
            of.Require(!dish.IsOrdered || pictures.Contains(dish.Id), $"{dish.Id}", "has no picture for the order board");
        }
    }

    private bool SameIds(string field, IEnumerable<int> used, IEnumerable<UpgradeData> listed)
    {
        var strays = used.ToHashSet();
        // Leaves the ids found on one side only: 1, 2, 3 against 2, 3, 4 leaves 1 and 4.
        strays.SymmetricExceptWith(listed.Select(item => item.id));
        return _of.Require(strays.Count == 0, field, $"{string.Join(", ", strays)} must be both in the recipe and in the table");
    }

    // A lesson that seats fewer customers than its wave leaves out makes a customer-limited level that never ends.
    private void CheckLessons()
    {
        foreach (var lesson in recipe.Lessons)
        {
            if (!_of.Require(lesson.Level <= table.TotalLevels, $"lesson {lesson.Level}", "there is no such level"))
                continue;

            using var game = TestGame.InLesson(recipe, lesson);
            var level = LevelDataController.Instance.currentLevel;
            // With 10 customers in the full wave and 7 in the lesson's, the scene must seat at
            // least 3.
            var leftOut = Waves.CustomersOf(level, isTut: false).Length - Waves.CustomersOf(level, isTut: true).Length;
            // Inactive customers count too, as a lesson may not show them yet.
            var seated = CustomerFactory.Instance.Node.GetAllInChildren<CustomerController>(includeInactive: true)
                .Count(customer => customer.isTut);
            _of.Require(seated >= leftOut, $"lesson {lesson.Level}", $"seats {seated} customers in place of {leftOut}");
        }
    }
}
