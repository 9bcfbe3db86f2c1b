/*
 * Shows a still creative under the shared countdown; Spawn calls Init first because OnStart reads
 * the ad data.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>An in-house picture that can be closed after five seconds.</summary>
public sealed class PelkInterstitialAds() : InhouseAdView(waitTime: 5)
{
    public required Image adsImage;

    public void Init(PelkAdsData adsData, Action? onClose) => (this.adsData, this.onClose) = (adsData, onClose);

    public void Spawn(PelkAdsData adsData, Action? onClose) => this.With(view => view.Init(adsData, onClose)).Spawn();

    protected override void OnStart()
    {
        adsImage.Node.Active = adsData?.IsAdsAvaiable() == true && adsImage.TryShowFile(adsData.GetAdsPath());
        // Runs even when the picture is hidden for want of a usable file, so the view can still be
        // closed.
        Run(DelayEnableBtn());
    }
}
