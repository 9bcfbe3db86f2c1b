using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Introduces a <see cref="TimedEvent"/>, counts it down and ends it.</summary>
public abstract class TimedEventButton(TimedEvent timedEvent) : EventButton
{
    private bool _isIntroducing;

    protected TimedEvent Event => timedEvent;

    protected virtual CountdownFormat Format => _isIntroducing ? EventCountdowns.Introduction : EventCountdowns.Button;

    /// <summary>
    /// An entry of the menu's popup chain. Until the guide is tapped, every run of the chain begins the event afresh.
    /// </summary>
    public bool TryIntroduce()
    {
        if (!Event.IsIntroductionDue)
            return false;

        Event.Begin();
        _isIntroducing = true;
        OnIntroducing();
        return MainMenu.Introduce(Button.Node, Event.Introduction().Build($"{Event.TextKey}_intro", tapped: () =>
        {
            _isIntroducing = false;
            Prefs.SetInt(Event.TutorialKey, FirstOpenGuide.Due);
            Prefs.SetFlag(Event.ShownKey);
            OnIntroduced();
            CheckDoneEvent();
            OpenPackPanel();
        }));
    }

    /// <summary>Settles the end of the event, and shows the button for as long as it runs.</summary>
    public void CheckDoneEvent()
    {
        Event.EndIfOver();
        Button.Shown = Event is { IsRunning: true, HasBegun: true };

        // Never after the end, or every later visit would take away a cap that another event gave.
        if (Button.Shown)
            Event.SetRevertArmed(true);
    }

    protected virtual void OnIntroducing() { }

    protected virtual void OnIntroduced() { }

    protected override void OnStart()
    {
        if (Event.IsActive)
            CheckDoneEvent();
    }

    protected override void OnUpdate()
    {
        if (Event.SecondsLeft <= 0 || Event.IsDone)
        {
            Button.Shown = false;
            CheckTimeEndEvent();
        }
        else if (Button.Shown)
        {
            Button.countdown.Text = Format.Of(Event.SecondsLeft);
        }
    }

    /// <summary>A raised energy cap lasts only as long as the event.</summary>
    protected void CheckTimeEndEvent()
    {
        if (!Event.IsRevertArmed)
            return;

        var data = DataController.Instance;
        Event.SetRevertArmed(false);
        Prefs.SetInt(PrefKeys.MaxEnergy, GameData.StartingEnergy);
        if (data.Energy > GameData.StartingEnergy)
            data.Energy = GameData.StartingEnergy;
        World.Require<EnergyController>().SetTextEnergyCount();
        data.SaveData(true);
    }
}
