/*
 * Picks which ad source answers a readiness question or a show request. A show request goes
 * through Serve, which takes one attempt for each side as a delegate, asks PelkAds which side goes
 * first, and falls back to the other when the first returns false. The attempts run when the reply
 * comes, so readiness is judged then and not at the time of the request. OnStart must have run
 * before the out-house side has any sources.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>
/// Serves ads from the in-house controller or from the sources below it, in the order that the service asks for.
/// </summary>
public abstract class PelkAdManager : Component
{
    public AdInhouseController? adInhouseController;

    private List<IAdsInterface> adOutHouseController = [];

    /// <summary>
    /// Built anew on each read, so a controller that is unset or no longer alive drops out without
    /// any clean-up.
    /// </summary>
    private List<IAdsInterface> InHouse => adInhouseController is { IsAlive: true } controller ? [controller] : [];

    public virtual bool IsRewardVideoAdsReady() => IsAnyReady(source => source.IsVideoRewardAdsReady());

    public virtual bool IsInterstitialReady() => IsAnyReady(source => source.IsInterstitialAdsReady());

    public virtual bool CanShowAds(string adsName) => true;

    /// <summary>When no source has an ad, no callback runs.</summary>
    public virtual void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => Serve(
        PelkAdsStore.VideoType,
        () => ShowVideoAdsInHouse(onUserEarnedReward, onAdClosed),
        () => ShowVideoAdsOutHouse(onUserEarnedReward, onAdClosed));

    /// <summary><paramref name="OnShowCompleted"/> runs as soon as a source takes the request, not when its ad closes.</summary>
    public virtual void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) => Serve(
        PelkAdsStore.InterstitialType,
        () => ShowInterstitialInHouse(OnShowCompleted, onAdClosed),
        () => ShowInterstitialOutHouse(OnShowCompleted, onAdClosed),
        warning => PelkCoreBase.GetInstance()?.LogWarning(warning));

    /// <summary>
    /// Collected once, so a source added below this node later is not seen. The in-house controller
    /// is left out because it is tried as a side of its own.
    /// </summary>
    protected override void OnStart() =>
        adOutHouseController = [.. Node.GetAllInChildren<IAdsInterface>().Where(source => source is not AdInhouseController)];

    /// <summary>
    /// True means that a ready source was asked to show, not that the video was watched or the
    /// reward earned.
    /// </summary>
    private static bool TryVideo(List<IAdsInterface> sources, Action? onEarned, Action? onClosed)
    {
        var ready = sources.Find(source => source.IsVideoRewardAdsReady());
        ready?.ShowVideoAds(onEarned, onClosed);
        return ready is not null;
    }

    private static bool TryInterstitial(List<IAdsInterface> sources, Action? onShown, Action? onClosed)
    {
        if (sources.Find(source => source.IsInterstitialAdsReady()) is not { } ready)
            return false;

        // The request goes first, so onShown does not run if the source throws.
        ready.ShowInterstitial(onClosed);
        onShown?.Invoke();
        return true;
    }

    private bool ShowVideoAdsInHouse(Action? onEarned, Action? onClosed) => TryVideo(InHouse, onEarned, onClosed);

    private bool ShowVideoAdsOutHouse(Action? onEarned, Action? onClosed) => TryVideo(adOutHouseController, onEarned, onClosed);

    private bool ShowInterstitialInHouse(Action? onShown, Action? onClosed) => TryInterstitial(InHouse, onShown, onClosed);

    private bool ShowInterstitialOutHouse(Action? onShown, Action? onClosed) =>
        TryInterstitial(adOutHouseController, onShown, onClosed);

    private bool IsAnyReady(Predicate<IAdsInterface> isReady) => adOutHouseController.Exists(isReady) || InHouse.Exists(isReady);

    /// <summary>Tries the side that the service names and then the other. An in-house slot found empty is loaded again.</summary>
    private void Serve(PelkAdsType type, Func<bool> tryInHouse, Func<bool> tryOutHouse, Action<string>? warn = null)
    {
        // With no live in-house controller there is no order to choose, so the service is not
        // asked and the attempt is made at once.
        if (InHouse is [])
            tryOutHouse();
        else
            PelkAds.GetAdSource(type, Prefer);

        void Prefer(AdSourceType source)
        {
            if (source == AdSourceType.InHouse)
                PreferInHouse();
            else
                PreferOutHouse();
        }

        void PreferInHouse()
        {
            if (tryInHouse())
                return;

            // Loads for a later request; this one moves on to the out-house sources without
            // waiting.
            adInhouseController?.LoadAds(type);
            tryOutHouse();
        }

        void PreferOutHouse()
        {
            if (tryOutHouse())
                return;

            // Only interstitials pass a warn delegate, so a video request that finds nothing here
            // is not logged.
            warn?.Invoke("No Ads OutHouse");
            if (tryInHouse())
                return;

            warn?.Invoke("No Ads Inhouse");
            adInhouseController?.LoadAds(type);
        }
    }
}
