/*
 * Holds one door's state and its two ways of claiming. SetUpData works everything out again from
 * the day's distance to today and its stored claim, and OnClick reads the visible tags to choose a
 * free claim or a video. Both ways end in ClaimFree, which records the claim and has the panel
 * refresh all its cells.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Events;

/// <summary>One day of the calendar. Today is free, yesterday takes a video, and older days are missed.</summary>
public sealed class ItemChristmasCalendarController(ChristmasCalendarPanelController panel, int day) : Component
{
    private const string Placement = "christmas_calendar";

    public required Box imgFrame;
    public required Node reward;
    public required Image randomMask;
    public required Node imgChecked;
    public required Node txtMissed;
    public required Node txtNext;
    public required Node btnClaim;
    public required Node btnAds;
    public required Button button;

    /// <summary>
    /// Set once and never cleared, so a cell asks for a video a single time. It is not stored in
    /// Prefs.
    /// </summary>
    private bool _hasAskedForVideo;

    public int countRw => day;

    /// <summary>
    /// Indexes from 0: the doors labelled 5, 10, 15, 20, 25 and 31.
    /// </summary>
    private bool IsSpecial => day is 4 or 9 or 14 or 19 or 24 or 30;

    public void SetUpData()
    {
        // Negative for past days. When today is 6, day 5 gives -1 and can be claimed by video, day
        // 4 gives -2 and is missed, and day 7 gives 1.
        var daysAhead = day - ChristmasCalendar.Today;
        var isWaiting = daysAhead <= 0 && !ChristmasCalendar.IsClaimed(day);
        imgChecked.Active = daysAhead <= 0 && !isWaiting;
        btnClaim.Active = isWaiting && daysAhead == 0;
        btnAds.Active = isWaiting && daysAhead == -1;
        txtMissed.Active = isWaiting && daysAhead < -1;
        // Here day - 1 is today, so tomorrow's reward is revealed only after today's has been
        // claimed.
        txtNext.Active = daysAhead == 1 && ChristmasCalendar.IsClaimed(day - 1);
        reward.Active = isWaiting || txtNext.Active;
        reward.Alpha = txtMissed.Active ? 0.5f : 1;

        randomMask.Sprite = $"events/calendar/mask{ChristmasCalendar.MaskOf(day)}";
        randomMask.Node.Active = daysAhead > 0 && !txtNext.Active;
        imgFrame.Style = btnClaim.Active ? Plate.GoldCard
            : !randomMask.Node.Active ? Plate.Card
            : IsSpecial ? ChristmasCalendarTemplate.SpecialDoor
            : ChristmasCalendarTemplate.Door;
        button.Enabled = btnClaim.Active || (btnAds.Active && !_hasAskedForVideo);
    }

    public void OnClick()
    {
        if (btnClaim.Active)
            ClaimFree();
        else if (btnAds.Active && !_hasAskedForVideo)
            ClaimAds();
    }

    /// <param name="then">Runs when the reward has been taken, or at once when the day was claimed before.</param>
    public void ClaimFree(Action? then = null)
    {
        // The guide asks for today's reward on every opening until it has been seen to its end.
        if (ChristmasCalendar.IsClaimed(day))
        {
            then?.Invoke();
            return;
        }

        RewardTypes.Calendar.Offer([ChristmasCalendar.RewardOf(day)], claimed: () =>
        {
            // The claim is stored before the check for life, so it counts even if the cell is gone
            // by the time the offer is taken.
            ChristmasCalendar.MarkClaimed(day);
            if (IsAlive)
                panel.SetUpAllItem();
            then?.Invoke();
        });
    }

    private void ClaimAds()
    {
        _hasAskedForVideo = btnAds.Grey = true;
        AdsController.Instance.ShowVideoReward(OnVideoWatched, null, Placement);
    }

    private void OnVideoWatched()
    {
        // ClaimFree checks only whether the day is claimed, not its distance from today, so
        // midnight passing during the video does not cost the reward.
        ClaimFree();
        Ledger.Watched(Placement);
    }
}
