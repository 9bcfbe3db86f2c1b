/*
 * Tests the heart event: its reward tiers, its panel and its end. Running starts a game with a
 * given number of hearts and the event marked as opened, so that no introduction comes first. The
 * tests then open the panel through the controller or the menu button, claim, and often restart or
 * wait to show that nothing is paid or opened twice.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class CollectHeartTests
{
    [Fact]
    public void Reached_tiers_open_the_panel_and_are_paid_once_in_one_bundle()
    {
        using var game = Running(hearts: 26);
        var (rubies, clocks) = (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.ExtraTime));
        Assert.True(World.Require<CollectHeartController>().TryOpenReachedTiers());
        // While rewards wait to be claimed the panel cannot be closed, so Claim has to come before
        // Close.
        Assert.False(game.Run(1).CanTap("Close"));

        game.ClaimReward();
        Assert.Equal((rubies + 3, clocks + 2), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.ExtraTime)));
        Assert.True(game.Data.IsUnlimitedEnergy());

        game.Tap("Close").DaysLater(1);
        Assert.False(World.Require<CollectHeartController>().TryOpenReachedTiers());
        Assert.IsType<CollectHeartPanelController>(game.Tap("CollectHeart").Run(5).TopPopup);
        Assert.Equal(rubies + 3, game.Data.Ruby);
    }

    [Fact]
    public void Leaving_during_the_replay_keeps_the_rewards_and_their_claim_opens_no_second_panel()
    {
        // Eleven hearts reach two tiers. The panel is left after one second, and the long run
        // gives any late popup time to show itself.
        using var game = Running(hearts: 11).Tap("CollectHeart").Run(1).PressBack().Run(8);
        Assert.Null(game.TopPopup);

        game.Tap("CollectHeart").ClaimReward();
        Assert.Equal([TierStatus.Claimed, TierStatus.Claimed, TierStatus.Open],
            new[] { 0, 1, 2 }.Select(tier => CollectHeart.Statuses[tier]));
        Assert.Single(World.FindAll<CollectHeartPanelController>());
    }

    [Fact]
    public void The_count_never_passes_a_large_span_and_the_last_tier_ends_the_event()
    {
        using var game = Running(hearts: 999);
        Prefs.SetInt(CollectHeart.CH_LEVEL_REWARD, 18);
        // Long frames make the counting bar advance in big steps, which is when a count could
        // overshoot its span.
        game.FrameSeconds = 0.09f;
        var bar = game.Tap("CollectHeart").Await<CollectHeartPanelController>().track.Bar.Require<ProgressBar>().Caption;
        // The caption reads "count/span", so each text splits into the two numbers that the range
        // check compares.
        var counts = game.TextsOf(bar, 7).Select(text => text.Split('/').Select(int.Parse).ToArray());
        Assert.All(counts, count => Assert.InRange(count[0], 0, count[1]));

        game.ClaimReward();
        Assert.Equal("MAX", bar.Text);
        Assert.Single(World.FindAll<CollectHeartPanelController>());
        Assert.False(game.Tap("Close").Run(0.5f).CanTap("CollectHeart"));
    }

    [Fact]
    public void A_full_piggy_bank_goes_first_once()
    {
        using var game = Running(hearts: 5);
        game.Data.PbRuby = game.Data.CurrentPbStorage;
        // The first call gives way to the full piggy bank, the second opens the hearts' rewards,
        // and the third finds nothing left to open.
        Assert.Equal([false, true, false],
            Enumerable.Range(0, 3).Select(_ => CollectHeartController.CheckOpenAndReceiveReward()).ToList());
    }

    [Fact]
    public void It_ends_at_its_stamp_also_when_its_window_has_closed_meanwhile()
    {
        // Ten years on, the event must count as done with its points cleared, though no game ran
        // when it ended.
        using var game = Running(hearts: 3).DaysLater(3650);

        Assert.Equal((true, 0), (CollectHeart.Event.IsDone, CollectHeart.Event.Points));
    }

    private static TestGame Running(int hearts) =>
        TestGame.During(CollectHeart.Event, hearts, _ => Prefs.SetFlag(CollectHeart.OpenedKey));
}
