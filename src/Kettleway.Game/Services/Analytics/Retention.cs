namespace Kettleway.Game.Services;

/// <summary>Reports, once for each new day, how long ago the player began and on how many days they have played.</summary>
public static class Retention
{
    private const string FirstDate = "first_date";
    private const string DaysPlayed = "days_played";
    private const string ReportedDay = "retent_date";
    private const string RetentType = "retent_type";

    public static void Update()
    {
        var firstDate = Prefs.GetString(FirstDate, "");
        if (firstDate.Length > 0 && !double.TryParse(firstDate, CultureInfo.InvariantCulture, out _))
        {
            Prefs.ReportUnusable(FirstDate, "not a time");
            firstDate = "";
        }

        if (firstDate.Length == 0)
        {
            Analytics.SetUserProperty(RetentType, "0");
            ReportDaysPlayed(1);
            Prefs.SetString(FirstDate, DataController.UtcStamp.ToString(CultureInfo.InvariantCulture));
        }
        else if (double.TryParse(firstDate, CultureInfo.InvariantCulture, out var first))
        {
            // A clock that was set back gives negative days, so distances are compared, as longs since the distance of
            // int.MinValue is no int.
            var day = (int)((DataController.UtcStamp - first) / TimeSpan.SecondsPerDay);
            if (Math.Abs((long)day) > Math.Abs((long)LastReportedDay()))
            {
                ReportDaysPlayed(Prefs.GetInt(DaysPlayed, 1));
                Analytics.SetUserProperty(RetentType, $"{day}");
                Prefs.SetInt(ReportedDay, day);
            }
        }
    }

    /// <summary>The day last reported; one farther from the first than any clock reaches counts as none.</summary>
    private static int LastReportedDay()
    {
        var farthest = (DateTime.MaxValue - DateTime.MinValue).TotalDays;
        var reported = Prefs.GetInt(ReportedDay);
        if (Math.Abs((long)reported) <= farthest)
            return reported;

        Prefs.ReportUnusable(ReportedDay, "It is farther from the first day than the calendar reaches.");
        return 0;
    }

    private static void ReportDaysPlayed(int daysPlayed)
    {
        Analytics.SetUserProperty(DaysPlayed, $"{daysPlayed}");
        Prefs.SetInt(DaysPlayed, daysPlayed + 1);
    }
}
