/*
 * Drives the ice cream truck by taps on the menu and checks stock, rubies and timers after them. A
 * test opens a game with a chosen level, stock or purse; the private helper then clears a daily
 * reward out of the way, scrolls the map to the truck and opens its panel. From there the tests
 * claim batches, buy upgrades and move the clock between sessions, reading results both from the
 * truck's static state and from the labels on the open panel.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class IceCreamTruckTests
{
    [Fact]
    public void The_win_of_1_9_brings_the_truck_its_guides_and_then_the_level_list()
    {
        using var game = TestGame.WithProgression(data =>
        {
            // Taking the ids out makes the truck's introductions due again. With 25 rubies against
            // a price of 200, the guide has to say that the upgrade can wait.
            data.GetTutorialData().RemoveAll(id => id is >= OneTime.Introductions.IceCreamTruck and <= OneTime.Introductions.IceCreamUpgrade);
            Prefs.SetFlag(IceCreamTruck.TutorialDueKey);
            data.Ruby = 25;
        }).AfterWinning(1, 9);
        var stock = IceCreamTruck.Stock;

        game.Await<IceCreamTruckTutorial>();
        game.Run(1).Tap(Spotlight.ButtonName).Tap(Spotlight.ButtonName);
        Assert.Contains(Words.Format("truck_guide_upgrade_later", 200), game.Texts);
        game.Tap(Spotlight.ButtonName);
        Assert.Equal(stock + 5, IceCreamTruck.Stock);
        Assert.IsType<IceCreamController>(game.TopPopup);

        game.PressBack().UntilTheLevelListOpens();
        Assert.False(Prefs.GetFlag(IceCreamTruck.TutorialDueKey));
    }

    [Fact]
    public void A_batch_fills_the_storage_no_further_and_the_next_comes_due_while_the_game_is_closed()
    {
        // Topping the stock up to 18 leaves room for two, so a batch of five must stop at 20.
        using var game = Open(TestGame.WithProgression(data => data.AddItem(ItemIds.IceCream, 18 - IceCreamTruck.Stock)));

        game.DoubleTap("ClaimIceCream");
        Assert.Equal(20, IceCreamTruck.Stock);
        Assert.False(game.Reopen(TimeSpan.FromHours(3.9)).Await<IceCreamController>().notification.Active);

        // The two absences add up to the four hours of a batch: 3.9 is too early, 0.1 more
        // completes it.
        Open(game.Reopen(TimeSpan.FromHours(0.1)));
        Assert.Equal("Full", game.Await<IceCreamController>().display.icreamTime.Text);
        Assert.False(game.CanTap("ClaimIceCream"));

        // Twenty less ten leaves room for a whole batch: 10 + 5 = 15.
        game.Data.AddItem(ItemIds.IceCream, -10);
        game.Tap("ClaimIceCream");
        Assert.Equal(15, IceCreamTruck.Stock);
        // A clock set back two days must not lengthen the new wait, which stays at four hours,
        // 14,400 seconds, less what the test itself has run.
        Assert.InRange(game.Reopen(TimeSpan.FromDays(-2)).Data.IceCreamDuration, 14_390, 14_400);
    }

    [Fact]
    public void The_last_upgrade_costs_450_and_its_show_ends_even_when_the_panel_is_opened_again()
    {
        using var game = Open(TestGame.WithProgression(data => (data.IceCreamTimeLevel, data.Ruby) = (5, 449)));
        var truck = game.Await<IceCreamController>();
        Assert.IsType<ShopController>(game.Tap("UpgradeTruck").TopPopup);
        Assert.Contains(Words.Format("truck_need_rubies", 450, 449), game.Texts);
        // Exactly twice the price, so a second purchase by the double tap would go through and
        // leave 0 instead of 450.
        game.PressBack().Data.Ruby = 900;

        game.DoubleTap("UpgradeTruck").PressBack().Run(1);
        truck.OnSHowPanel();
        game.Run(3.5f);

        Assert.Equal((6, 450, "7"), (IceCreamTruck.Level, game.Data.Ruby, truck.iceCreamCar.Skin));
        Assert.InRange(game.Data.IceCreamDuration, 8980, 9000);
        Assert.Equal((false, false), (truck.EffectUpgradeIceCream.Node.Active, game.CanTap("UpgradeTruck")));
        Assert.Equal(("Claim 23", "max"), (truck.display.claimTxt.Text, truck.display.next_claimIce.Text));
    }

    [Fact]
    public void A_double_tap_on_upgrade_buys_one_level_for_the_show_of_the_new_truck_covers_the_button_at_once()
    {
        using var game = Open(TestGame.WithProgression(data => (data.IceCreamTimeLevel, data.Ruby) = (0, 1000)));

        // The later taps go to the same point on the screen, not to the button by name, so they
        // hit whatever covers it by then. One purchase leaves 1000 - 200 = 800.
        game.Tap("UpgradeTruck").TapAt(game.App.Pointer.Position).TapAt(game.App.Pointer.Position);
        Assert.Equal((1, 800, false), (IceCreamTruck.Level, game.Data.Ruby, game.CanTap("UpgradeTruck")));
        game.Tap("UpgradeTruck");
        Assert.Equal((2, 550), (IceCreamTruck.Level, game.Data.Ruby));
    }

    private static TestGame Open(TestGame game)
    {
        if (game.TopPopup is DailyRewardController)
            game.PressBack();
        MainMenuController.Instance.resBackground.JumpTo(game.Await<IceCreamController>().mapTruck);
        return game.Tap("IceCreamTruck").Run(0.5f);
    }
}
