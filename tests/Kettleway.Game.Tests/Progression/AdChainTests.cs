/*
 * Follows the chain of rewards paid for watching videos: five to a stage, with a cooldown between
 * them and a fresh start on a new day. The place in the chain is kept in Prefs as day, stage and
 * number taken, so tests set those keys to begin anywhere. It moves on when the video ends, before
 * the reward is claimed, so the tests also leave the game in between.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class AdChainTests
{
    [Fact]
    public void A_video_pays_the_next_reward_once_and_the_next_waits_for_the_cooldown()
    {
        using var game = TestGame.WithProgression();

        game.Tap("FreeRubies").Tap("Watch").WatchVideo().ClaimReward();
        var views = AdsController.Instance.adsDataCollection.GetAdsDataByName(AdPlacements.RewardChain).adsCount;
        Assert.Equal((2, 1, 1), (game.Data.Ruby, AdChain.receivedAdsProgress, views));

        var cooldown = game.Reopen().Tap("FreeRubies").Run(0.5f).Data.VideoRewardDuration;
        Assert.False(game.CanTap("Watch"));
        // The cooldown falls by one for each second of game time; ten seconds later it is ten
        // lower.
        Assert.Equal(cooldown - 10, game.Run(10).Data.VideoRewardDuration);

        game.JumpClock(TimeSpan.FromSeconds(cooldown)).Tap("Watch").WatchVideo().ClaimReward();
        Assert.Equal((2, 100, 2), (game.Data.Ruby, game.Data.Gold, AdChain.receivedAdsProgress));
    }

    /// <summary>
    /// The place has already moved to 1 while the reward may still be unclaimed. Whenever the game
    /// ends, the next start must leave 2 rubies: 0 would mean a lost reward and 4 one paid twice.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Quitting_or_a_kill_after_the_video_pays_its_reward_once(float seconds, bool isKilled)
    {
        using var game = TestGame.WithProgression();

        game.Tap("FreeRubies").Tap("Watch").WatchVideo().Until(() => AdChain.receivedAdsProgress == 1).Run(seconds);
        _ = isKilled ? game.Kill() : game.Restart();

        Assert.Equal((2, 1), (game.Data.Ruby, AdChain.receivedAdsProgress));
    }

    [Fact]
    public void A_video_that_is_left_early_pays_nothing_and_starts_no_cooldown()
    {
        using var game = TestGame.WithProgression();

        game.Tap("FreeRubies").Tap("Watch").Tap("AdClose").Run(1);

        Assert.Equal((0, 0, 0), (game.Data.Ruby, AdChain.receivedAdsProgress, game.Data.VideoRewardDuration));
    }

    /// <summary>
    /// With four taken, the next video is the fifth: it pays the stage's last reward, raises the
    /// stage and resets the count. Stage 4 is followed by stage 1, not 0. In the last row the
    /// stored day is yesterday, so the chain restarts at stage 0 and pays its first 2 rubies.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 6, 2, 0)]
    [InlineData(3, 0, 10, 4, 0)]
    [InlineData(4, 0, 5, 1, 0)]
    [InlineData(3, 1, 2, 0, 1)]
    public void The_fifth_video_ends_a_stage_unless_a_new_day_has_restarted_the_chain(
        int stage, int daysAgo, int rubies, int nextStage, int taken)
    {
        using var game = TestGame.WithProgression(_ =>
        {
            Prefs.SetInt(AdChain.DayKey, Clock.LocalNow.DayOfYear - daysAgo);
            Prefs.SetInt(AdChain.StageKey, stage);
            Prefs.SetInt(AdChain.TakenKey, 4);
        });

        game.Tap("FreeRubies").Tap("Watch").WatchVideo().ClaimReward();

        Assert.Equal((rubies, nextStage, taken), (game.Data.Ruby, Prefs.GetInt(AdChain.StageKey), AdChain.receivedAdsProgress));
    }

    /// <summary>
    /// A count of -2 is read as 0 and pays the first reward; 99 is read as the last place, which
    /// pays 5 rubies and ends the stage.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 0, 1)]
    [InlineData(99, 5, 1, 0)]
    public void A_stored_place_outside_the_stage_is_read_as_its_nearest_end(int taken, int rubies, int stage, int takenAfter)
    {
        // Storing today's date keeps the new-day restart from clearing the odd count before it is
        // read.
        using var game = TestGame.WithProgression(_ => Prefs.SetInt(AdChain.DayKey, Clock.LocalNow.DayOfYear));
        Prefs.SetInt(AdChain.TakenKey, taken);

        game.Tap("FreeRubies").Tap("Watch").WatchVideo().ClaimReward();

        Assert.Equal((rubies, stage, takenAfter), (game.Data.Ruby, Prefs.GetInt(AdChain.StageKey), AdChain.receivedAdsProgress));
    }
}
