/*
 * Shows the day's two offers and pays the free reward for a video. OnStart renews the daily flags,
 * adds the cards, opens the popup and then resumes the cooldown. A video answers in two steps:
 * OnEarnReward grants the reward and sets isWatched, and OnClosedAds plays the flights only if
 * that flag is set.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Today's two offers and the free reward for a video.</summary>
public sealed class DailyOfferPanelController : Popup
{
    private const string Source = "daily_offer_panel";
    private const string RewardSource = "reward";

    public required VideoCooldown cooldown;

    /// <summary>The free reward's card, from which that reward flies.</summary>
    public required Node rewardTab;

    public required Node ItemPanel;

    private bool isWatched;

    protected override float CloseSeconds => 0.3f;

    private static DataController Data => DataController.Instance;

    public void SetupDailyOffer()
    {
        MainMenuController.isFirstOpenDailyOffer.Spend();
        DailyOffer.RenewOnNewDay();
    }

    public void ShowDailyOffer()
    {
        // Rank 3 gives the offers of 9.99 at place 0 and 19.99 at place 1; ranks 0 and 1 both give
        // the cheapest two.
        foreach (var (place, offer) in DailyOffer.ForRank(Data.Rank).Index())
            DailyOfferTemplate.AddCard(ItemPanel, place, offer).Init(place);
        Open();
    }

    public void ResetTime() => cooldown.ResetTime();

    public void OnClickAds()
    {
        cooldown.watchBtn.Interactable = false;
        AdsController.Instance.ShowVideoReward(OnEarnReward, OnClosedAds, AdPlacements.DailyOffer);
        Ledger.Watched(AdPlacements.DailyOffer);
    }

    public void OnEarnReward()
    {
        var reward = DailyOffer.Free;
        isWatched = true;
        // Marked before Owe notes the reward, in the same order as for a bought offer.
        PackIds.MarkTaken(DailyOffer.WatchedKey);
        reward.Owe(isBought: false);
        PackGrant.Rubies(reward.rubyAmount, Source);
        PackGrant.Gold(reward.goldAmount, Source);
        Data.AddUnlimitedEnergy(reward.unlimitedEnergyTime);
        APIController.Instance.LogEventEarnRuby(reward.rubyAmount, RewardSource);
        APIController.Instance.LogEventEarnGold(reward.goldAmount, RewardSource);

        Prefs.Increase(PrefKeys.TotalWatchedAds);
        Data.AddIapDaily(reward.packValue);
        ResetTime();
    }

    /// <summary>The flights wait until the video no longer covers them.</summary>
    public void OnClosedAds()
    {
        if (!isWatched)
            return;

        // Cleared so that a later video closed without a reward plays no flights.
        isWatched = false;
        ResetTime();
        DailyOffer.Free.Fly(rewardTab.WorldPosition);
        World.Find<EnergyController>()?.PlayUnlimitedEnergyEffect(rewardTab);
    }

    public override void OnHide()
    {
        if (!Close())
            return;

        // Hides the menu's button once both offers and the video are used up for the day.
        World.Find<DailyOfferController>()?.CanDisplayDailyOffer();
        MainMenuController.Current?.DisplayDailyReward();
    }

    protected override void OnStart()
    {
        // Must come before the cards are added, since their Init reads the taken flags, and those
        // of an earlier day would veil today's offers.
        SetupDailyOffer();
        ShowDailyOffer();
        cooldown.Resume();
    }
}
