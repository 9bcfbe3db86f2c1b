/*
 * Runs the popup that trades watched videos for the rewards in AdChain. OnClickClaim starts a
 * video; OnEarnReward only notes that it was earned, and OnCloseAds then starts the cooldown,
 * advances the chain and pays. CountDownAdsReward is the routine that keeps the timer and the
 * button in step with the cooldown, which lives in the player's data and so outlasts the popup.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Pays the next reward of the chain for each video watched, with a cooldown between two of them.</summary>
public sealed class AdsRewardController : Popup
{
    private const string VideoPlace = "claim_free_ruby";

    public required IReadOnlyList<AdsRewardBtnController> AdsRewardPanel;
    public required ProgressBar progress;
    public required Button watchBtn;
    public required Label rewardTimeText;
    public required Node timeLeftGo;
    public bool isWatchedAds;

    protected override string CloseSound => Sounds.PopupClose;

    protected override float CloseSeconds => 0.3f;

    private static bool IsCoolingDown => Player.VideoRewardDuration > 0;

    public void SetupData()
    {
        // Divides by 4, not 5, so the bar ends at the highlighted link: two taken give 0.5, and
        // four taken fill it while the last link is still open.
        progress.Value = AdChain.receivedAdsProgress / (AdChain.StageLength - 1f);
        var rewards = AdChain.cookingRewards;
        foreach (var (index, link) in AdsRewardPanel.Index())
        {
            // A table that runs short leaves fewer than five rewards; the links beyond them are
            // hidden and not initialised.
            link.Node.Active = index < rewards.Count;
            link.highlight.Active = index == AdChain.receivedAdsProgress;
            if (index < rewards.Count)
                link.Init(rewards[index].ItemID, rewards[index].Quantity, index < AdChain.receivedAdsProgress);
        }
    }

    public void OnClickClaim()
    {
        if (IsCoolingDown)
            return;

        watchBtn.Interactable = false;
        AdsController.Instance.ShowVideoReward(OnEarnReward, OnCloseAds, VideoPlace);
        APIController.Instance.LogEventAdsClick("Claim_Free_Ruby");
    }

    public void OnClose() => Close();

    public void OnEarnReward()
    {
        isWatchedAds = true;
        Ledger.Watched(VideoPlace);
    }

    /// <summary>A video reports its closing twice; only the first report pays.</summary>
    public void OnCloseAds()
    {
        if (!isWatchedAds)
            return;

        isWatchedAds = false;
        // Stamped along with the new duration, because CountCooldown takes off the time since the
        // stamp. A stamp that was 40 old would cut 40 from the fresh cooldown at once.
        Player.VideoRewardTimeStamp = DataController.UtcStamp;
        Player.VideoRewardDuration = AdsController.Instance.GetAdsSettingByName(AdPlacements.RewardChain).adsCooldown;
        Player.SaveData();
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.RewardChain);

        // Ends an earlier countdown, so that two don't run side by side.
        StopRoutines();
        Run(CountDownAdsReward());
        Close();
        DelayShowReward();
        World.Find<ShopVideoController>()?.ResetTime();
    }

    protected override void OnStart()
    {
        watchBtn.Interactable = false;
        // Has to precede SetupData, which draws the progress that a new day sets back to 0.
        AdChain.RestartOnNewDay();
        Run(CountDownAdsReward());
        SetupData();
        Open();
    }

    private void DelayShowReward()
    {
        // The chain moves on first, so that the debt's write carries the step with it.
        var link = AdsRewardPanel[AdChain.receivedAdsProgress];
        // The link is picked before this step, as it changes the index: from 4 it would return to
        // 0 and pay the wrong link.
        AdChain.Advance();
        var debt = link.Prize.Owe();
        // The delay runs on the main menu, since this popup is already closing.
        MainMenu.After(0.2f, () => link.GetReward(debt));
    }

    private Routine CountDownAdsReward()
    {
        while (true)
        {
            // Counts by the clock and not by passes, so a late pass still takes off the full time
            // elapsed.
            AdChain.CountCooldown();
            World.Find<FreeRubyVideoRewards>()?.RewardCheck();
            (timeLeftGo.Active, watchBtn.Interactable) = (IsCoolingDown, !IsCoolingDown);
            // The routine stops with the button enabled; the next cooldown needs a new one, which
            // OnCloseAds starts.
            if (!IsCoolingDown)
                yield break;

            rewardTimeText.Text = CountdownFormat.Cooldown.Of(Player.VideoRewardDuration);
            yield return Wait.RealSeconds(1);
        }
    }
}
