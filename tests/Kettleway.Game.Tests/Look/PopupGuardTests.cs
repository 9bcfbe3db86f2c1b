/*
 * Covers the guard that keeps a tap meant for the game from closing a popup that has just opened
 * by itself, and its absence on popups the player asked for.
 */
namespace Kettleway.Game.Tests.Look;

public sealed class PopupGuardTests
{
    [Fact]
    public void A_popup_that_opens_by_itself_lets_the_next_tap_fall_on_nothing_until_it_has_appeared()
    {
        using var game = TestGame.Loaded().ToMap();
        var popup = UpdateVersionTemplate.Build().Spawn();
        popup.Init(obligatory: false);
        var close = game.Step().Named("Close").Get<Button>()!;

        game.TapAt(close.TapPoint);
        Assert.Same(popup, game.TopPopup);

        // Once the appearing time has passed, the same tap at the same point must close the popup,
        // so only the timing made the difference.
        game.Run(PopupFrame.AppearSeconds);
        Assert.True(game.IsInReach(close));
        Assert.NotSame(popup, game.TapAt(close.TapPoint).TopPopup);
    }

    [Fact]
    public void A_popup_that_the_player_opens_takes_the_next_tap_at_once()
    {
        using var game = TestGame.Loaded().ToMap();
        var quit = game.PressBack().TopPopup as Popup;
        Assert.IsType<QuitPanelController>(quit);
        Assert.True(game.IsInReach(quit.Frame.CloseButton!));

        game.PressBack().Run(0.5f).Tap("Drawer").Run(0.55f).Tap("Settings");
        var settings = Assert.IsAssignableFrom<Popup>(game.TopPopup);
        Assert.True(game.IsInReach(settings.Frame.CloseButton!));
    }
}
