using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Offers some gold for a video to a player who is short of it.</summary>
public sealed class FreeCoinPanelController : Popup
{
    private const string adsName = AdPlacements.FreeCoin;
    private const string LogSource = "free_coin_panel";

    public required Button videoRewardBtn;
    public required Label amountText;

    private int rewardGoldAmount;

    public void Init(int amount)
    {
        APIController.Instance.LogEventShowAds(adsName);
        amountText.SetNumber(rewardGoldAmount = amount);
        Open();
    }

    public void OnClickClaim()
    {
        videoRewardBtn.Interactable = false;
        AdsController.Instance.ShowVideoReward(OnEarnReward, null, LogSource, false, null);
        APIController.Instance.LogEventAdsClick("Free_Coin");
    }

    private void OnEarnReward()
    {
        Ledger.Watched(LogSource);
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        Close();
        MainMenuController.Instance.After(CloseSeconds, () => new Prize(Gold: rewardGoldAmount).Offer());
    }
}
