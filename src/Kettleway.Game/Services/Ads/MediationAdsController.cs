/*
 * Stands between the game and the mediation service. OnCreated sends the consent and initialises
 * the service; OnInitialized then subscribes to its events and loads an interstitial and a
 * rewarded ad. A show call stores its callbacks and pauses the music, and the rest follows from
 * the reports: each format's handler runs the callbacks, lets the music go on and sees to the next
 * load. Both formats share onAdClosed, so one ad must end before another is shown.
 */
namespace Kettleway.Game.Services;

/// <summary>Keeps one ad of each format loaded, and turns the service's reports into the callers' callbacks.</summary>
public sealed class MediationAdsController : Component
{
    private const float InitializeDelay = 0.1f;
    private const float InterstitialCloseDelay = 0.1f;
    private const float SecondsBetweenChecks = 30;
    private const int MaxBackOffPower = 6;
    private const string Currency = "USD";

    private int interstitalRetryAttempy;
    private int rewardRetryAttempt;
    private Action? onUserEarnedReward;
    private Action? onAdClosed;
    private float timeStamp;
    /// <summary>
    /// The service the handlers are attached to, kept so that OnDestroyed detaches from that very
    /// one. It is null until initialisation is done, which also holds back the checks in OnUpdate.
    /// </summary>
    private IMediationService? _heard;

    public static MediationAdsController Instance => App.Current.Require<MediationAdsController>();

    private static IMediationService Service => OutsideServices.Instance.Mediation;

    private static AudioController Audio => AudioController.Instance;

    private static AdUnit Interstitial => new(AdFormat.Interstitial, ServiceSettings.InterstitialAdUnitId);

    private static AdUnit Rewarded => new(AdFormat.Rewarded, ServiceSettings.RewardedAdUnitId);

    public bool IsInterstitialAdsReady() => Service.IsReady(Interstitial);

    public bool IsVideoRewardAdsReady() => Service.IsReady(Rewarded);

    public void ShowInterstitial(Action? onAdClosed) => Show(Interstitial, onAdClosed);

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        this.onUserEarnedReward = onUserEarnedReward;
        Show(Rewarded, onAdClosed);
    }

    /// <summary>
    /// Subscribes before loading, so that the first load's report is heard. It is to be called
    /// once: OnDestroyed detaches one handler, and a second would handle each report twice.
    /// </summary>
    public void InitializeInterstitialAds()
    {
        Service.Reported += OnInterstitialReport;
        LoadInterstitial();
    }

    public void InitializeRewardedAds()
    {
        Service.Reported += OnRewardedReport;
        LoadRewardedVideo();
    }

    public void LoadInterstitial() => Service.Load(Interstitial);

    public void LoadRewardedVideo() => Service.Load(Rewarded);

    /// <summary>Passes on the answer to the consent form. Where no form was shown, none is needed.</summary>
    public void SendConsent() => Service.SetPrivacy(OutsideServices.Instance.Consent.Answer ?? true, doNotSell: false);

    protected override void OnCreated()
    {
        if (this.RegisterOrDestroy())
        {
            // Consent goes out first, so that it is passed on before the service is initialised.
            SendConsent();
            AfterReal(InitializeDelay, () => Service.Initialize(ServiceSettings.MediationKey, OnInitialized));
        }
    }

    protected override void OnUpdate()
    {
        // A backstop for interstitials only; rewarded ads are loaded again from their own reports.
        if (_heard is not null && Time.Now - timeStamp > SecondsBetweenChecks)
        {
            timeStamp = Time.Now;
            KeepInterstitialLoaded();
        }
    }

    protected override void OnDestroyed()
    {
        _heard?.Reported -= OnInterstitialReport;
        _heard?.Reported -= OnRewardedReport;
        _heard?.RevenuePaid -= ReportRevenue;
    }

    private static void ReportRevenue(AdImpression impression)
    {
        (string Key, string Value)[] source =
        [
            ("ad_platform", Service.Name),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.Unit.Id),
            ("ad_format", impression.Unit.Format.ToString()),
        ];
        // The invariant culture keeps the decimal point whatever the device's language: 0.01234
        // becomes 0.0123. The numeric values sent along are not rounded here.
        var revenueText = impression.Revenue.ToString("0.0000", CultureInfo.InvariantCulture);
        Analytics.LogEvent("ad_impression", [.. source, ("value", impression.Revenue), ("currency", Currency)]);
        OutsideServices.Instance.Attribution.LogAdRevenue(
            impression.Network, Service.Name, impression.Revenue, Currency,
            [.. source, ("value", revenueText), ("currency", Currency)]);
    }

    private void OnInitialized()
    {
        Log.Info("The mediation service has initialised.");
        _heard = Service;
        Service.RevenuePaid += ReportRevenue;
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void Show(AdUnit unit, Action? onClosed)
    {
        // Set before the service is asked to show, so that a report finds its callback in place.
        onAdClosed = onClosed;
        Audio.PauseMusic();
        Service.Show(unit);
    }

    private void OnInterstitialReport(AdUnit unit, AdEvent report)
    {
        // Both handlers hear the reports of both formats, so each must drop the other's.
        if (unit.Format != AdFormat.Interstitial)
            return;

        switch (report)
        {
            case AdEvent.Loaded:
                Attribution.SendEvent("attr_inters_api_called", ("Inters_api_called", "true"));
                interstitalRetryAttempy = 0;
                break;
            case AdEvent.LoadFailed:
                Retry(++interstitalRetryAttempy, LoadInterstitial);
                break;
            case AdEvent.Displayed:
                Attribution.SendEvent("attr_inters_displayed", ("Inters_displayed", "true"));
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                EndInterstitial();
                break;
        }
    }

    private void OnRewardedReport(AdUnit unit, AdEvent report)
    {
        if (unit.Format != AdFormat.Rewarded)
            return;

        switch (report)
        {
            case AdEvent.Loaded:
                Attribution.SendEvent("attr_rewarded_api_called", ("Rewarded_api_called", "true"));
                rewardRetryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                Retry(++rewardRetryAttempt, LoadRewardedVideo);
                break;
            case AdEvent.Displayed:
                Attribution.SendEvent("attr_rewarded_ad_displayed", ("Rewarded_ad_displayed", "true"));
                break;
            case AdEvent.RewardReceived:
                onUserEarnedReward?.Invoke();
                onAdClosed?.Invoke();
                Audio.UnPauseMusic();
                break;
            // After a reward this is the second run of onAdClosed, which is left set; a video
            // closed without one runs it here only.
            case AdEvent.Hidden:
                EndRewarded();
                onAdClosed?.Invoke();
                break;
            case AdEvent.DisplayFailed:
                EndRewarded();
                break;
        }
    }

    // The caller waits for its callback to go on, whether or not the ad was seen.
    private void EndInterstitial()
    {
        Audio.UnPauseMusic();
        // The field is emptied before the delay, so a second closing report cannot run the
        // callback again and a new show may store its own meanwhile.
        var continuation = onAdClosed;
        onAdClosed = null;
        AfterReal(InterstitialCloseDelay, () =>
        {
            continuation?.Invoke();
            KeepInterstitialLoaded();
        });
    }

    private void EndRewarded()
    {
        Audio.UnPauseMusic();
        LoadRewardedVideo();
    }

    /// <summary>
    /// Doubles the delay with each failure in a row: 2, 4, 8, up to 64 from the sixth on. The cap
    /// also keeps the shift within range, and a successful load sets the count back to 0.
    /// </summary>
    private void Retry(int failures, Action load) => After(1 << Math.Min(failures, MaxBackOffPower), load);

    private void KeepInterstitialLoaded()
    {
        if (!IsInterstitialAdsReady())
            LoadInterstitial();
    }
}
