/*
 * Runs a spin of the prize wheel from tap to payout. The free, video and bought entries all end in
 * OnSpin, which draws the segment and has its prize owed before the wheel moves, so the animation
 * only shows a result that is already settled. When the wheel stops, that same debt goes to the
 * reward panel. SetSpinning locks the buttons meanwhile, and ShowWayToSpin chooses between the
 * free button and the video button with its countdown.
 */
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The prize wheel: one free spin a day, more for a video, and a bought one that pays ten times over.</summary>
public sealed class LuckySpinPanel : Popup
{
    private const string VideoPlace = "lucky_spin_ads";
    private const float SecondsPerTurn = 0.4f;

    public required Node wheelObject;
    public required Button freeButton;
    public required Button adsButton;
    public required Button iapButton;
    public required Label timeToFreeSpinText;
    public required IReadOnlyList<LuckySpinItem> luckySpinItems;
    public LuckySpinItem? finalItem;
    public int numberSpin = 12;
    public int timeToFreeSpin;

    private readonly TapSpacing _videoTaps = new();
    /// <summary>
    /// Set by the video's reward callback and used up in OnVideoClosed, so a video that is closed
    /// without its reward turns nothing.
    /// </summary>
    private bool _hasEarnedSpin;

    public bool IsSpinning { get; private set; }

    protected override float CloseSeconds => 0.3f;

    private Button? exitButton => Frame.CloseButton;

    public void OnSpinFree()
    {
        // Spent before ShowWayToSpin looks, so that the video button and the countdown to the next
        // midnight already take the free button's place.
        LuckySpin.SpendFreeSpin();
        ShowWayToSpin();
        OnSpin(1);
    }

    public void OnSpinAds()
    {
        if (!_videoTaps.Accept())
            return;

        adsButton.Interactable = false;
        AdsController.Instance.ShowVideoReward(() => adsButton.Interactable = _hasEarnedSpin = true, OnVideoClosed, VideoPlace);
    }

    public void OnSpinIAP() => OnSpin(LuckySpin.BoughtMultiple);

    /// <summary>It stays open while the wheel turns, or the spin would pay nothing.</summary>
    public override void OnHide()
    {
        if (!IsSpinning && Close() && JustWon is not null)
            MainMenu.DisplayMenuPanel();
    }

    protected override void OnStart()
    {
        ShowWayToSpin();
        Open();
    }

    protected override void OnPause(bool paused)
    {
        // A video closed without its reward leaves its button off; the return to the game turns it
        // on again if another video is ready.
        if (!paused && !IsSpinning && !adsButton.Interactable)
            adsButton.Interactable = MediationAdsController.Instance.IsVideoRewardAdsReady();
    }

    private void OnVideoClosed()
    {
        if (!_hasEarnedSpin)
            return;

        _hasEarnedSpin = false;
        OnSpin(1);
        Ledger.Watched(VideoPlace);
    }

    private void OnSpin(int multiple)
    {
        AudioController.Instance.PlaySfx(Sounds.Spin);
        SetSpinning(true);
        var result = finalItem = LuckySpinItem.Pick(luckySpinItems, Chance.Range(0f, 100f));
        result.OnCollect(multiple);
        var debt = result.prize.Owe(multiple);

        // Whole turns plus the part that brings the segment under the pointer: at 90 degrees, 12 +
        // 0.25 = 12.25 turns, which is a rotation of -4410 in 4.9 seconds. The wheel goes back to
        // 0 first, because the last spin left it at its own end angle.
        var turns = numberSpin + result.rotationZ / 360;
        wheelObject.Rotation = 0;
        wheelObject.RotateTo(-360 * turns, turns * SecondsPerTurn, Ease.QuadOut).Then(() =>
        {
            SetSpinning(false);
            result.OnOpenRewardPanel(debt);
        });
    }

    private void SetSpinning(bool spinning)
    {
        IsSpinning = spinning;
        freeButton.Interactable = adsButton.Interactable = iapButton.Interactable = !spinning;
        exitButton?.Interactable = !spinning;
    }

    private void ShowWayToSpin()
    {
        ShowFreeSpin(LuckySpin.IsFreeSpinDue);
        World.Find<LuckySpinController>()?.SetNoti();
        // Without this, a countdown from an earlier call would run on beside the new one, and both
        // would lower timeToFreeSpin.
        StopRoutines();
        if (!LuckySpin.IsFreeSpinDue)
            Run(CounterTimeToSpinFree());
    }

    private void ShowFreeSpin(bool isDue) =>
        (freeButton.Node.Active, adsButton.Node.Active, timeToFreeSpinText.Node.Active) = (isDue, !isDue, !isDue);

    private Routine CounterTimeToSpinFree()
    {
        for (timeToFreeSpin = LuckySpin.SecondsToFreeSpin - 1; timeToFreeSpin > 0; timeToFreeSpin--)
        {
            // 3725 seconds read as 1h:2m:5s.
            var (hours, minutes, seconds) = (timeToFreeSpin / 3600, timeToFreeSpin / 60 % 60, timeToFreeSpin % 60);
            timeToFreeSpinText.Text = $"{Words["lucky_spin_next_free_text"]}: {hours}h:{minutes}m:{seconds}s";
            yield return Wait.Seconds(1);
        }

        ShowFreeSpin(true);
    }
}
