/*
 * Opens one menu screen after another from the Shot list and checks that a single press of the
 * back key takes exactly one popup off the stack. The row pairs a shot's name with the popup type
 * expected on top.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData("Levels", typeof(DetailPanelController))]
    [InlineData("KeyPanel", typeof(KeyPanelController))]
    [InlineData("LockedBooster", typeof(ItemMessagePanel))]
    [InlineData("BoosterHelper", typeof(ItemHelperController))]
    [InlineData("LockedRestaurant", typeof(RestaurantUnlockPanel))]
    [InlineData("ComingSoon", typeof(RestaurantUnlockPanel))]
    [InlineData("LockedZone", typeof(ZoneUnlockPanelController))]
    [InlineData("NextZone", typeof(ZoneUnlockPanelController))]
    [InlineData("Energy", typeof(EnergyPanelController))]
    [InlineData("FreeCoins", typeof(FreeCoinPanelController))]
    [InlineData("Feedback", typeof(FeedbackController))]
    [InlineData("Quit", typeof(QuitPanelController))]
    public void The_back_key_closes_exactly_the_top_popup_of_a_menu_screen(string screen, Type popup)
    {
        using var game = Shot.All.Single(shot => shot.Name == $"menu-{screen}").Reach();
        var (popups, top) = (UIController.Instance, game.TopPopup);
        Assert.IsType(popup, top);
        Assert.True(popups.CanBack);

        // Taken before the press, because the stack changes with it. Comparing both the height and
        // the top popup catches a press that closes two, or one that closes the wrong popup.
        var below = popups.StackLenght - 1;
        game.PressBack().Run(1);
        Assert.Equal(below, popups.StackLenght);
        Assert.NotSame(top, game.TopPopup);
    }
}
