/*
 * Plays through what follows a won level: the reward's flight into the counters, the saving of
 * star and gold, and what the menu opens next. Each test builds a TestGame whose save is already
 * prepared, lets game time pass with Run, Until or Await, and then reads both the stored data and
 * the menu. Time matters here, since the reward is paid while the menu runs and not at the moment
 * it loads. Rules are tested from both sides: paid once, held back offline, and left out on a
 * repeated win.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class LevelRewardTests
{
    [Fact]
    public void A_player_goes_from_the_map_to_a_level_and_comes_back_with_its_star_and_gold()
    {
        using var game = TestGame.OnMap(1, 3);
        game.OpenRestaurant(1).Tap("Play").UntilScene("Restaurant19");
        Assert.True(new Bot(game, Recipes.Of(1)).PlayLevel());
        game.Tap("Continue").UntilScene(SceneNames.MainMenu);
        // Read as soon as the menu scene is there, while the collected gold is still outside the
        // balance. Had it been added already, this sum would count it twice and the checks below
        // would fail.
        var expected = game.Data.Gold + LevelDataController.Instance.collectedGold;

        game.Await<LevelBtnController>();
        Assert.True(expected > 0);
        Assert.Equal($"{expected}", game.Menu.goldText.Text);
        // The restart makes the last check read what was saved, not what the menu holds in memory.
        game.Restart();
        Assert.Equal((1, expected), (game.Data.GetLevelState(1, 4), game.Data.Gold));
    }

    [Fact]
    public void A_win_is_paid_once_however_often_the_menu_is_reloaded()
    {
        using var game = TestGame.AfterWinning(1, 3, gold: 70);
        game.Menu.ReloadMenu();
        game.Run(1).Enter(SceneNames.MainMenu).Run(3);
        Assert.Equal((1, 70), (game.Data.GetLevelState(1, 3), game.Data.Gold));
    }

    [Fact]
    public void The_internet_gate_holds_the_reward_until_the_device_is_online()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(1, 3));
        PlayerClassifyController.Instance.checkInternetConfigData = new() { isCheck = true, chapter = 1, level = 2 };
        // Levels 1 to 3 are stored as won, so naming 1-4 as the last passed level leaves exactly
        // one reward pending for the gate to hold.
        LevelDataController.Instance.lastestPassedLevel = LevelDataController.Instance.GetLevelData(1, 4);
        (game.Data.currentChapter, Device.ReachableOverride) = (1, false);

        game.Enter(SceneNames.MainMenu).Run(3);
        Assert.IsType<InternetChecked>(game.TopPopup);
        Assert.Equal(0, game.Data.GetLevelState(1, 4));

        Device.ReachableOverride = true;
        game.Tap("Retry").Until(() => game.Data.GetLevelState(1, 4) == 1);
    }

    [Fact]
    public void The_first_win_of_level_seven_asks_for_a_rating_in_place_of_the_level_list()
    {
        using var game = TestGame.AfterWinning(1, 7).Run(3);
        Assert.IsType<RateUsController>(game.TopPopup);
        Assert.False(game.Menu.isRewarding || game.Menu.detailPanel.IsOpen);
    }

    /// <summary>
    /// Both rows share the same losses and claim count and differ only in the number of wins, 3 or
    /// 8. The reward must be over in either case, so a closed list cannot be mistaken for one that
    /// is still waiting.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void The_level_list_opens_by_itself_except_at_a_harvest_step(int harvestWins, bool opens)
    {
        using var game = TestGame.AfterWinning(1, 3, prepare: _ =>
        {
            Prefs.SetInt("oh_CountLevelPlay", harvestWins);
            Prefs.SetInt("oh_CountLevelLose", 3);
            Prefs.SetInt("of_claimReward", 2);
        }).Run(4.5f);
        Assert.Equal((opens, false), (game.Menu.detailPanel.IsOpen, game.Menu.isRewarding));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void Tickets_fly_to_the_pass_only_after_a_first_win(int stars, int tickets)
    {
        using var game = TestGame.AfterWinning(1, 3, prepare: data =>
        {
            data.SetLevelState(1, 3, stars);
            TestGame.StartEvent(Pass.EventPass.Event, points: 0);
            Prefs.SetFlag(EventKeys.EventPassEnergyRevert);
        });
        LevelDataController.Instance.LoadLevel(1, 3);

        // The short run after the reward is collected catches the tickets in the air, where they
        // are direct children of the overlay canvas and carry the pass icon's sprite.
        game.Until(() => LevelDataController.Instance.IsRewardCollected).Run(0.2f);

        var flying = World.FindAll<Image>().Where(image => image.Node.Parent == game.Menu.overlayCanvas);
        Assert.Equal(tickets, flying.Count(piece => piece.Sprite == (Sprite?)game.Menu.evPassIcon?.Sprite));
    }

    [Fact]
    public void A_counter_waits_for_its_flight_and_follows_spending_during_another()
    {
        using var game = TestGame.OnMap(prepare: data => (data.Gold, data.Ruby) = (100, 5));
        // The flight only concerns the counter, so the balance is raised separately. After half a
        // second gold already shows 100 - 40 = 60 while rubies still show 5; once the flight lands
        // they show 5 + 23 = 28.
        game.Menu.IncreaseGem(default, 23);
        game.Data.Ruby += 23;
        game.Data.Gold -= 40;

        game.Run(0.5f);
        Assert.Equal(("60", "5"), (game.Menu.goldText.Text, game.Menu.rubyText.Text));
        game.Run(1.5f);
        Assert.Equal("28", game.Menu.rubyText.Text);
    }

    [Fact]
    public void Closing_the_panel_without_gold_for_an_upgrade_offers_free_gold_once()
    {
        // A finished restaurant's list has no key box to take the won level in, so it stays known for the visit.
        using var game = TestGame.AfterWinning(1, 15, gold: 0, data => data.SetRestaurantRewarded(1));
        game.Await<LevelBtnController>();
        game.Run(2).PressBack().Until(() => game.TopPopup is FreeCoinPanelController);
        game.Tap("Claim").Tap("AdContinue").Until(() => game.TopPopup is RewardPanelController).Tap("Claim").Run(2);
        Assert.InRange(game.Data.Gold, 100, 499);

        // Gold is back at zero, the state that brought the offer the first time, so an empty popup
        // stack now shows that it is not repeated.
        game.Data.Gold = 0;
        game.OpenRestaurant(1).PressBack().Run(1);
        Assert.Null(game.TopPopup);
    }
}
