/*
 * Screens of play inside a level: goals, serving, pauses, offers, wins and losses. Each shot
 * describes a level or names an existing one, may prepare the player's data through a callback,
 * then serves, taps or waits until the wanted moment. Times are tuned to the animations and to the
 * arrival of customers, so a change to the pace of either can move a shot off its moment. Pause
 * and FreeItem are also the starting points of further shots.
 */
using Kettleway.Game.Events;

namespace Kettleway.Tools;

[Gallery("level")]
public static class LevelShots
{
    /// <summary>
    /// Shared by many shots, so a change here alters the pictures of pauses, moods, offers and
    /// losses together.
    /// </summary>
    private static readonly MadeLevel Busy = new()
    {
        Objective = (ObjectiveTypes.Hearts, 8),
        Limit = (LimitTypes.Time, 60),
        Condition = ConditionTypes.NoBurning,
        Wave = "213_1_32_22",
        DishMix = "",
        Interval = 4,
    };

    /// <summary>
    /// Three seconds instead of 60 bring the level to its end almost at once. Static fields are set
    /// in the order they are written, so this has to stay below Busy, which would otherwise still
    /// be null when it is copied.
    /// </summary>
    private static readonly MadeLevel Hopeless = Busy with { Limit = (LimitTypes.Time, 3) };

    public static TestGame GoalBoard() => TestGame.InLevel(Busy).Run(1.5f);

    public static TestGame Moods() => TestGame.InLevel(Busy, Boosters).Run(20.8f);

    public static TestGame Combo()
    {
        var game = TestGame.InLevel(new MadeLevel { Objective = (ObjectiveTypes.Gold, 60), Wave = "111_1_11" }, data =>
            data.SetMachineLevel(1510, 3));
        // Nobody is served for 14 seconds, so customers are waiting when three serves follow 0.2
        // seconds apart. Longer gaps would risk breaking the combo, and the last 0.45 seconds
        // choose the moment of its effect.
        return game.Run(14).ServeNext().Run(0.2f).ServeNext().Run(0.2f).ServeNext().Run(0.45f);
    }

    /// <summary>The coin that a dish level's customer leaves, beside the dish that flies to the goal.</summary>
    public static TestGame DishCoin() =>
        TestGame.InLevel(new MadeLevel { Objective = (ObjectiveTypes.Dishes, 20), Wave = "111_1_11" }, data =>
        {
            foreach (var ingredient in (int[])[15001, 15002, 15004, 15008, 15016, 15032])
                data.SetIngredientLevel(ingredient, 3);
        }).Run(14).ServeNext().Run(0.5f);

    /// <summary>The goal's bar as it is met, sparkling, before the win panel.</summary>
    public static TestGame GoalReached() =>
        TestGame.InLevel(new MadeLevel { Objective = (ObjectiveTypes.Gold, 5), Wave = "111_1_11" }).Run(14).ServeNext().Run(1.6f);

    public static TestGame Pudding() =>
        TestGame.InLevel(Busy, data => data.AddItem(ItemIds.Pudding, 2)).Run(14).Tap("Pudding").Run(3);

    public static TestGame Hint() => TestGame.InLevel(new MadeLevel()).Run(9.45f);

    public static TestGame Pause() =>
        TestGame.InLevel(Busy, Boosters).Run(9).PressBack().Tap($"Booster{ItemIds.NoBurn}").Run(0.5f);

    /// <summary>A pause early in the first restaurant, with boosters that came in a pack before their level.</summary>
    public static TestGame PauseOwnedLocked() =>
        TestGame.InLevel(1, 3, data => data.AddItem(ItemIds.NoBurn, 2)).Run(4).PressBack().Run(0.6f);

    /// <summary>
    /// Boosters hands out no AutoServe, so this tap falls on a booster the player lacks, unlike the
    /// NoBurn that Pause taps.
    /// </summary>
    public static TestGame ItemShop() => Pause().Tap($"Booster{ItemIds.AutoServe}").Run(0.5f);

    public static TestGame Quit() => Pause().Tap("Quit").Run(1);

    /// <summary>
    /// Goes one tap further than Quit and confirms, with harvest progress at stake.
    /// </summary>
    public static TestGame QuitHarvest() =>
        TestGame.InLevel(Busy, Harvest).Run(5).PressBack().Tap("Quit").Tap("Confirm").Run(0.5f);

    public static TestGame FreeItem() => Offered(TestGame.InLevel(Hopeless));

    public static TestGame UseItem() => FreeItem().Tap("Claim").Run(0.8f);

    /// <summary>
    /// With the free extra time already claimed, the offer that stops the level can no longer be
    /// the free one of FreeItem.
    /// </summary>
    public static TestGame BuyOrWatch() => Offered(TestGame.InLevel(Hopeless, data => data.ClaimFree(ItemIds.ExtraTime)));

    public static TestGame Lose() => TestGame.InLevel(Hopeless, Harvest).DeclineOffer().Run(3);

    public static TestGame PiggyBonus() => TestGame.InLevel(new MadeLevel { Key = 2 }).ServeAll().Run(2.5f);

    public static TestGame Win() => TestGame.InLevel(new MadeLevel(), Harvest).ServeAll().Run(7);

    /// <summary>The longest words a win can have: a stage, a gold makeup and a word on the booster that did not pay.</summary>
    public static TestGame WinOnHeartsWithDoubleCoins() => TestGame.InLevel(new MadeLevel { Objective = (ObjectiveTypes.Hearts, 2) },
        _ => LevelDataController.Instance.AddItem(ItemIds.DoubleCoins)).ServeAll().Run(7);

    public static TestGame WinAtChristmas() => TestGame.InLevel(new MadeLevel { Key = 2 }, _ =>
    {
        // Changes three fields of the loaded settings in place and leaves the rest as they were.
        // The window is a whole year, so the look does not depend on the season.
        var look = ChristmasCalendarDataController.Instance.christmasCalendarData.christmas_ui;
        (look.open, look.day_start, look.day_end) = (true, "2026/1/1", "2027/1/1");
        Prefs.SetInt(EventKeys.EventPassShown, 1);
        Prefs.SetInt(EventKeys.EventPassEnergyRevert, 1);
    }).ServeAll().Run(7);

    /// <summary>
    /// Completes the level through its own handler instead of serving customers, after five seconds
    /// for the level to get going.
    /// </summary>
    public static TestGame EventWin() => TestGame.InEventLevel(2).Run(5).With(game => game.Level.OnClickCompleteLevel()).Run(4);

    public static TestGame EventLose() => TestGame.InEventLevel(2).DeclineOffer().Run(3);

    /// <summary>
    /// Waits for the level to stop for its offer rather than for a fixed time, then gives the panel
    /// half a second to open.
    /// </summary>
    private static TestGame Offered(TestGame game) => game.Until(() => game.Level.waiting).Run(0.5f);

    /// <summary>
    /// Stocks two boosters in the player's data, while DoubleCoins goes to the level's controller,
    /// as it is chosen for the level about to be played.
    /// </summary>
    private static void Boosters(DataController data)
    {
        data.AddItem(ItemIds.NoBurn, 2);
        data.AddItem(ItemIds.InstantCook, 12);
        LevelDataController.Instance.AddItem(ItemIds.DoubleCoins);
    }

    /// <summary>
    /// Leaves its argument unused: it is there to fit the callback that InLevel takes.
    /// </summary>
    private static void Harvest(DataController data)
    {
        Prefs.SetInt(EventKeys.HarvestShown, 1);
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, 3);
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY, 1);
    }
}
