namespace Kettleway.Game.Core;

/// <summary>Countdown texts, the dates of the tables, and a shortcut for skeletons.</summary>
public static class ToolHelper
{
    /// <summary>The span as hh:mm:ss, without its whole days.</summary>
    public static string GetTextTime(double sec, bool isOfflineReward = false) =>
        TimeSpan.FromSeconds(Math.Max(sec, 0)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Midnight of the year/month/day that the text starts with; the earliest date when there is none.</summary>
    public static DateTime ToDateTime(
        string? datetime, char dateSpliter = '/', char timeSpliter = ':', char millisecondSpliter = ',')
    {
        var parts = (datetime ?? "").Trim().Split(' ')[0].Split(dateSpliter).Select(NumberOrZero).ToArray();
        return parts is [var year, var month, var day, ..] && IsDate(year, month, day)
            ? new DateTime(year, month, day)
            : DateTime.MinValue;
    }

    /// <summary>A skeleton is posed afresh from its tracks whenever it is drawn, so it has no slots to reset.</summary>
    public static void SetAnim(Skeleton ske, string name, bool loop, bool cleartrack = false, bool resetslot = false)
    {
        if (cleartrack)
            ske.ClearTracks();

        ske.Play(name, loop);
    }

    private static bool IsDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);

    private static int NumberOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
