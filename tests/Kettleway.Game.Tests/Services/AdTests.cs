/*
 * Checks the ad flow from the gates that decide whether an ad may show to the callbacks and state
 * left when it ends. Each test drives AdsController or the mediation beneath it, while
 * LocalMediation plays the network, with switches for having no ads and for failing to display.
 * The test class holds one game, and xUnit builds a new instance for each case, so cooldowns,
 * counters and settings do not leak between them. Time passes by running frames or by jumping the
 * clock.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly TestGame _game = TestGame.Loaded();

    /// <summary>
    /// Looked up at each use and not stored, because a restart replaces the app and a kept
    /// controller would belong to the old one.
    /// </summary>
    private AdsController Ads => _game.App.Enter().Require<AdsController>();

    private LocalMediation Network => (LocalMediation)_game.App.Require<OutsideServices>().Mediation;

    public void Dispose() => _game.Dispose();

    // E is the earned callback, C the closed one.
    [Theory]
    [InlineData(AdFormat.Rewarded, "AdContinue", "ECC")]
    [InlineData(AdFormat.Rewarded, "AdClose", "C")]
    [InlineData(AdFormat.Rewarded, "not ready", "")]
    [InlineData(AdFormat.Rewarded, "fails", "")]
    [InlineData(AdFormat.Interstitial, "AdContinue", "C")]
    [InlineData(AdFormat.Interstitial, "not ready", "C")]
    [InlineData(AdFormat.Interstitial, "fails", "C")]
    public void However_an_ad_ends_the_music_plays_and_the_next_one_is_ready(AdFormat format, string ending, string callbacks)
    {
        (Network.HasAds, Network.FailsToDisplay, Time.Scale) = (ending != "not ready", ending == "fails", 0);
        // Time was stopped just before this, and the final assertion wants it still at 0: an ad
        // has to restore the scale it found, not set it to 1.
        AudioController.Instance.PlayMusic(Sounds.MenuMusic, isLoop: true);
        var music = AudioController.Instance.musicSource;
        var heard = "";

        // Callbacks are written down in the order they come, so "ECC" stands for one reward
        // followed by two closes, and an ad closed early gives "C" with no reward.
        if (format == AdFormat.Rewarded)
            Ads.ShowVideoReward(() => heard += "E", () => heard += "C", "test");
        else
            Ads.ShowInterstitial(() => heard += "C", "test");
        if (ending is "AdContinue" or "AdClose")
        {
            // While the ad is up the music is silent and the back key is swallowed, so it cannot
            // reach the game beneath.
            Assert.False(music.IsPlaying || _game.PressBack().App.Keys.BackReleased);
            _game.DoubleTap(ending);
        }

        _game.Run(1);
        // Ads are available again from here, so the rows that began without any can also end with
        // the next ad ready.
        Network.HasAds = true;
        Assert.Equal((callbacks, true, 0f), (heard, music.IsPlaying, Time.Scale));
        Assert.True(MediationAdsController.Instance.IsVideoRewardAdsReady());
        Assert.True(MediationAdsController.Instance.IsInterstitialAdsReady());
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void A_stand_in_covers_the_game_and_only_a_rewarded_one_waits_three_real_seconds(AdFormat format)
    {
        var waits = format == AdFormat.Rewarded;
        var clicks = 0;
        Network.Reported += (_, report) => clicks += report == AdEvent.Clicked ? 1 : 0;
        InternetTemplates.Warning().Spawn();
        // The popup can be tapped before the ad appears; that makes its being out of reach later a
        // proof that the ad covers it.
        Assert.True(_game.Run(0.5f).CanTap("OK"));

        // With game time stopped, a countdown that ran on scaled time would never finish.
        Time.Scale = 0;
        if (format == AdFormat.AppOpen)
            AppOpenAdManager.Instance.With(ads => ads.LoadAppOpenAd()).ShowAppOpenAd();
        else if (waits)
            Ads.ShowVideoReward(null, null, "test");
        else
            Ads.ShowInterstitial(null, "test");
        // Half a second plus RewardSeconds less 0.6 stops a tenth short of the wait; the 0.2
        // seconds run below pass it. The tap on the poster is the click counted at the end.
        _game.Run(0.5f).Tap("AdPoster").Run(StandInAd.RewardSeconds - 0.6f);

        Assert.Equal((!waits, true, false), (_game.CanTap("AdContinue"), _game.CanTap("AdClose"), _game.CanTap("OK")));
        Assert.True(_game.Run(0.2f).CanTap("AdContinue"));
        // The app-open ad does not come through the counted reports here, so its click is looked
        // for in the log.
        Assert.True(format == AdFormat.AppOpen ? _game.HasLogged("App open ad was clicked.") : clicks == 1);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        // Times at which loading a rewarded ad failed; the waits between them are what the test
        // compares.
        List<float> failures = [];
        Network.HasAds = false;
        Network.Reported += (unit, _) => failures.AddRange(unit.Format == AdFormat.Rewarded ? [Time.Now] : []);
        MediationAdsController.Instance.LoadRewardedVideo();
        _game.FrameSeconds = 0.25f;
        _game.Run(200);
        // The waits double from 2 to 64 seconds and then stay there. They add up to 190, within
        // the 200 seconds run, and the next would end beyond it. Rounding hides the quarter-second
        // frames.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => MathF.Round(b - a)));
    }

    [Fact]
    public void A_placement_keeps_its_cooldown_and_its_quota_for_eighteen_hours_across_restarts()
    {
        var setting = Ads.GetAdsSettingByName(AdPlacements.FreeRuby);
        for (var view = 0; view < setting.adsQuota; view++)
        {
            Assert.True(Ads.CanShowAds(AdPlacements.FreeRuby));
            Ads.OnWatchAdsCompleted(AdPlacements.FreeRuby);
            // One second short of the cooldown is refused; two more seconds pass it by one, ready
            // for the next round.
            _game.JumpClock(TimeSpan.FromSeconds(setting.adsCooldown - 1));
            Assert.False(Ads.CanShowAds(AdPlacements.FreeRuby));
            _game.JumpClock(TimeSpan.FromSeconds(2));
        }

        // The cooldown is already over here, so it is the used-up quota that refuses, and it does
        // so from the stored record after a restart.
        Assert.False(_game.Restart(TimeSpan.FromHours(17)).App.Require<AdsController>().CanShowAds(AdPlacements.FreeRuby));
        _game.JumpClock(TimeSpan.FromHours(1));
        Assert.True(Ads.CanShowAds(AdPlacements.FreeRuby));

        // A placement missing from the settings has neither cooldown nor quota, so it can show
        // again straight after a view.
        Ads.OnWatchAdsCompleted("unlisted");
        Assert.True(Ads.CanShowAds("unlisted"));
    }

    [Fact]
    public void Every_segment_lists_the_same_placements() => Assert.All(
        PlayerClassifyController.Instance.playerClassifyData.adsSettingsCollection,
        segment => Assert.Equal(AdPlacements.All, segment.adsSettings.Select(setting => setting.adsName)));

    /// <summary>
    /// Chapter or level is enough by itself: (3, 1) qualifies by chapter, (1, 7) by level, (2, 4)
    /// by neither. With a WinCount of 2, two wins are refused and the third passes, then the count
    /// starts again.
    /// </summary>
    [Theory]
    [InlineData(3, 1, AdTriggers.Win, "..x..x")]
    [InlineData(1, 7, AdTriggers.Win, "..x..x")]
    [InlineData(2, 4, AdTriggers.Win, "......")]
    [InlineData(3, 1, AdTriggers.Pause, "......")]
    public void The_gate_lets_every_so_many_occasions_pass(int chapter, int level, int trigger, string expected)
    {
        Ads.AdsFullCondition = new() { Chap = 2, Level = 5, WinCount = 2, PauseCount = AdsFullCondition.NeverOnPause };
        Assert.Equal(expected, string.Concat(expected.Select(_ => Ads.CanShowIntersAds(chapter, level, trigger) ? 'x' : '.')));
    }

    [Fact]
    public void The_gate_keeps_a_gap_and_is_shut_once_ads_are_removed()
    {
        // With the other conditions left at their defaults, the two-second gap alone decides until
        // ads are removed.
        Ads.AdsFullCondition = new() { TimeCheck = 2 };
        Ads.ResetTimeStamp();
        Assert.False(Ads.CanShowIntersAds(3, 1, AdTriggers.Win));
        _game.Run(2.1f);
        Assert.True(Ads.CanShowIntersAds(3, 1, AdTriggers.Win));
        _game.Data.RemoveAds = 1;
        Assert.False(Ads.CanShowIntersAds(3, 1, AdTriggers.Win));
    }

    [Fact]
    public void The_first_interstitial_and_then_every_fourth_bring_the_remove_ads_offer()
    {
        // The flag is deleted before each ad, so finding it set means that this very ad brought
        // the offer. ToList runs all 21 ads before the log is read below.
        var offers = Enumerable.Range(1, 21).Where(_ =>
        {
            Prefs.Delete(PrefKeys.ShowRemoveAdsPack);
            Ads.ShowInterstitial(null, "test");
            _game.Tap("AdClose").Run(0.2f);
            return Prefs.GetFlag(PrefKeys.ShowRemoveAdsPack);
        }).ToList();

        Assert.Equal([1, 5, 9, 13, 17, 21], offers);
        // Counting events stop at 20, though the 21st ad was shown.
        Assert.Contains("attr_inters_displayed_20", Files.ReadText(LocalAnalytics.FileName));
        Assert.DoesNotContain("attr_inters_displayed_21", Files.ReadText(LocalAnalytics.FileName));
    }
}
