namespace Kettleway.Game.Events;

/// <summary>The calendar's button in the menu, with a dot while today's reward waits.</summary>
public sealed class ChristmasCalendarController : EventButton
{
    /// <summary>An entry of the menu's popup chain.</summary>
    public bool TryIntroduce() => ChristmasCalendar.IsOffered
        && Prefs.GetInt(ChristmasCalendar.CC_FIRST_OPEN) == 0
        && Prefs.GetInt(ChristmasCalendar.ShownKey) == 0
        && MainMenu.Introduce(Button.Node, new ChristmasCalendarTutorial().Build("calendar_intro", tapped: () =>
        {
            Prefs.SetInt(ChristmasCalendar.CC_FIRST_OPEN, FirstOpenGuide.Due);
            Prefs.SetFlag(ChristmasCalendar.ShownKey);
            OpenPackPanel();
        }));

    public void CheckNoti()
    {
        var today = ChristmasCalendar.Today;
        noti.Active = today >= 0 && today < ChristmasCalendar.Days && !ChristmasCalendar.IsClaimed(today);
    }

    protected override Popup BuildPanel() => ChristmasCalendarTemplate.Build();

    protected override void OnStart()
    {
        Button.Shown = ChristmasCalendar.IsOffered && Prefs.GetFlag(ChristmasCalendar.ShownKey);
        CheckNoti();
    }
}

/// <summary>The introduction of the calendar.</summary>
public sealed class ChristmasCalendarTutorial : EventIntroduction;
