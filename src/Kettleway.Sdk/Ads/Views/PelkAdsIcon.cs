namespace Kettleway.Sdk.Ads;

/// <summary>A small in-house ad in a corner of a scene. It looks for an ad once, a while after the scene opens.</summary>
public sealed class PelkAdsIcon : Component
{
    public required Image adsImage;
    public required Node iconBackground;
    public int delay = 10;

    private PelkAdsData? adsData;

    public void OnClickAds()
    {
        if (adsData is not null)
        {
            PelkAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id);
            WebAddress.Open(adsData.urlRedirect);
        }
    }

    protected override void OnStart()
    {
        iconBackground.Active = false;
        AfterReal(delay, LookForAd);
    }

    private void LookForAd()
    {
        var controller = AdInhouseController.Instance;
        adsData = controller?.GetAdsData(PelkAdsType.Icon);
        if (adsData is null)
            controller?.LoadIconAd();
        else
            controller?.OnShowIconAd(ad => iconBackground.Active = adsImage.TryShowFile(ad.GetAdsPath()));
    }
}
