namespace Kettleway.Sdk.Ads;

/// <summary>
/// Serves ads from the in-house controller or from the sources below it, in the order that the service asks for.
/// </summary>
public abstract class PelkAdManager : Component
{
    public AdInhouseController? adInhouseController;

    private List<IAdsInterface> adOutHouseController = [];

    public virtual bool IsRewardVideoAdsReady() => IsAnyReady(source => source.IsVideoRewardAdsReady());

    public virtual bool IsInterstitialReady() => IsAnyReady(source => source.IsInterstitialAdsReady());

    public virtual bool CanShowAds(string adsName) => true;

    /// <summary>When no source has an ad, no callback runs.</summary>
    public virtual void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => Serve(new AdRequest(
        PelkAdsStore.VideoType,
        IsReady: source => source.IsVideoRewardAdsReady(),
        Show: source => source.ShowVideoAds(onUserEarnedReward, onAdClosed),
        Warn: _ => { }));

    /// <summary><paramref name="OnShowCompleted"/> runs as soon as a source takes the request, not when its ad closes.</summary>
    public virtual void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) => Serve(new AdRequest(
        PelkAdsStore.InterstitialType,
        IsReady: source => source.IsInterstitialAdsReady(),
        Show: source =>
        {
            source.ShowInterstitial(onAdClosed);
            OnShowCompleted?.Invoke();
        },
        Warn: warning => PelkCoreBase.GetInstance()?.LogWarning(warning)));

    protected override void OnStart() =>
        adOutHouseController = [.. Node.GetAllInChildren<IAdsInterface>().Where(source => source is not AdInhouseController)];

    private bool IsAnyReady(Predicate<IAdsInterface> isReady) =>
        adOutHouseController.Exists(isReady) || (adInhouseController is { IsAlive: true } inHouse && isReady(inHouse));

    private void Serve(AdRequest request)
    {
        if (adInhouseController is not { IsAlive: true } inHouse)
        {
            request.TryShow(adOutHouseController);
            return;
        }

        PelkAds.GetAdSource(request.Type, source =>
        {
            if (source == AdSourceType.InHouse)
                PreferInHouse(request, inHouse);
            else
                PreferOutHouse(request, inHouse);
        });
    }

    private void PreferInHouse(AdRequest request, AdInhouseController inHouse)
    {
        if (!request.TryShow([inHouse]))
        {
            inHouse.LoadAds(request.Type);
            request.TryShow(adOutHouseController);
        }
    }

    private void PreferOutHouse(AdRequest request, AdInhouseController inHouse)
    {
        if (request.TryShow(adOutHouseController))
            return;

        request.Warn("No Ads OutHouse");
        if (!request.TryShow([inHouse]))
        {
            request.Warn("No Ads Inhouse");
            inHouse.LoadAds(request.Type);
        }
    }

    private sealed record AdRequest(PelkAdsType Type, Predicate<IAdsInterface> IsReady, Action<IAdsInterface> Show,
        Action<string> Warn)
    {
        public bool TryShow(List<IAdsInterface> sources)
        {
            if (sources.Find(IsReady) is not { } ready)
                return false;

            Show(ready);
            return true;
        }
    }
}
