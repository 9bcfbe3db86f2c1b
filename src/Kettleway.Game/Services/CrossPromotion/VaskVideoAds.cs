/*
 * Plays a campaign's video while game time is stopped, on top of a countdown view set to 10. Spawn
 * passes the element and both callbacks to Init before spawning, OnStart freezes time and starts
 * the countdown, and OnClickClose decides on the reward and lets time run again.
 */
using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>A cross-promotion video. It stops game time, and pays its reward when it is closed after ten seconds.</summary>
public sealed class VaskVideoAds() : CountdownAdView(waitTime: 10)
{
    public required VideoPlayer videoPlayer;
    public required Button installBtn;

    private readonly CampaignLink _link = new();
    private AdsElement? adsData;
    private Action? onCloseAndReward;
    private Action? onClose;

    public void Init(AdsElement element, Action? onCloseAndReward, Action? onClose) =>
        (adsData, this.onCloseAndReward, this.onClose) = (element, onCloseAndReward, onClose);

    public void Spawn(AdsElement element, Action? onCloseAndReward, Action? onClose) =>
        this.With(view => view.Init(element, onCloseAndReward, onClose)).Spawn();

    public void OnClickAds() => _link.Open(adsData);

    public void OnClickClose()
    {
        AudioController.Instance.UnPauseMusic();
        Node.Destroy();
        // With waitTime 10 the limit is 9: an eslapseTime of 9.5 pays, exactly 9 does not. onClose
        // follows in both cases.
        if (eslapseTime > waitTime - 1)
            onCloseAndReward?.Invoke();

        onClose?.Invoke();
        // Set after both callbacks, so it replaces any time scale they have chosen.
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        Time.Scale = 0;
        if (adsData?.IsAdsAvaiable() == true)
            videoPlayer.Play(adsData.GetAdsPath());

        Run(DelayEnableBtn());
    }

    protected override void OnCountedDown() => installBtn.Node.Active = true;

    protected override void OnPause(bool paused) => _link.OnPause(paused, adsData);
}
