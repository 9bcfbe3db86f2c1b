/*
 * Unlocks the reached tiers, builds a cell for each tier and the chest, then either shows the
 * finished track or replays the progress made since the last visit. All of it works on one
 * snapshot of the pass's progress, and leaving stores the tier from which the next replay starts.
 * The gold offer opens over this panel, and UnlockGoldTrack updates the cells for an unlocked gold
 * track. The mascot runs in a routine of its own beside the replay.
 */
namespace Kettleway.Game.Events;

/// <summary>The panel of either pass. Opening it is what makes reached tiers claimable.</summary>
public sealed class EventPassPanelController(Pass pass) : TimedEventPanel(pass.Event)
{
    private const string GoldButtonSource = "button_active";
    /// <summary>
    /// Stands in for the span of tier 0 in the replay; later tiers use their own span.
    /// </summary>
    private const int ReplayedSpanOfTierZero = 2;
    private const float UnlockSeconds = 2;

    public required TierTrack track;
    public required TierMedal levelReward;
    public required Node btnOpenGoldPassPanel;
    public required Node txtOpenedGoldPassPanel;
    public required Node btnGO;
    public required Skeleton skeZorvik;
    public readonly List<ItemEventPassController> EventPassItems = [];

    private readonly TierProgress _progress = pass.Progress;

    protected override bool ResumesChain => false;

    /// <summary>
    /// A complete pass counts as tier 0 here, and that is also what leaving it stores as seen.
    /// </summary>
    private int demLevelReward => _progress.IsComplete ? 0 : _progress.Current;

    public void BTN_Click_OpenGoldPass()
    {
        pass.Reports?.LogEventPassUserClickBuy(GoldButtonSource, pass.SeenTier);
        OpenPackPanel();
    }

    public void OpenPackPanel() => GoldPassTemplate.Build(pass, over: this).Spawn(Node);

    /// <summary>The locks fall off, and then the gold rewards that were reached can be claimed.</summary>
    public void UnlockGoldTrack()
    {
        ShowGoldButton();
        EventPassItems.ForEach(cell => cell.goLockedVip.Play(PassLocks.Unlock));
        // The cells are set up anew only after the wait, so that the change does not cut into the
        // falling locks.
        AfterReal(UnlockSeconds, () => EventPassItems.ForEach(cell => cell.SetupData()));
    }

    protected override void OnOpened()
    {
        // Comes before the cells are built, so that they are set up with the new statuses.
        UnlockReachedTiers();
        // The chest has the last index, hence the inclusive bound.
        for (var index = 0; index <= pass.Chest; index++)
            EventPassItems.Add(PassCellTemplate.Build(pass, this, index).Spawn(track.Content).With(cell => cell.SetupData()));
        if (pass.LogsEndStamp)
            Log.Info($"{Prefs.GetFloat(Event.EndKey)}__________");

        if (_progress.IsComplete)
            ShowComplete();
        else
            Run(SetFill());
        ShowGoldButton();
        GuideThrough(track.Bar, track.Row);
        Run(SetAnimationZorvik());
    }

    protected override void OnLeft()
    {
        pass.Button.CheckDoneEvent();
        // Stored before CheckNoti is called, so that the button's mark is judged with the new seen
        // tier in place.
        Prefs.SetInt(pass.SeenTierKey, demLevelReward);
        pass.Button.CheckNoti();
    }

    private void UnlockReachedTiers()
    {
        // The current, unfinished tier stays out: with 2 reached, tiers 0 and 1 are unlocked on
        // both tracks. The chest is unlocked on the gold track alone, and only when the pass is
        // complete.
        for (var tier = 0; tier < _progress.Reached; tier++)
        {
            pass.Free.Unlock(tier);
            pass.Gold.Unlock(tier);
        }

        if (_progress.IsComplete)
            pass.Gold.Unlock(pass.Chest);
    }

    private void ShowGoldButton() => (btnOpenGoldPassPanel.Active, txtOpenedGoldPassPanel.Active) = (!pass.HasGold, pass.HasGold);

    private void ShowComplete()
    {
        // The flag lets the last unlock play on the first complete opening only; later openings go
        // straight to the end of the track.
        if (!Prefs.GetFlag(pass.LastUnlockShownKey))
            EventPassItems[_progress.Current].ShowLock(PassLocks.UnlockTier);
        Prefs.SetFlag(pass.LastUnlockShownKey);
        Prefs.SetFlag(pass.CompleteKey);
        track.JumpToEnd();
        track.ShowMax();
        levelReward.Node.Active = false;
        btnGO.Active = !pass.HidesGoWhenComplete;
    }

    /// <summary>Replays the tiers that were completed since the panel last closed, then the current one.</summary>
    private Routine SetFill()
    {
        // Keeps a stored tier above the current one from being used as an index or a start. Seen 1
        // and current 3 crosses tiers 1 and 2, then fills tier 3.
        var seen = Math.Clamp(pass.SeenTier, 0, demLevelReward);
        track.JumpTo(seen);
        if (seen < demLevelReward)
            EventPassItems[seen].ShowLock(PassLocks.UnlockTier);
        for (var tier = seen; tier < demLevelReward; tier++)
        {
            levelReward.Show(tier);
            yield return Wait.For(track.Cross(tier == 0 ? ReplayedSpanOfTierZero : _progress.SpanOf(tier)));
        }

        levelReward.Show(demLevelReward);
        // Read before the fill runs and kept, because the lock below must still know whether this
        // fill was new.
        var isNew = !TierTrack.IsFillShown;
        if (isNew)
            yield return Wait.For(track.FillCurrent(_progress));
        track.Show(_progress);
        EventPassItems[demLevelReward].ShowLock(isNew ? PassLocks.NewLock : Animations.Idle);
    }

    private Routine SetAnimationZorvik()
    {
        // Runs without an end of its own. The wait is the only place where it gives up control, so
        // the cycle needs at least one entry.
        while (true)
        {
            foreach (var (animation, seconds, loops) in pass.Look.MascotCycle)
            {
                skeZorvik.Play(animation, loops);
                yield return Wait.RealSeconds(seconds);
            }
        }
    }
}
