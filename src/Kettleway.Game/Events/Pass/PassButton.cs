using Kettleway.Game.Menu;

namespace Kettleway.Game.Events;

/// <summary>A pass's button in the menu, with the dot that says a reward is waiting.</summary>
public abstract class PassButton(Pass pass) : TimedEventButton(pass.Event)
{
    private const int WelcomeTickets = 3;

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
        else if (!pass.HasGold || IsChestSettled)
            noti.Active = false;
    }

    protected override Popup BuildPanel() => PassPanelTemplate.Build(pass);

    protected override void OnPanelOpened() => CheckNoti();

    protected override void OnIntroducing() => Prefs.SetInt(Event.PointsKey, WelcomeTickets);

    protected override void OnStart()
    {
        base.OnStart();
        if (Event.IsActive)
            CheckNoti();
        else
            CheckTimeEndEvent();
    }
}

/// <summary>The button of the Event Pass.</summary>
public sealed class EventPassController() : PassButton(Pass.EventPass)
{
    protected override void OnStart()
    {
        base.OnStart();
        MainMenu.evPassIcon = Tickets;
    }
}

/// <summary>The button of Christmas Night.</summary>
public sealed class ChristmasNightController() : PassButton(Pass.ChristmasNight)
{
    protected override void OnStart()
    {
        base.OnStart();
        MainMenu.christmasNightIcon = Tickets;
    }
}
