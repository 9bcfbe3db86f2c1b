/*
 * Opens a small level for tests, furnished with whatever stations the caller places. Open swaps
 * the restaurant's table in the content for the one built here, starts a game whose record Prepare
 * adjusts, fills in the current level by hand and builds the rig from the caller's floor plan. The
 * init properties feed these steps. Table serves both the content and the upgrade levels, so the
 * two cover the same ingredients.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>
/// A kitchen with a table of its own in which any station can stand. No level runs in it and nobody comes unasked.
/// </summary>
public sealed class SampleKitchen
{
    /// <summary>
    /// Fills every entry of workTimes, so a station takes equally long at each upgrade level.
    /// </summary>
    public const float WorkSeconds = 2;

    public static readonly Ingredient Donut = new(95001, "cafe/donut");
    public static readonly Ingredient Jam = new(95002, "cafe/jam");
    public static readonly Ingredient Sprinkles = new(95004, "cafe/sprinkles");
    public static readonly Ingredient Shake = new(95008, "cafe/shake") { IsCold = true };
    public static readonly Ingredient Bun = new(96001, "hotdog/bun");
    public static readonly Ingredient Sausage = new(96002, "hotdog/sausage");
    public static readonly Ingredient Dough = new(17000, "pizzeria/dough");
    public static readonly Ingredient Pepperoni = new(17001, "pizzeria/pepperoni");
    public static readonly Ingredient Oyster = new(18800, "harbour/oyster");
    public static readonly Ingredient Chicken = new(18900, "harbour/chicken");

    public static readonly Station Cooker = new(9900, "hotdog/grill");
    public static readonly Station Mixer = new(9910, "cafe/mixer");
    public static readonly Station Oven = new(9920, "pizzeria/oven");
    public static readonly Station Plates = new(9930);

    /// <summary>
    /// Table and Prepare both walk this list, so a station missing from it gets neither a machine
    /// record nor an upgrade level.
    /// </summary>
    private static readonly Station[] Stations = [Cooker, Mixer, Oven, Plates];

    private static readonly DishMenu Menu = new DishMenu().Family([Donut], Jam).Dish(Donut, Jam, Sprinkles)
        .Dish(Shake).Dish(Bun, Sausage).Family([Dough], Pepperoni).Dish(Oyster).Dish(Chicken);

    /// <summary>The upgrade level of every station and ingredient.</summary>
    public int Level { get; init; } = 1;

    public int[] Counts { get; init; } = [1, 2, 3];

    public int Tier { get; init; }

    public int Condition { get; init; }

    public int[] Boosters { get; init; } = [];

    /// <summary>The stations and ingredients that a later level brings.</summary>
    public int[] Locked { get; init; } = [];

    /// <summary>Plays in an event restaurant, with the main game standing in none.</summary>
    public bool IsEvent { get; init; }

    private int Chapter => IsEvent ? EventDataController.FirstRestaurant : PlayerTiers.FirstChapter;

    public (TestGame Game, LevelRig Rig, FloorPlan Plan) Open(Action<FloorPlan> furnish)
    {
        var table = IsEvent ? $"Events/RestaurantsData/res_config_{Chapter}" : $"RestaurantsData/res_config_{Chapter}";
        // The replacement has to happen before the start, because the game reads its tables while
        // loading.
        var game = TestGame.Loaded(Prepare, beforeStart: app => app.Content.Replace(table, Json.Write(Table())));
        // The controllers are there only once the game has loaded, and the rig is built from their
        // state, so the chapter, boosters and level are set between the two.
        EventDataController.Instance.currentChapter = Chapter;
        LevelDataController.Instance.items.AddRange(Boosters);
        LevelDataController.Instance.currentLevel = new LevelData
        {
            chapter = Chapter,
            conditionType = [Condition, Condition, Condition],
            waves = ["1", "1", "1"],
            foodSpawnPercents = [.. Enumerable.Repeat($"{Chicken.Id}_100", LevelData.Stages)],
            customerSpeed = [40, 40, 40],
            customerWaitTime = [90, 90, 90],
        };

        var plan = new FloorPlan(Menu, IsEvent).With(furnish);
        var rig = LevelRig.Build(World.LoadedScenes[0], new LevelPlan
        {
            Room = "cafe/room",
            Counter = "cafe/counter",
            Kitchen = plan.Root,
            Dishes = plan.Dishes(),
            IsEvent = IsEvent,
            IsTut = true,
        });
        // The tuple is evaluated from left to right, so one frame passes before the null check,
        // and the caller gets a rig that has already been stepped once.
        return (game.Step(), rig ?? throw new InvalidOperationException("The sample level cannot be played."), plan);
    }

    private void Prepare(DataController data)
    {
        // For an event the main record stays as the quick start left it, so Level and Tier have no
        // effect there.
        if (IsEvent)
            return;

        data.currentChapter = Chapter;
        foreach (var station in Stations)
            data.SetMachineLevel(station.Id, Level);
        foreach (var food in Table().ingredients)
            data.SetIngredientLevel(food.id, Level);
        // The tier is reached by recording results: wins for Harder, losses for any other. A tier
        // already held needs none, and one that these results never reach would keep the loop
        // running.
        while (data.gameData.PlayerTier != Tier)
            data.gameData.SaveGameResult(isWin: Tier == PlayerTiers.Harder, isUseItem: false);
    }

    /// <summary>
    /// Built afresh at each call from the init properties. Ingredients come from the menu, so one
    /// that is in no dish gets no record, and Distinct leaves one record for an ingredient that
    /// several dishes share.
    /// </summary>
    private RestaurantData Table() => new()
    {
        id = Chapter,
        levelProgressLock = [30],
        ingredients =
        [
            .. Menu.Dishes.SelectMany(dish => dish.Ingredients).Distinct()
                .Select(food => new IngredientData { id = food.Id, unlock = UnlockOf(food.Id), golds = [1, 2, 3] }),
        ],
        machines =
        [
            .. Stations.Select(station => new MachineData
            {
                id = station.Id,
                unlock = UnlockOf(station.Id),
                machineCounts = Counts,
                workTimes = [WorkSeconds, WorkSeconds, WorkSeconds],
            }),
        ],
    };

    /// <summary>
    /// With Locked = [9920] the oven gets 20 and everything else gets 1.
    /// </summary>
    private int UnlockOf(int id) => Locked.Contains(id) ? 20 : 1;
}
