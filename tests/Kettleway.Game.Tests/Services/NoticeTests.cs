/*
 * Checks popups that tell the player about the connection, the account or a new version. The tests
 * spawn them from templates, tap their buttons and watch the popup stack through TopPopup.
 * Repeated taps are part of several tests, since a popup that is already closing must not act
 * again or close its neighbour.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class NoticeTests
{
    [Fact]
    public void The_internet_gate_stays_while_offline_and_opens_once_however_often_it_is_pressed()
    {
        using var game = TestGame.Loaded();
        var opened = 0;
        Device.ReachableOverride = false;
        var gate = InternetTemplates.Gate(onOnline: () => opened++).Spawn();
        game.Tap("Retry").Run(2.5f);
        Assert.Equal((0, gate), (opened, game.TopPopup));

        // This retry begins offline and the network returns while it is pending; closing is then
        // requested on each frame as well, and still onOnline may run just once.
        game.Tap("Retry");
        Device.ReachableOverride = true;
        // Bounded, so a gate that never closes fails the assertion below instead of hanging the
        // test.
        for (var frame = 0; frame < 600 && gate.IsAlive; frame++)
        {
            gate.OnHide();
            game.Step();
        }

        Assert.Equal((1, null), (opened, game.Run(3).TopPopup));
    }

    [Theory]
    [InlineData(true, "OK")]
    [InlineData(true, "Close")]
    [InlineData(false, "LogIn")]
    [InlineData(false, "Close")]
    public void Closing_an_account_popup_leaves_the_one_beneath_on_the_stack(bool isOffline, string button)
    {
        using var game = TestGame.Loaded();
        var beneath = UpdateVersionTemplate.Build().Spawn();
        beneath.Init(obligatory: true);
        var popup = (isOffline ? (Popup)InternetTemplates.NoInternet() : AccountTemplates.LogIn()).Spawn();
        Assert.Same(popup, game.Step().TopPopup);
        // Were the second tap to close whatever is on top, the popup beneath would go too.
        Assert.Same(beneath, game.DoubleTap(button).Run(0.3f).TopPopup);
    }

    [Theory]
    [InlineData("https://store.example/kettleway", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void The_store_button_opens_a_web_page_or_says_that_there_is_none(string address, bool opens)
    {
        using var game = TestGame.Loaded();
        // Written before the restart, which reads it. A file address counts as no link at all,
        // just like an empty one, and the player gets the link_not_set message.
        Files.WriteText(Settings.FileName, $$"""{"storeUrl": "{{address}}"}""");
        game.Restart();
        UpdateVersionTemplate.Build().Spawn().Init(obligatory: false);
        game.Tap("Update");
        Assert.Equal((opens, !opens), (Device.LastLink is not null, game.Texts.Contains(Words["link_not_set"])));
    }
}
