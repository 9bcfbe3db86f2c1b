/*
 * Shows one campaign's picture over the whole screen. Spawn hands the element and the close
 * callback to Init ahead of the spawn call, because OnStart reads the element to choose the
 * picture. Clicks and pauses both go to the same CampaignLink with that element.
 */
using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>A full-screen cross-promotion picture that can be closed at once.</summary>
public sealed class VaskInterstitialAds : Component
{
    public required Image adsImage;

    private readonly CampaignLink _link = new();
    private AdsElement? adsData;
    private Action? onCloseAds;

    public void Init(AdsElement element, Action? onClose) => (adsData, onCloseAds) = (element, onClose);

    public void Spawn(AdsElement element, Action? onClose) => this.With(view => view.Init(element, onClose)).Spawn();

    public void OnClickAds() => _link.Open(adsData);

    public void OnClickClose()
    {
        AudioController.Instance.UnPauseMusic();
        onCloseAds?.Invoke();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        // With no available element the picture is left as it was, yet the view still opens and
        // can be closed.
        if (adsData?.IsAdsAvaiable() == true)
            adsImage.TryShowFile(adsData.GetAdsPath());
    }

    protected override void OnPause(bool paused) => _link.OnPause(paused, adsData);
}
