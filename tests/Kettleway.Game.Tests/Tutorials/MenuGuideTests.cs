/*
 * Checks the guides of the main menu and level list: what they give the player, and that the back
 * key works again afterwards. Each test prepares saved progress, names the guides still to be
 * shown with AwaitGuides, and then follows or taps them. UIController.CanBack and popups that
 * close show that no guide left the menu blocked.
 */
namespace Kettleway.Game.Tests.Tutorials;

public sealed class MenuGuideTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_upgrade_guides_raise_what_is_still_at_level_one_without_charge(int fryer, int plates)
    {
        using var game = TestGame.AtLevelList(data =>
        {
            // From any of the three starts both levels must end at 2, so one already there is not
            // raised again, and the 500 gold stays untouched.
            data.WinThrough(1, 3).AwaitGuides(202).Gold = 500;
            data.SetMachineLevel(BreakfastCafe.Fryer.Id, fryer);
            data.SetMachineLevel(BreakfastCafe.Plates.Id, plates);
        });

        game.UntilGuide().FollowGuides();

        var data = game.Data;
        Assert.Equal((2, 2, 500),
            (data.GetMachineLevel(BreakfastCafe.Fryer.Id), data.GetMachineLevel(BreakfastCafe.Plates.Id), data.Gold));
        Assert.True(UIController.Instance.CanBack);
        Assert.False(World.Require<DetailPanelController>().With(_ => game.PressBack()).IsOpen);
    }

    [Fact]
    public void A_new_booster_is_fetched_from_the_shop_and_taken_along()
    {
        using var game =
            TestGame.AtLevelList(data => data.WinThrough(1, 7).AwaitGuides(ItemIds.DoubleCoins, ItemIds.DoubleCoins + 1));
        // The order matters: two guided taps lead to the shop, the back key returns from it, and
        // the last guided tap takes the booster along.
        game.TapGuide(2).Run(1).PressBack().TapGuide();

        Assert.Equal(3, game.Data.GetItemQuantity(ItemIds.DoubleCoins));
        Assert.True(LevelDataController.Instance.CheckItemActive(ItemIds.DoubleCoins));
        Assert.True(UIController.Instance.CanBack && !game.IsGuided);
    }

    [Fact]
    public void The_guide_to_a_second_win_gives_the_back_key_back_when_no_level_starts()
    {
        // With no energy the guided Play cannot start a level, so another popup opens, and the
        // back key must be able to close it.
        using var game = TestGame.AtLevelList(data => WonOnce(data.AwaitGuides(OneTime.Guides.LevelSelect)).Energy = 0);
        var popup = game.TapGuide(2).Run(1.5f).TopPopup;

        Assert.True(popup is Popup { IsOpen: true } and not DetailPanelController);
        Assert.NotSame(popup, game.PressBack().TopPopup);
    }

    [Fact]
    public void The_back_key_is_not_held_for_a_play_guide_that_was_spent_before_the_progress_was_deleted()
    {
        using var game = TestGame.AfterWinning(1, 1);
        game.Data.AwaitGuides(OneTime.Guides.PlayButton);
        // Run(8) gives a held back key time to show, although no play guide will come to release
        // it.
        Assert.True(game.Run(8).App.Require<UIController>().CanBack);
    }

    [Fact]
    public void A_guide_that_leaves_the_level_list_while_the_first_key_flies_does_not_leave_the_menu_blocked()
    {
        using var game = TestGame.AfterWinning(1, 3, prepare: data =>
        {
            data.AwaitGuides(202);
            Prefs.SetInt(PrefKeys.FirstMysteryBox, 1);
        });
        Assert.True(game.UntilGuide().FollowGuides().Run(5).CanTap("Close"));
    }

    /// <summary>
    /// Sets level 11 to state 1 on top of ten won levels. With hands the data back, so the caller
    /// can go on to set Energy.
    /// </summary>
    private static DataController WonOnce(DataController data) => data.WinThrough(1, 10).With(_ => data.SetLevelState(1, 11, 1));
}
