/*
 * Runs the cycle of an in-house ad. A login leads to Configure, which trims the creative folder,
 * restores the saved store and, if the config allows it, requests ads for empty slots. LoadAds
 * passes each creative of a campaign to Stock, which fills a slot only when the file is on disk.
 * ShowAd opens the slot's ad, reports it and calls LoadAds again, so each showing starts the next
 * load. Outcomes are raised through the shared Events.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>Keeps one in-house ad ready for each slot, shows it, and asks for the next.</summary>
public sealed partial class AdInhouseController : Component, IAdsInterface
{
    public const string keyData = "pelk_ads_inhouse";
    public const string FolderName = "adinhouse";

    internal static readonly CreativeFolder adsFolder = new(FolderName);

    public required AdViewTemplates<PelkVideoAds> videoTemplates;
    public required AdViewTemplates<PelkInterstitialAds> interstitialTemplates;

    private PelkAdsStore adsStore = new();

    public static AdInhouseController? Instance => App.Current.Get<AdInhouseController>();

    private static bool IsNetworkEnabled => Device.IsReachable;

    public PelkAdsData? GetAdsData(PelkAdsType type) => adsStore.GetAdsData(type);

    /// <summary>
    /// The readiness checks also need a network, while ShowAd looks only at the slot.
    /// </summary>
    public bool IsBannerAdsReady() => IsNetworkEnabled && adsStore.GetBannerAd() is not null;

    public bool IsVideoRewardAdsReady() => IsNetworkEnabled && adsStore.GetVideoAd() is not null;

    public bool IsInterstitialAdsReady() => IsNetworkEnabled && adsStore.GetInterstitialAd() is not null;

    public void LoadIconAd() => LoadAds(PelkAdsType.Icon);

    public void LoadBannerAd() => LoadAds(PelkAdsType.Banner);

    public void LoadRewardedVideo() => LoadAds(PelkAdsStore.VideoType);

    public void LoadInterstitial() => LoadAds(PelkAdsStore.InterstitialType);

    /// <summary>Empties the slot and asks for a campaign, whose creatives fill the slots of their own types.</summary>
    public void LoadAds(PelkAdsType type)
    {
        adsStore.ResetAds(type);
        // A missing campaign or an empty list stocks nothing, so the slot just emptied stays
        // empty.
        PelkAds.LoadAds(type, campaign => campaign?.ads?.ForEach(item => Stock(campaign, item)), errorCallback: null);
    }

    public void OnShowIconAd(Action<PelkAdsData>? onOpenAd) => ShowAd(PelkAdsType.Icon, onOpenAd);

    public void OnShowBannderAd(Action<PelkAdsData>? onOpenAd) => ShowAd(PelkAdsType.Banner, onOpenAd);

    public void OnShowSquareAd(Action<PelkAdsData>? onOpenAd) => ShowAd(PelkAdsType.Square, onOpenAd);

    public void OnShowVideoAd(Action<PelkAdsData>? onOpenAd) => ShowAd(PelkAdsStore.VideoType, onOpenAd);

    public void OnShowInterstitialAd(Action<PelkAdsData>? onOpenAd) => ShowAd(PelkAdsStore.InterstitialType, onOpenAd);

    /// <summary>
    /// With no ad in the slot the function passed here does not run, so neither callback is called;
    /// only the load-fail event tells of it.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => OnShowVideoAd(ad =>
        videoTemplates.Build(ad.type == PelkAdsType.VideoAdLandscape).Spawn(ad, onUserEarnedReward, onAdClosed));

    public void ShowInterstitial(Action? onAdClosed) => OnShowInterstitialAd(ad =>
        interstitialTemplates.Build(ad.type == PelkAdsType.AdFullLandscape).Spawn(ad, onAdClosed));

    /// <summary>Every showing goes through here. <paramref name="onOpenAd"/> is what puts the ad on the screen.</summary>
    public void ShowAd(PelkAdsType type, Action<PelkAdsData>? onOpenAd)
    {
        if (GetAdsData(type) is { } ad)
        {
            Open(ad, onOpenAd);
            PelkAds.ActionAds(ActionAdsData.AdsActionType.Show, ad.type, ad.id);
        }
        else
        {
            Events.LoadFailed?.Invoke(new InvalidOperationException($"Load Ad {type} failed"));
        }

        // Must follow the showing, because LoadAds empties the slot. It also runs when the slot
        // was empty, so that a later attempt may find an ad.
        LoadAds(type);
    }

    public void OnClickAd(PelkAdsData data)
    {
        Events.Clicked?.Invoke(data);
        WebAddress.Open(data.urlRedirect);
    }

    public void OnCLoseAd(PelkAdsData data) => Events.Closed?.Invoke(data);

    protected override void OnStart()
    {
        // Only one controller can be registered; a second one destroys its node before it
        // subscribes to anything.
        if (!App.Current.TryRegister(this))
        {
            Node.Destroy();
            return;
        }

        // The login may already have happened, so the event alone is not enough. A later login
        // configures again.
        PelkCoreBase.OnLoginSuccess += Configure;
        if (PelkCore.Instance.IsLoggedIn)
            Configure();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a controller turned
    /// away in OnStart.
    /// </summary>
    protected override void OnDestroyed() => PelkCoreBase.OnLoginSuccess -= Configure;

    /// <summary>
    /// An exception from the opener or from an Opened handler becomes an OpenFailed event and does
    /// not reach ShowAd, which goes on to load the next ad.
    /// </summary>
    private static void Open(PelkAdsData ad, Action<PelkAdsData>? onOpenAd)
    {
        try
        {
            onOpenAd?.Invoke(ad);
            Events.Opened?.Invoke(ad);
        }
        catch (Exception e)
        {
            Events.OpenFailed?.Invoke(ad, e);
        }
    }

    private void Configure() => PelkAds.GetConfig(config =>
    {
        // Cleaned first, so that a stored ad whose file has just gone is asked for again.
        adsFolder.RemoveFile(config.fileLimitCount);
        LoadPelkAdsData();
        if (config.enableFirstRequestAds)
        {
            List<PelkAdsType> wanted = [PelkAdsType.Icon, PelkAdsStore.InterstitialType, PelkAdsStore.VideoType];
            // If the icon was restored from the saved store, only the interstitial and the video
            // are requested. Banner and square ads are not part of this first round.
            wanted.FindAll(type => GetAdsData(type) is null).ForEach(LoadAds);
        }
    });

    private void Stock(Campaign campaign, AdsItem item)
    {
        if (adsFolder.Has(item.name))
        {
            adsStore.UpdateAdsData(campaign, item, adsFolder);
        }
        else if (IsAlive)
        {
            // The download runs as a routine on this component, hence the check that it is still
            // alive when the campaign arrives. The slot is filled only after the file is saved, so
            // an ad on offer has its creative on disk.
            Run(adsFolder.DownloadFile(item.url, item.name, onSaved: () =>
            {
                adsStore.UpdateAdsData(campaign, item, adsFolder);
                SavePelkAdsData();
            }));
        }
    }

    private void LoadPelkAdsData()
    {
        try
        {
            // Replaces the whole store. An empty setting or a text that fails to parse leaves the
            // current one in place.
            adsStore = Prefs.GetString(keyData) is { Length: > 0 } saved ? Json.Parse<PelkAdsStore>(saved) : adsStore;
        }
        catch (Exception e)
        {
            PelkCoreBase.GetInstance()?.LogError(e.Message);
        }
    }

    private void SavePelkAdsData() => Prefs.SetString(keyData, WireJson.Write(adsStore));
}
