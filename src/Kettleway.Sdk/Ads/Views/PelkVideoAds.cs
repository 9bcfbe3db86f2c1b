/*
 * Plays a video creative under the shared countdown and pays the reward from OnCountedDown. Spawn
 * calls Init first, since OnStart reads the ad data.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>An in-house video. The reward is earned when its fifteen seconds are over, not when it is closed.</summary>
public sealed class PelkVideoAds() : InhouseAdView(waitTime: 15)
{
    public required VideoPlayer videoPlayer;
    public required Button installBtn;

    private Action? onUserEarnedReward;

    public void Init(PelkAdsData adsData, Action? onUserEarnedReward, Action? onClose) =>
        (this.adsData, this.onUserEarnedReward, this.onClose) = (adsData, onUserEarnedReward, onClose);

    public void Spawn(PelkAdsData adsData, Action? onUserEarnedReward, Action? onClose) =>
        this.With(view => view.Init(adsData, onUserEarnedReward, onClose)).Spawn();

    protected override void OnStart()
    {
        if (adsData?.IsAdsAvaiable() == true)
            videoPlayer.Play(adsData.GetAdsPath());

        // The countdown does not depend on playback: it starts whether or not there was a file to
        // play.
        Run(DelayEnableBtn());
    }

    protected override void OnCountedDown()
    {
        installBtn.Node.Active = true;
        // The base class has already shown the close button by now.
        onUserEarnedReward?.Invoke();
    }
}
