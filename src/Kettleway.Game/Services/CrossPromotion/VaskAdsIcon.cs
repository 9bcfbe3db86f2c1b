using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>A small cross-promotion icon that picks a campaign by itself, for players who are past the first levels.</summary>
public sealed class VaskAdsIcon : Component
{
    /// <summary>Half a second longer than the controller takes to load its cache.</summary>
    private const float LookDelay = 1.5f;

    public required Image adsImage;
    public required Node frame;

    private readonly CampaignLink _link = new();
    private AdsElement? adsData;

    private static bool IsPastFirstLevels => DataController.Instance.HasWon(1, 7);

    public void OnClickAds() => _link.Open(adsData);

    protected override void OnStart() => After(LookDelay, LookForAd);

    protected override void OnPause(bool paused) => _link.OnPause(paused, adsData);

    private void LookForAd()
    {
        var controller = VaskAdsController.Instance;
        adsData = VaskAdsController.PickFrom(controller?.GetAdsElementWithType(AdsElement.Icon) ?? []);
        frame.Active = false;
        if (adsData is not null && IsPastFirstLevels && adsImage.TryShowFile(adsData.GetAdsPath()))
        {
            controller?.Report(adsData, AdsCampaignStatus.Shown);
            frame.Active = true;
        }
    }
}
