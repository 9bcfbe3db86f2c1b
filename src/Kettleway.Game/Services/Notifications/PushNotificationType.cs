namespace Kettleway.Game.Services;

/// <summary>The reminders. Their names are part of their text keys.</summary>
public enum PushNotificationType
{
    None,
    package,
    Energ,
    IceCream,
    DailyMorning,
    DailyNight,
    DailyLogin,
    Next12hour,
    Next24Hour,
    Next72hour,
    Next48hour,
}
