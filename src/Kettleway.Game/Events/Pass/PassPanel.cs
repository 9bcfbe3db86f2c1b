/*
 * Runs a pass's panel from opening to leaving. Opening unlocks the reached tiers in storage,
 * builds the cells from those statuses, and then shows the finished track or replays what was
 * gained since the last visit, while the mascot goes through its cycle. Leaving saves the current
 * tier, where the next replay starts. The progress is taken once, when the panel is made, so these
 * steps agree on it.
 */
namespace Kettleway.Game.Events;

/// <summary>The panel of either pass. Opening it is what makes reached tiers claimable.</summary>
public abstract class PassPanel(Pass pass, PassPage page) : TimedEventPanel(pass.Event, page.countDownText, page.infoLayer)
{
    private const string BUTTON_ACTIVE = "button_active";
    private const int ReplayedSpanOfTierZero = 2;
    /// <summary>
    /// Longer than the 1.6 seconds of PassLocks.Unlock, so the fall ends before SetupData hides the
    /// lock.
    /// </summary>
    private const float UnlockSeconds = 2;

    public readonly TierTrack track = page.track;
    /// <summary>
    /// In tier order, with the chest last, so a tier's index finds its cell.
    /// </summary>
    public readonly List<PassCell> EventPassItems = [];

    private readonly TierProgress _progress = pass.Progress;

    public Pass Pass => pass;

    protected override bool ResumesChain => false;

    /// <summary>
    /// Goes back to 0 when the pass is complete, and is saved as such.
    /// </summary>
    private int demLevelReward => _progress.IsComplete ? 0 : _progress.Current;

    public void BTN_Click_OpenGoldPass()
    {
        pass.Reports?.LogEventPassUserClickBuy(BUTTON_ACTIVE, pass.SeenTier);
        OpenPackPanel();
    }

    public void OpenPackPanel() => GoldPassTemplate.Build(pass, over: this).Spawn(Node);

    /// <summary>The locks fall off, and then the gold rewards that were reached can be claimed.</summary>
    public void UnlockGoldTrack()
    {
        ShowGoldButton();
        EventPassItems.ForEach(cell => cell.DropGoldLock());
        AfterReal(UnlockSeconds, () => EventPassItems.ForEach(cell => cell.SetupData()));
    }

    protected override void OnOpened()
    {
        // Has to come before the cells, which draw their stored status as they are built.
        CheckFillProcess();
        Inititems();
        if (_progress.IsComplete)
            ShowComplete();
        else
            Run(SetFill());
        ShowGoldButton();
        // Points at the last reached tier: with 3 reached, index 2. With none, Max turns -1 into
        // 0.
        GuideThrough(track.Bar, EventPassItems[Math.Max(_progress.Reached - 1, 0)].FreeCard);
        Run(SetAnimationZorvik());
    }

    protected override void OnLeft()
    {
        pass.Button.CheckDoneEvent();
        Prefs.SetInt(pass.SeenTierKey, demLevelReward);
        pass.Button.CheckNoti();
    }

    private void Inititems()
    {
        // Runs up to and including pass.Chest, which is the chest's own index.
        for (var index = 0; index <= pass.Chest; index++)
            EventPassItems.Add(PassCellTemplate.Build(this, index).Spawn(track.tfContent).With(cell => cell.SetupData()));
        if (pass.LogsEndStamp)
            Log.Info($"{Prefs.GetFloat(Event.EndKey)}__________");
    }

    private void CheckFillProcess()
    {
        // Gold is unlocked whether or not it was bought, so a later purchase opens the reached
        // tiers at once.
        for (var tier = 0; tier < _progress.Reached; tier++)
        {
            pass.Free.Unlock(tier);
            pass.Gold.Unlock(tier);
        }

        if (_progress.IsComplete)
            pass.Gold.Unlock(pass.Chest);
    }

    private void ShowGoldButton() =>
        (page.btnOpenGoldPassPanel.Active, page.txtOpenedGoldPassPanel.Active) = (!pass.HasGold, pass.HasGold);

    private void ShowComplete()
    {
        // The flag is tested before it is set, so the last tier's lock falls only on the first
        // opening after completion.
        var unlockShownKey = $"{pass.UnlockShownPrefix}{_progress.Current}";
        if (!Prefs.GetFlag(unlockShownKey))
            EventPassItems[_progress.Current].ShowLock(PassLocks.UnlockTier);
        Prefs.SetFlag(unlockShownKey);
        Prefs.SetFlag(pass.CompleteKey);
        track.JumpToEnd();
        track.ShowMax();
        page.levelReward.Node.Active = false;
        page.btnGO.Active = !pass.HidesGoWhenComplete;
    }

    /// <summary>Replays the tiers that were completed since the panel last closed, then the current one.</summary>
    private Routine SetFill()
    {
        // A saved tier beyond the current one is pulled back, so nothing is replayed then.
        var lvlOld = Math.Clamp(pass.SeenTier, 0, demLevelReward);
        track.JumpTo(lvlOld);
        if (lvlOld < demLevelReward)
            EventPassItems[lvlOld].ShowLock(PassLocks.UnlockTier);
        // With tier 2 seen and 4 current, this fills 2 and 3, and the steps below show 4.
        for (var tier = lvlOld; tier < demLevelReward; tier++)
        {
            page.levelReward.Show(tier);
            yield return Wait.For(track.FillPrgImg(tier == 0 ? ReplayedSpanOfTierZero : _progress.SpanOf(tier)));
        }

        page.levelReward.Show(demLevelReward);
        // Kept in a variable because the lock below needs the answer from before the fill.
        var isNew = !TierTrack.IsFillShown;
        if (isNew)
            yield return Wait.For(track.FillCurrent(_progress));
        track.Show(_progress);
        EventPassItems[demLevelReward].ShowLock(isNew ? PassLocks.NewLock : Animations.Idle);
    }

    private Routine SetAnimationZorvik()
    {
        // Has no end of its own; only the wait inside gives control back, so the cycle must not be
        // empty.
        while (true)
        {
            foreach (var (animation, seconds, loops) in pass.Look.MascotCycle)
            {
                page.skeZorvik.Play(animation, loops);
                yield return Wait.RealSeconds(seconds);
            }
        }
    }
}
