/*
 * Follows the key box of the level list from the win that fills it to its prize, including games
 * closed or killed on the way. Most tests start from TestGame.AfterWinning, use UntilCollected to
 * bring the new key into the box, then tap KeyBox and Claim. They compare rubies, items and the
 * box's label, since a prize must be paid once however the player leaves.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class KeyBoxTests
{
    [Fact]
    public void The_last_key_fills_the_box_which_pays_once_and_opens_the_next_block()
    {
        using var game = TestGame.AfterWinning(1, 2);
        var (box, items) = (game.Await<KeyBoxBtnController>(), ItemCount(game));
        // This tap comes before the new key has been collected, so the box must still read 1/2
        // afterwards.
        game.Run(0.5f).Tap("KeyBox");
        Assert.Equal("1/2", box.keyCountText.Text);

        UntilCollected(game).DoubleTap("KeyBox").Tap("Claim").Run(1);
        Assert.Equal(10, game.Data.Ruby);
        Assert.Equal(items + 1, ItemCount(game));
        Assert.Equal("2/6", game.Await<KeyBoxBtnController>().keyCountText.Text);
        Assert.Equal(3, LevelDataController.Instance.currentLevel.id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_box_left_unopened_still_waits_with_its_prize_after_the_list_or_the_game_is_left(bool restart)
    {
        using var game = TestGame.AfterWinning(1, 6);
        UntilCollected(game).PressBack().Run(1);
        // The restart case drops what is held in memory, so the full box has to come back from
        // what was saved.
        if (restart)
            game.Restart().Enter(SceneNames.MainMenu).Run(1);

        OpenTheList(game);
        Assert.Equal("6/6", game.Await<KeyBoxBtnController>().keyCountText.Text);

        var rubies = game.Data.Ruby;
        game.Tap("KeyBox").Tap("Claim").Run(1).PressBack().Run(1).OpenRestaurant(1);
        Assert.Equal((rubies + 10, "6/10"), (game.Data.Ruby, game.Await<KeyBoxBtnController>().keyCountText.Text));
    }

    [Fact]
    public void A_box_filled_by_a_win_keeps_its_prize_when_the_game_is_closed_before_the_list_is_opened()
    {
        using var game = TestGame.AfterWinning(1, 6);
        // Waits for the win's reward to be collected but closes the game before the level list is
        // shown, so the key has not been seen going into the box.
        game.Until(() => LevelDataController.Instance.IsRewardCollected).Run(0.1f);
        game.Restart().Enter(SceneNames.MainMenu).Run(1);
        OpenTheList(game);
        Assert.Equal("6/6", game.Await<KeyBoxBtnController>().keyCountText.Text);
    }

    /// <summary>
    /// Acts once per poll: a popup in the way is closed, and with nothing open the restaurant is
    /// selected. It ends when the level list is on top, then gives it a second to appear.
    /// </summary>
    private static void OpenTheList(TestGame game)
    {
        game.Until(() =>
        {
            if (game.TopPopup is not (null or DetailPanelController))
                game.PressBack();
            else if (game.TopPopup is null)
                game.Menu.OnSelectRestaurant(1);
            return game.TopPopup is DetailPanelController;
        }).Run(1);
    }

    [Fact]
    public void A_replay_that_brings_no_key_does_not_offer_the_opened_box_again()
    {
        // Level 2 already has a star, so winning it again brings no key. The list must go straight
        // to the next block at 2/6 instead of showing the first box.
        using var game = TestGame.AfterWinning(1, 2, prepare: data => data.SetLevelState(1, 2, 1));
        Assert.Equal("2/6", game.Await<KeyBoxBtnController>().keyCountText.Text);
    }

    [Fact]
    public void A_won_replay_of_a_level_that_holds_its_key_does_not_bring_back_an_opened_box()
    {
        // A made level with a key takes the id of level 2, whose box was opened long ago. It is
        // the case where the key alone could wrongly fill that box again.
        var replay = new MadeLevel { Key = 1 }.ToRecord();
        replay.id = 2;
        using var game = TestGame.Loaded(data =>
        {
            data.WinThrough(1, 2).currentChapter = 1;
            data.GetTutorialData().AddRange([OneTime.Guides.MysteryBox, OneTime.Introductions.PiggyBank, OneTime.Guides.LevelSelect]);
        });
        // The replay is put in place by hand, and before the restaurant's scene is entered,
        // because that scene plays the current level.
        LevelDataController.Instance.currentLevel = replay;
        game.Enter(game.Data.CurrentRestaurant.sceneName).ServeAll().Until(() => game.TopPopup is WinPanelController);
        game.Run(5).Tap("Continue").UntilScene(SceneNames.MainMenu);

        var rubies = game.Data.Ruby;
        UntilCollected(game);
        Assert.Equal("2/6", game.Await<KeyBoxBtnController>().keyCountText.Text);
        Assert.Equal(rubies, game.Data.Ruby);
    }

    [Fact]
    public void The_menu_comes_back_to_life_when_no_guide_follows_the_first_key()
    {
        using var game = TestGame.AfterWinning(1, 3, prepare: _ => Prefs.SetInt(PrefKeys.FirstMysteryBox, 1));
        game.Await<KeyBoxBtnController>();
        // Play must be out of reach while the key is on its way. The taps after UntilCollected
        // then show that the menu responds again.
        Assert.False(game.Run(0.5f).CanTap("Play"));

        UntilCollected(game).Tap("Level1").Run(1).Tap("KeyBox").Tap("Continue");
        Assert.Equal(4, LevelDataController.Instance.currentLevel.id);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_restaurants_last_box_pays_its_completion_on_whatever_map_is_shown(int zone)
    {
        using var game = TestGame.AfterWinning(1, 15, prepare: _ => Prefs.SetInt(MenuKeys.Zone, zone));
        UntilCollected(game).Tap("KeyBox").Tap("Claim").Run(0.5f);

        // The last box brings 40 rubies with the restaurant's completion, where an ordinary box
        // brings 10.
        Assert.Equal(40, game.Data.Ruby);
        Assert.True(game.Data.IsUnlimitedEnergy() && game.Data.HasRestaurantRewarded(1));
        Assert.IsType<RateUsController>(game.TopPopup);
    }

    [Fact]
    public void A_zones_last_box_leads_to_the_next_zone()
    {
        using var game = TestGame.AfterWinning(4, 40);
        UntilCollected(game).Tap("KeyBox").Tap("Claim").Tap(Spotlight.ButtonName).Run(0.5f);
        Assert.IsType<ZoneUnlockPanelController>(game.TopPopup);

        game.DoubleTap("Go").Run(0.5f).UntilScene(SceneNames.MainMenu);
        Assert.Equal((1, 10), (game.Menu.activeRestaurantCollection.zone, game.Data.Ruby));
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(15, 40)]
    public void An_opened_box_pays_once_even_when_the_game_is_closed_before_the_claim(int level, int rubies)
    {
        using var game = TestGame.AfterWinning(1, level);
        // The second restart shows that a prize settled on the first one is not paid again.
        UntilCollected(game).Tap("KeyBox").Run(2).Restart().Restart();
        Assert.Equal(rubies, game.Data.Ruby);
    }

    /// <summary>
    /// The kill comes 0.3 or 2 seconds after the tap, so the prize must hold early and late in the
    /// opening. Level 2's box adds one item, while level 15's adds rubies only.
    /// </summary>
    [Theory]
    [InlineData(2, 0.3f, 10, 1)]
    [InlineData(2, 2, 10, 1)]
    [InlineData(15, 2, 40, 0)]
    public void An_opened_box_pays_once_even_when_the_game_is_killed_before_the_claim(
        int level, float seconds, int rubies, int items)
    {
        using var game = TestGame.AfterWinning(1, level);
        var before = ItemCount(game);
        UntilCollected(game).Tap("KeyBox").Run(seconds).Kill().Kill();
        Assert.Equal((rubies, before + items), (game.Data.Ruby, ItemCount(game)));
    }

    [Fact]
    public void The_player_cannot_leave_between_the_tap_on_the_last_box_and_its_reward()
    {
        using var game = TestGame.AfterWinning(1, 15);
        // The back key and the Zones button are tried while the reward is still coming. Neither
        // may lead away, or Claim would not be there to tap.
        UntilCollected(game).Tap("KeyBox").PressBack().Run(2).Tap("Zones").Tap("Claim").Run(0.5f).Restart();
        Assert.Equal(40, game.Data.Ruby);
    }

    [Fact]
    public void A_completion_whose_record_is_not_written_pays_once_and_stays_taken_after_a_kill()
    {
        using var game = TestGame.AfterWinning(1, 15);
        UntilCollected(game);
        // Writes of the player's data file fail from here until the claim is done, so the payment
        // has to survive without that record.
        FullDisk.Refuses(DataController.FileName);
        game.Tap("KeyBox").PressBack().Run(2).Tap("Zones").Tap("Claim").Run(0.5f);
        // The hook is static, so it is cleared before the game loads again; left in place, it
        // would also refuse the writes that follow.
        Files.BeforeWriteStep = null;

        game.Kill().Kill();
        Assert.Equal((40, true), (game.Data.Ruby, game.Data.HasRestaurantRewarded(1)));
    }

    [Fact]
    public void The_last_restaurant_pays_no_completion()
    {
        var last = DataController.MAX_RESTAURANT;
        using var game = TestGame.OnMap(last, 1, data => data.currentChapter = last);
        // Called directly, since no win leads here. The restaurant must be marked as rewarded
        // without any popup opening.
        game.Menu.UnlockResAndCollectReward();
        game.Run(5);
        Assert.Equal((true, null), (game.Data.HasRestaurantRewarded(last), game.TopPopup));
    }

    /// <summary>
    /// Sums the stock of all item kinds, so a box's item is noticed whichever kind it is.
    /// </summary>
    private static int ItemCount(TestGame game) => game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity);

    /// <summary>
    /// Repeats until the menu has dealt with the won level, which it shows by clearing
    /// lastestPassedLevel. The restaurant is not selected while isRewarding is set, so a reward in
    /// progress is not disturbed.
    /// </summary>
    private static TestGame UntilCollected(TestGame game) => game.Until(() =>
    {
        // Offers that come before the level list are not the subject here.
        if (game.TopPopup is not (null or DetailPanelController))
            game.PressBack();
        else if (game.TopPopup is null && !game.Menu.isRewarding)
            game.Menu.OnSelectRestaurant(game.Data.currentChapter);
        return LevelDataController.Instance.lastestPassedLevel is null;
    });
}
