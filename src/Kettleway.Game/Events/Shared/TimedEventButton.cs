using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Introduces a <see cref="TimedEvent"/>, counts it down and ends it.</summary>
public abstract class TimedEventButton(TimedEvent timedEvent) : EventButton
{
    private const int RevertArmed = 1;
    private const int Reverted = 2;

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
        return MainMenu.Introduce(Button.Node, Spotlight.Build($"{Event.Name}Tutorial", $"{Event.TextKey}_intro").EndsWith(() =>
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
        if (Event.IsActive)
            Event.EndIfOver();
        Button.Shown = Event is { IsActive: true, HasBegun: true, IsIntroduced: true, IsDone: false };

        // Never after the end, or every later visit would take away a cap that another event gave.
        if (Button.Shown && Event.EnergyRevertKey is { } key)
            Prefs.SetInt(key, RevertArmed);
    }

    protected virtual void OnIntroducing() { }

    protected virtual void OnIntroduced() { }

    protected override void OnStart() => CheckDoneEvent();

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
        if (Event.EnergyRevertKey is not { } key || Prefs.GetInt(key) != RevertArmed)
            return;

        var data = DataController.Instance;
        Prefs.SetInt(key, Reverted);
        Prefs.SetInt(PrefKeys.MaxEnergy, GameData.StartingEnergy);
        if (data.Energy > GameData.StartingEnergy)
            data.Energy = GameData.StartingEnergy;
        World.Require<EnergyController>().SetTextEnergyCount();
        data.SaveData(true);
    }
}
