using Kettleway.Sdk;

namespace Kettleway.Game.Services;

/// <summary>Opens a creative's link, and reports the click once, when the player comes back to the game.</summary>
internal sealed class CampaignLink
{
    private bool shouldUpdateAdsStatus;

    public void Open(AdsElement? ad)
    {
        if (ad is not null)
        {
            shouldUpdateAdsStatus = true;
            WebAddress.Open(ad.targetUrl);
        }
    }

    public void OnPause(bool paused, AdsElement? ad)
    {
        if (!paused && shouldUpdateAdsStatus && ad is not null)
        {
            shouldUpdateAdsStatus = false;
            VaskAdsController.Instance?.Report(ad, AdsCampaignStatus.Clicked);
        }
    }
}
