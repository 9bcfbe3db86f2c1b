/*
 * Tests the level list of the event restaurants: the key boxes and their rewards, what Play costs,
 * which level is chosen, and the way into a level and back. Most games start from AtEventList with
 * a number of levels already won. Event progress lives in EventDataController, apart from the main
 * save in game.Data, while rubies, items and energy are shared. The chosen level is read from
 * LevelDataController, which main and event lists both use.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class EventLevelListTests
{
    private const int Fair = EventDataController.FirstRestaurant;

    /// <summary>
    /// The rewards stand in the order that Holdings uses. With 5 won the first box pays 3 second
    /// chances and the next shows 5/10; after the third box there is none left, hence null.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 3, "5/10")]
    [InlineData(10, 50, 1, 1, "10/15")]
    [InlineData(15, 50, 2, 2, null)]
    public void A_full_box_pays_once_and_opens_the_next_group(int won, int rubies, int puddings, int chances, string? nextBox)
    {
        using var game = TestGame.AtEventList(won);
        var before = Holdings(game.Data);
        // The second tap must not pay the box a second time.
        game.DoubleTap("EventKeyBox").ClaimReward().Run(1);
        Assert.Equal(before + new Vector3(rubies, puddings, chances), Holdings(game.Data));
        Assert.IsType<EventLevelSelectorController>(game.TopPopup);

        game.DaysLater(1).Tap("GardenFair").Run(1);
        Assert.Equal(nextBox, World.Find<EventLevelBoxController>()?.keyCountText.Text);
        // A week later the event has started over, so the first box is back and empty.
        game.DaysLater(7).Tap("GardenFair").Run(1);
        Assert.Equal("0/5", World.Find<EventLevelBoxController>()?.keyCountText.Text);
    }

    [Fact]
    public void A_box_opened_and_left_unclaimed_by_a_kill_pays_at_the_next_start()
    {
        using var game = TestGame.AtEventList(won: 10);
        var before = Holdings(game.Data);

        // The game is killed with the reward shown but unclaimed. The next start has to pay it,
        // and the box must count as rewarded.
        game.Tap("EventKeyBox").Until(() => game.TopPopup is RewardPanelController).Kill().ToMap();
        Assert.Equal(before + new Vector3(50, 1, 1), Holdings(game.Data));
        Assert.True(EventDataController.Instance.HasRestaurantRewarded(Fair, 1));
    }

    /// <summary>
    /// The event has about 72 hours left at first. After 1.01 days, or 24.24 hours, some 47 hours
    /// 45 minutes remain; the last digit is left out because time passes during the test. After 5
    /// days the countdown stays at zero.
    /// </summary>
    [Theory]
    [InlineData(1.01, "47h 4")]
    [InlineData(5, "0h 0m")]
    public void A_box_that_lacks_keys_previews_its_reward_and_never_counts_below_zero(double days, string countdown)
    {
        using var game = TestGame.AtEventList(won: 7).JumpClock(TimeSpan.FromDays(days));
        game.Await<EventLevelSelectorController>().scroller.ScrollTo(999);
        game.Run(1).Tap("EventKeyBox").Run(0.4f);
        Assert.StartsWith(countdown, game.Await<EventRewardIntroController>().countDownText.Text);
        // The first set is what must be on the screen; other texts may stand beside it.
        Assert.Superset(new HashSet<string> { "50", "120 mins", "7" }, game.Texts.ToHashSet());
    }

    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 5, 2)]
    public void Play_costs_energy_and_boosters_unless_energy_is_unlimited(bool isUnlimited, int energy, int boosters)
    {
        using var game = TestGame.AtEventList(won: 1);
        // Adds or removes just enough to hold exactly two boosters, whatever the game starts with.
        game.Data.AddItem(ItemIds.DoubleCoins, 2 - game.Data.GetItemQuantity(ItemIds.DoubleCoins));
        game.Data.AddUnlimitedEnergy(isUnlimited ? 30 : 0);
        Assert.False(game.Tap("EventLevel1").CanTap("Play"));

        // Level 3 is not open yet, so tapping it leaves level 2 chosen. The double tap on Play
        // must still take only one energy and one booster.
        game.Tap("EventLevel2").Tap("EventLevel3").Tap($"Booster{ItemIds.DoubleCoins}").DoubleTap("Play");
        game.UntilScene(EventDataController.Instance.GetGamePlayScene(Fair) ?? "");
        var started = LevelDataController.Instance.currentLevel;
        Assert.Equal((Fair, 2), (started.chapter, started.id));
        Assert.Equal((energy, boosters), (game.Data.Energy, game.Data.GetItemQuantity(ItemIds.DoubleCoins)));
        Assert.Contains("Garden Fair 2-1", game.Tap("Pause").Run(0.5f).Texts);
        game.Tap("Quit").Tap("Confirm").UntilScene(SceneNames.MainMenu).Run(1);
        Assert.IsType<EventLevelSelectorController>(game.TopPopup);
    }

    [Fact]
    public void The_list_focuses_the_next_level_and_not_a_won_one_whose_key_is_still_to_come()
    {
        const string First = "Events/LevelsData/level_51_1";
        // Level 1 is changed to give two keys, and only one is recorded as won. The list must
        // still move on to level 2 instead of staying for the missing key.
        using var game = TestGame.WithProgression(beforeStart: app =>
            app.Content.Replace(First, app.Content.Text(First)?.Replace("\"key\": 1", "\"key\": 2")));
        EventDataController.Instance.SetLevelState(Fair, 1, 1);

        game.Tap("GardenFair").Run(2);
        Assert.Equal((Fair, 2), (LevelDataController.Instance.currentLevel.chapter, LevelDataController.Instance.currentLevel.id));
        Assert.True(game.CanTap("Play"));
    }

    // The main list that a tap on a restaurant opens chooses its level a frame later, behind the event list.
    [Theory]
    [InlineData(EventDataController.FirstRestaurant, "GardenFair")]
    [InlineData(EventDataController.SecondRestaurant, "PizzaTruck")]
    public void Play_in_an_event_list_starts_its_level_even_when_a_main_list_opens_behind_it(int restaurant, string stall)
    {
        // The restaurant is tapped before the stall, so that its main list opens behind the event
        // list and could overwrite the chosen level.
        using var game = TestGame.AmongEvents().Run(1).Tap("Restaurant2").Tap(stall).Run(1);
        game.Tap("Play").UntilScene(Recipes.Of(restaurant).SceneName).Run(2);

        var started = LevelDataController.Instance.currentLevel;
        Assert.Equal((restaurant, 1), (started.chapter, started.id));
        Assert.Equal(restaurant, EventDataController.Instance.currentChapter);
        // Waiting for customers shows that the level really runs, beyond its scene being loaded.
        new Player(game).AwaitCustomers();
    }

    [Fact]
    public void The_list_closes_when_a_late_popup_leads_to_a_main_restaurant()
    {
        using var game = TestGame.AmongEvents().Run(1).Tap("Restaurant3").Tap("GardenFair").Run(1).Tap("Find").Run(1);
        Assert.IsType<Game.Menu.DetailPanelController>(game.TopPopup);
        // Back closes the detail panel and leaves nothing, which proves that the event list is no
        // longer underneath.
        Assert.Null(game.PressBack().Run(1).TopPopup);
    }

    [Fact]
    public void A_won_level_leads_back_to_the_list_and_leaves_the_main_save_alone()
    {
        using var game = TestGame.AtEventList(won: 0);
        var passed = game.Data.GetMaxPassedLevelToInt();
        game.Tap("Play").UntilScene(EventDataController.Instance.GetGamePlayScene(Fair) ?? "");
        Assert.True(new Bot(game, Recipes.Of(Fair)).PlayLevel());

        game.Tap("Continue").UntilScene(SceneNames.MainMenu).Run(1);
        Assert.Equal("1/5", game.Await<EventLevelBoxController>().keyCountText.Text);
        // The event chapter must have no state in the main save, and the furthest main level must
        // be the same as before the win.
        Assert.Equal((0, passed), (game.Data.GetLevelState(Fair, 1), game.Data.GetMaxPassedLevelToInt()));
    }

    [Fact]
    public void A_won_level_earns_in_every_running_event()
    {
        // The order matters: the first three are compared with fixed points below, while the
        // hearts come last because their number depends on the level's objective.
        TimedEvent[] running = [Pass.EventPass.Event, Pass.ChristmasNight.Event, OrangeHarvest.Event, CollectHeart.Event];
        using var game = TestGame.AtEventList(won: 0);
        Array.ForEach(running, timed => TestGame.StartEvent(timed, 0));
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, 3);
        game.Tap("Play").UntilScene(Recipes.Of(Fair).SceneName);
        var hearts = LevelDataController.Instance.currentLevel.Objective();

        Assert.True(new Bot(game, Recipes.Of(Fair)).PlayLevel());
        // The restart makes the checks read points that were saved, not just held in memory.
        game.Tap("Continue").UntilScene(SceneNames.MainMenu).DaysLater(1);

        Assert.Equal([3, 3, 1], running[..3].Select(timed => timed.Points));
        Assert.True(CollectHeart.Event.Points >= hearts);
    }

    [Fact]
    public void A_first_loss_of_the_harvest_is_explained_in_front_of_the_reopened_list()
    {
        using var game = TestGame.AtEventList(won: 0);
        TestGame.StartEvent(OrangeHarvest.Event, 1);
        Prefs.SetInt(EventKeys.HarvestFirstLoss, 1);

        game.Enter(SceneNames.MainMenu).Run(2);

        Assert.IsType<OrangeHarvestPanelController>(game.TopPopup);
        // Once the guide is answered and the harvest panel closed, the list must appear beneath
        // it.
        Assert.IsType<EventLevelSelectorController>(game.ThroughGuides().PressBack().Run(1).TopPopup);
    }

    [Fact]
    public void The_list_cannot_be_opened_before_a_main_levels_win_is_recorded()
    {
        // Only two frames pass before the tap, so it falls while the menu may still be busy with
        // the win. The win must be recorded all the same.
        using var game = TestGame.AfterWinning(2, 3).Step(2).Tap("GardenFair").Run(1);
        Assert.True(game.Data.GetLevelState(2, 3) >= LevelDataController.Instance.GetLevelData(2, 3).key);
    }

    /// <summary>
    /// Packs rubies, puddings and second chances into one vector, so that a reward can be added and
    /// all three compared at once. The theory's columns follow the same order.
    /// </summary>
    private static Vector3 Holdings(DataController data) =>
        new(data.Ruby, data.GetItemQuantity(ItemIds.Pudding), data.GetItemQuantity(ItemIds.SecondChance));
}
