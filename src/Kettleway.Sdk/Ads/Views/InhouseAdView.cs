/*
 * Handles the click and close of a full-screen in-house ad, using the adsData and onClose that a
 * derived view sets beforehand.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>What the in-house interstitial and video share: the click, and the close.</summary>
public abstract class InhouseAdView(float waitTime) : CountdownAdView(waitTime)
{
    protected PelkAdsData? adsData;
    protected Action? onClose;

    public void OnClickAds()
    {
        if (adsData is not null)
        {
            PelkAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id);
            AdInhouseController.Instance?.OnClickAd(adsData);
        }
    }

    public void OnClickClose()
    {
        Node.Destroy();
        if (adsData is not null)
            AdInhouseController.Instance?.OnCLoseAd(adsData);

        // Runs even without ad data, so whoever waits for the close still hears of it.
        onClose?.Invoke();
    }
}
