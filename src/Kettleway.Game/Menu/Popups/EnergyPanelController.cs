using Kettleway.Game.Level;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>Sells a full refill of energy for rubies, or one energy for a video.</summary>
public sealed class EnergyPanelController : Popup
{
    public const int RefillPrice = 40;
    private const string adsName = AdPlacements.Energy;
    private const string LogSource = "energy_panel";
    private const string AnalyticsEvent = "energy";

    public required Node videoOffer;
    public required Button videoRewardBtn;
    public required Button refillBtn;

    private Action? onBuyCompleted;

    protected override float CloseSeconds => 0.1f;

    private static DataController Data => DataController.Instance;

    /// <summary>A level opens it without a callback.</summary>
    public static EnergyPanelController Spawn(Node? parent, Action? onBuyCallback)
    {
        Analytics.LogEvent(AnalyticsEvent, ("click", 1));
        var panel = EnergyPanelTemplate.Build().Spawn(parent);
        panel.onBuyCompleted = onBuyCallback;
        panel.Open();
        return panel;
    }

    public void OnClickBuyEnergy()
    {
        if (Data.Ruby < RefillPrice)
        {
            if (onBuyCompleted is null)
                GamePlayBuyRubyTemplate.Build().Spawn(Node.Parent);
            else
                ShopController.OpenOn(ShopController.RubyPage);
            return;
        }

        if (!Close())
            return;
        Analytics.LogEvent(AnalyticsEvent, ("fill", DataController.MaxEnergy));
        Data.Ruby -= RefillPrice;
        Ledger.Spent(Ledger.Ruby, LogSource, RefillPrice);
        APIController.Instance.LogEventSpentRuby(RefillPrice, "buy_energy");
        Data.Energy = DataController.MaxEnergy;
        Complete();
    }

    public void OnClickShowVideo()
    {
        World.Find<GameController>()?.isShowAds = true;
        videoRewardBtn.Interactable = refillBtn.Interactable = false;
        AdsController.Instance.ShowVideoReward(OnEarnReward, null, LogSource, false, null);
        APIController.Instance.LogEventAdsClick("Energy");
    }

    public void OnEarnReward()
    {
        Ledger.Watched(LogSource);
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        Data.IncreaseOneEnergy();
        Complete();
        Close();
    }

    protected override void OnStart()
    {
        videoOffer.Active = AdsController.Instance.CanOfferVideo(adsName);
        if (videoOffer.Active)
            APIController.Instance.LogEventShowAds(adsName);
    }

    private void Complete()
    {
        Data.SaveData();
        onBuyCompleted?.Invoke();
    }
}
