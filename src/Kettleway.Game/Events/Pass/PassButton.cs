using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>A pass's button in the menu, with the dot that says a reward is waiting.</summary>
public abstract class PassButton(Pass pass) : TimedEventButton(pass.Event)
{
    public Pass Pass => pass;

    protected TokenTarget Tickets => new(Button.emblem, pass.Look.Token);

    private bool IsChestSettled => pass.KeepsDotUntilChestIsClaimed
        ? pass.Gold[pass.Chest] == TierStatus.Claimed
        : pass.Gold[pass.Chest] != TierStatus.Open;

    /// <summary>An open chest never lights the dot; it only keeps it lit.</summary>
    public void CheckNoti()
    {
        if (pass.HasOpenTier(pass.Free) || (pass.HasGold && pass.HasOpenTier(pass.Gold)))
            noti.Active = true;
        else
            CheckUnactiveNoti();
    }

    protected override Popup BuildPanel() => PassPanelTemplate.Build(pass);

    protected override void OnPanelOpened() => CheckNoti();

    protected override void OnIntroducing() => Prefs.SetInt(Event.PointsKey, Pass.TicketsPerWin);

    protected override void OnStart()
    {
        base.OnStart();
        if (Event.IsActive)
            CheckNoti();
        else
            CheckTimeEndEvent();
    }

    private void CheckUnactiveNoti() => noti.Active &= pass.HasGold && !IsChestSettled;
}
