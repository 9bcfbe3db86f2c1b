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

    private bool _owesReward;

    protected override string CloseSound => Sounds.PopupClose;

    protected override float CloseSeconds => 0.3f;

    private static bool IsCoolingDown => Player.VideoRewardDuration > 0;

    private AdsRewardBtnController Next => AdsRewardPanel[AdChain.Taken];

    public void SetupData()
    {
        progress.Value = AdChain.Taken / (AdChain.StageLength - 1f);
        var rewards = AdChain.Rewards;
        foreach (var (index, link) in AdsRewardPanel.Index())
        {
            link.Node.Active = index < rewards.Count;
            link.highlight.Active = index == AdChain.Taken;
            if (index < rewards.Count)
                link.Init(rewards[index].ItemID, rewards[index].Quantity, index < AdChain.Taken);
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

        (isWatchedAds, _owesReward) = (false, true);
        Player.VideoRewardTimeStamp = DataController.UtcStamp;
        Player.VideoRewardDuration = AdsController.Instance.GetAdsSettingByName(AdPlacements.RewardChain).adsCooldown;
        Player.SaveData();
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.RewardChain);

        StopRoutines();
        Run(CountDownAdsReward());
        Close();
        AfterReal(0.2f, ShowReward);
        World.Find<ShopVideoController>()?.ResetTime();
    }

    protected override void OnStart()
    {
        watchBtn.Interactable = false;
        AdChain.RestartOnNewDay();
        Run(CountDownAdsReward());
        SetupData();
        Open();
    }

    protected override void OnQuit()
    {
        if (!_owesReward)
            return;

        Next.Prize.Grant();
        AdChain.Advance();
    }

    private void ShowReward()
    {
        _owesReward = false;
        Next.GetReward();
        AdChain.Advance();
        MarkPopupOpen();
    }

    private Routine CountDownAdsReward()
    {
        while (true)
        {
            // The stamp keeps the fraction of a second, because the other video buttons count from it too.
            var passed = IsCoolingDown ? (int)(DataController.UtcStamp - Player.VideoRewardTimeStamp) : 0;
            Player.VideoRewardDuration -= passed;
            Player.VideoRewardTimeStamp += passed;

            World.Find<FreeRubyVideoRewards>()?.RewardCheck();
            (timeLeftGo.Active, watchBtn.Interactable) = (IsCoolingDown, !IsCoolingDown);
            if (!IsCoolingDown)
                yield break;

            rewardTimeText.Text = CountdownFormat.Cooldown.Of(Player.VideoRewardDuration);
            yield return Wait.RealSeconds(1);
        }
    }
}
