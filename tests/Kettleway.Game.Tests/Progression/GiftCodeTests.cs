/*
 * Redeems gift codes against a TestBackend that answers over the network, so these tests wait with
 * UntilNetwork and not just by running frames. LoggedIn starts a game on the backend's data folder
 * and Open puts the popup on screen. The tests cover a normal answer, one that comes late, and no
 * backend at all.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class GiftCodeTests
{
    [Fact]
    public void A_code_is_redeemed_from_the_settings_against_the_backend()
    {
        using var backend = new TestBackend();
        // The game is declared after the backend, so it is disposed first and never outlives the
        // server it talks to.
        using var game = LoggedIn(backend).Tap("Drawer").Run(0.6f).Tap("Settings").Tap("GiftCode").Run(0.5f);

        game.Type("WELCOME").Tap("Redeem").UntilNetwork(() => game.TopPopup is RewardPanelController).ClaimReward();

        Assert.Equal((500, 20), (game.Data.Gold, game.Data.Ruby));
    }

    [Fact]
    public void An_answer_that_comes_after_the_popup_was_closed_still_pays()
    {
        using var backend = new TestBackend();
        var answer = new TaskCompletionSource();
        // Holds the server's answer until the test releases it, which leaves time to close the
        // popup while the request is still open.
        backend.On("/api/giftcode/sdk/check/NOADS", async (context, next) =>
        {
            await answer.Task;
            await next(context);
        });
        using var game = Open(LoggedIn(backend)).Type("NOADS").Tap("Redeem").PressBack().Run(1);
        Assert.Null(World.Find<GiftCodePanelController>());

        answer.SetResult();
        game.UntilNetwork(() => game.TopPopup is RewardPanelController).ClaimReward();

        Assert.Equal((5, 1), (game.Data.Ruby, game.Data.RemoveAds));
    }

    [Fact]
    public void Without_a_backend_the_popup_says_so_and_gives_up_after_five_tries()
    {
        // The device counts as online, so the error comes from the missing backend and not from
        // the check for a connection.
        using var game = Open(TestGame.WithProgression(beforeStart: app => app.Device.ReachableOverride = true)).Type("WELCOME");

        // The popup must still be there at the start of each try; after the fifth, TryAgain closes
        // it.
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            Assert.IsType<GiftCodePanelController>(game.TopPopup);
            game.Tap("Redeem").Until(() => game.Texts.Contains("Connection Error")).Tap("TryAgain");
        }

        Assert.Null(game.TopPopup);
    }

    /// <summary>
    /// Waits for the first event to reach the backend, a sign that the two are in contact, before a
    /// test goes on.
    /// </summary>
    private static TestGame LoggedIn(TestBackend backend) =>
        TestGame.WithProgression(folder: backend.DataFolder).UntilNetwork(() => !backend.State.Events.IsEmpty);

    private static TestGame Open(TestGame game) => game.With(_ => GiftCodePanelTemplate.Build().Spawn()).Run(0.5f);
}
