/*
 * Checks which popup the main menu opens by itself after a level or at start-up, and in which
 * order. Most tests prepare saved progress, let ComeBackFromWinning enter the menu as if a level
 * had just been won, and look at TopPopup. Closing one popup lets the next in the chain appear, so
 * PressBack is the step that moves the chain on. Flash sales also need playedLevelData, which the
 * tests set themselves.
 */
namespace Kettleway.Game.Tests.Shop;

/// <summary>The offers that the menu opens by itself.</summary>
public sealed class OfferChainTests
{
    [Fact]
    public void The_starter_pack_follows_the_first_win_of_its_level_and_no_later_one()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(1, 5));
        ComeBackFromWinning(game, 1, 6);
        Assert.IsType<StarterPackPanelController>(game.TopPopup);
        Assert.NotNull(game.PressBack().CountdownOn("StarterOffer"));

        // The same level is won again, and now the chain passes over the starter pack to the
        // level's details.
        ComeBackFromWinning(game, 1, 6);
        Assert.IsType<DetailPanelController>(game.TopPopup);
    }

    [Fact]
    public void A_starter_panel_asked_to_go_on_with_the_chain_does_so_once()
    {
        // Gold enough that the level list offers none for a video.
        using var game = TestGame.Loaded(data => data.WinThrough(1, 5).Gold = 100_000);
        ComeBackFromWinning(game, 1, 6);
        // The flag must be set while the starter panel is still open, because closing the panel is
        // what reads it.
        Prefs.SetFlag(StarterOffer.ResumeChainKey);
        Assert.IsType<DetailPanelController>(game.PressBack().Run(0.5f).TopPopup);

        game.PressBack().Run(0.5f).Tap("StarterOffer").Run(0.5f);
        Assert.IsType<StarterPackPanelController>(game.TopPopup);
        // The flag was used up by the first close, so this one leads to nothing.
        Assert.Null(game.PressBack().Run(0.5f).TopPopup);
    }

    [Fact]
    public void A_flash_sale_after_a_win_counts_as_the_menu_s_popup()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(2, 6));
        LevelDataController.Instance.playedLevelData = new(2, 7, 1, 0, []);
        ComeBackFromWinning(game, 2, 7);

        Assert.IsType<FlashSalePanelController>(game.TopPopup);
        Assert.Equal(MenuView.Popup, World.Require<MainMenuController>().tabIndex);
    }

    [Fact]
    public void Remove_ads_comes_first_and_overlapping_holidays_follow_in_their_order()
    {
        // 25 November 2026 lies in the windows of both Thanksgiving and Black Friday, so their
        // order can be seen.
        using var game = TestGame.Loaded(data => data.WinThrough(1, 12), new DateTime(2026, 11, 25, 9, 0, 0, DateTimeKind.Utc));
        Prefs.SetInt(PrefKeys.ShowRemoveAdsPack, 1);
        ComeBackFromWinning(game, 1, 2);
        Assert.IsType<RemoveAdsPackPanel>(game.TopPopup);

        Assert.IsType<ThanksGivingDayPackPanelController>(game.PressBack().Run(0.5f).TopPopup);
        Assert.IsType<BlackFriDayPackPanelController>(game.PressBack().Run(0.5f).TopPopup);
    }

    [Fact]
    public void The_daily_offer_opens_by_itself_once_in_a_run()
    {
        using var game = TestGame.InMenu(data => data.WinThrough(1, 7));
        Assert.IsType<DailyOfferPanelController>(game.Run(1).TopPopup);
        // Entering the menu again is not enough; only a restart brings the offer back, so the mark
        // lasts as long as the run and is not saved.
        Assert.IsNotType<DailyOfferPanelController>(game.Enter(SceneNames.MainMenu).Run(1).TopPopup);
        Assert.IsType<DailyOfferPanelController>(game.Restart().Enter(SceneNames.MainMenu).Run(1).TopPopup);
    }

    [Fact]
    public void The_quest_report_waits_for_the_flash_sale_after_a_win_to_close()
    {
        using var game = TestGame.AmongOffers();
        var quests = QuestController.Instance.activeQuests;
        // A count above tmpCount gives each active quest progress to report.
        quests.ForEach(quest => quest.count = quest.tmpCount + 1);
        LevelDataController.Instance.playedLevelData = new(2, 7, 1, 0, []);
        // With zero seconds the wait below starts from the menu's first moments and stops as soon
        // as the sale is on top.
        ComeBackFromWinning(game, 2, 7, seconds: 0);
        game.Until(() => game.TopPopup is FlashSalePanelController).Run(0.5f);

        var report = World.Require<QuestMenuController>().floatUpNotification.Node;
        Assert.False(report.IsActiveInScene);
        // The sale's button can still be tapped, so the waiting report does not cover it.
        Assert.True(game.CanTap("Take"));

        game.Tap("Close").Tap("Leave").Run(1.5f);
        Assert.True(report.IsActiveInScene);
        Assert.Contains($"{quests[0].count}/{quests[0].rewardThreshold}", game.Texts);
    }

    private static void ComeBackFromWinning(TestGame game, int restaurant, int level, float seconds = 3)
    {
        var levels = LevelDataController.Instance;
        levels.LoadLevel(restaurant, level);
        game.Data.currentChapter = restaurant;
        // LoadLevel sets currentLevel, so it has to come first; all of this must stand before the
        // menu is entered.
        levels.lastestPassedLevel = levels.currentLevel;
        game.Enter(SceneNames.MainMenu).Run(seconds);
    }
}
