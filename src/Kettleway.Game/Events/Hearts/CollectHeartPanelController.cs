/*
 * Opens on a snapshot of the progress, unlocks the tiers up to the current one, and replays the
 * bar from the tier seen last time. When the replay ends, SetFill offers the rewards of reached,
 * unclaimed tiers as one batch, and MarkClaimed records them once they are taken. Leaving stores
 * the current tier as the start of the next replay. The rules layer and the main layer take turns
 * being visible.
 */
namespace Kettleway.Game.Events;

/// <summary>Replays the hearts won since the last visit, then offers every reached tier's reward in one bundle.</summary>
public sealed class CollectHeartPanelController(Label countDownText, Node infoLayer)
    : TimedEventPanel(CollectHeart.Event, countDownText, infoLayer)
{
    public required TierTrack track;
    public required List<ItemCollectHeartController> CollectHeartItems;
    public required Node mainLayer;
    public required Button btnInfo;
    public required Button btnPlay;
    public required Image imgReward;
    public required Label txtReward;

    /// <summary>
    /// Taken once, as CollectHeart.Progress builds a new value at each call. Replay, batch and the
    /// tier stored on leaving thus agree.
    /// </summary>
    private readonly TierProgress _progress = CollectHeart.Progress;

    protected override float CloseSeconds => 0.3f;

    private static TierStatuses Statuses => CollectHeart.Statuses;

    private int LastTier => CollectHeartItems.Count - 1;

    public override void BTN_Click_OpenInfoLayer()
    {
        base.BTN_Click_OpenInfoLayer();
        mainLayer.Active = false;
    }

    public override void BTN_Click_CloseInfoLayer()
    {
        base.BTN_Click_CloseInfoLayer();
        mainLayer.Active = true;
        // On the first opening the rules come up instead of the guide, so closing them is what
        // starts it.
        GuideThrough(track.Bar, track.Row);
    }

    protected override void OnOpened()
    {
        // Includes the current tier, which shows as open while it is still being filled.
        for (var tier = 0; tier <= _progress.Current; tier++)
            Statuses.Unlock(tier);
        ShowCells();
        btnPlay.Node.Active = btnInfo.Node.Active = !_progress.IsComplete;
        if (Statuses[LastTier] == TierStatus.Claimed)
            ShowAllClaimed();
        else
            Run(SetFill());

        // The guide points at the main page, so it waits behind the rules of the first opening.
        if (Prefs.GetFlag(CollectHeart.OpenedKey))
            GuideThrough(track.Bar, track.Row);
        else
            BTN_Click_OpenInfoLayer();
        Prefs.SetFlag(CollectHeart.OpenedKey);
    }

    protected override void OnLeft()
    {
        World.Require<CollectHeartController>().CheckDoneEvent();
        Prefs.SetInt(CollectHeart.CH_LEVEL_REWARD, _progress.Current);
    }

    private Routine SetFill()
    {
        // With 3 tiers reached and tier 0 claimed, this gives 1 and 2. It is fixed before the
        // replay and passed on to both the offer and the marking.
        int[] saveItemCanCollect =
            [.. Enumerable.Range(0, _progress.Reached).Where(tier => Statuses[tier] != TierStatus.Claimed)];
        // Stays set while the replay runs and a batch is still to be offered; it is cleared just
        // before the offer is made.
        Prefs.SetFlag(CollectHeart.BatchDueKey, saveItemCanCollect.Length > 0);
        EnableButtons(false);

        // The stored tier may lie above the current one, and the clamp then leaves nothing to
        // replay. Seen 1 and current 3 replays tiers 1 and 2, then fills tier 3.
        var lvlOld = Math.Clamp(CollectHeart.SeenTier, 0, _progress.Current);
        track.JumpTo(lvlOld);
        for (var tier = lvlOld; tier < _progress.Current; tier++)
        {
            Preview(tier);
            yield return Wait.For(track.FillPrgImg(_progress.SpanOf(tier)));
        }

        Preview(_progress.Current);
        if (!TierTrack.IsFillShown)
            yield return Wait.For(track.FillCurrent(_progress));
        track.Show(_progress);

        Prefs.SetFlag(CollectHeart.BatchDueKey, false);
        if (saveItemCanCollect.Length > 0)
            SaveItemCanCollect(saveItemCanCollect);
        EnableButtons(true);
    }

    private void SaveItemCanCollect(int[] batch) =>
        RewardTypes.CollectHeart.Offer([.. batch.Select(CollectHeart.RewardOf)], claimed: () => MarkClaimed(batch));

    private void MarkClaimed(int[] batch)
    {
        // The statuses and the done flag are saved before the check for a living panel, since the
        // claim may come after the panel has gone. Only the redrawing below needs the panel.
        foreach (var tier in batch)
            Statuses[tier] = TierStatus.Claimed;
        if (batch.Contains(LastTier))
            Prefs.SetFlag(Event.DoneKey);
        if (!IsAlive)
            return;

        ShowCells();
        if (Event.IsDone)
            ShowAllClaimed();
    }

    private void ShowAllClaimed()
    {
        Preview(LastTier);
        track.JumpToEnd();
        track.ShowMax();
    }

    private void ShowCells() => CollectHeartItems.ForEach(cell => cell.SetupData());

    private void Preview(int tier) =>
        (imgReward.Sprite, txtReward.Text) = (CollectHeart.IconOf(tier), CollectHeart.RewardOf(tier).CellText);

    private void EnableButtons(bool enabled)
    {
        // Keeps the player from leaving by these buttons during the replay. A frame without a
        // close button is simply passed over.
        btnInfo.Interactable = btnPlay.Interactable = enabled;
        Frame.CloseButton?.Interactable = enabled;
    }
}
