using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>
/// The button of Collect Heart. It shows the current tier's progress, and opens the panel when a tier is reached.
/// </summary>
public sealed class CollectHeartController() : TimedEventButton(CollectHeart.Event)
{
    private const float BadgeDelay = 1.5f;

    public required ProgressBar prgImg;
    public required Label txtCount;

    /// <summary>Floats the hearts of the last level up from the button.</summary>
    public required Animator badge;

    public static bool CheckNoti()
    {
        var reached = CollectHeart.Progress.Reached;
        return CollectHeart.SeenTier < reached && Prefs.GetInt(CollectHeart.CH_CLAIM_REWARD) < reached;
    }

    /// <summary>True once for each rise in the number of tiers reached.</summary>
    public static bool CheckOpenAndReceiveReward()
    {
        if (!CheckNoti() || EventOffers.YieldsToOtherPopup())
            return false;

        Prefs.SetInt(CollectHeart.CH_CLAIM_REWARD, CollectHeart.Progress.Reached);
        return true;
    }

    /// <summary>An entry of the menu's popup chain.</summary>
    public bool TryOpenReachedTiers()
    {
        if (!CheckOpenAndReceiveReward() || !Event.IsRunning)
            return false;

        OpenPackPanel();
        return true;
    }

    protected override Popup BuildPanel() => CollectHeartTemplate.Build();

    protected override void OnPanelOpened() => noti.Active = false;

    protected override void OnStart()
    {
        // Also outside the window, in which alone this event is active.
        CheckDoneEvent();
        MainMenu.collectHeartIcon = new TokenTarget(Button.emblem, CollectHeart.Heart);
        if (!Event.IsActive)
            return;

        prgImg.Show(CollectHeart.Progress.fillNow, CollectHeart.Progress.fillMax);
        noti.Active = CheckNoti();
        if (!Prefs.GetFlag(EventKeys.CanCollectHeart2))
            return;

        Prefs.SetFlag(EventKeys.CanCollectHeart2, false);
        txtCount.Text = $"+{Prefs.GetInt(EventKeys.HeartsOfLastLevel)}";
        After(BadgeDelay, PlayanimCH);
    }

    private void PlayanimCH() => badge.Play(Animations.Appear);
}

/// <summary>The introduction of Collect Heart.</summary>
public sealed class CollectHeartTutorial : EventIntroduction;
