namespace Kettleway.Game.Look;

/// <summary>How a countdown reads from one hour up, and below it. The arguments are hours, minutes and seconds.</summary>
/// <remarks>
/// One that counts days has a text from one day up, whose further arguments are the days and the hours beyond them.
/// </remarks>
public sealed record CountdownFormat(string WithHours, string WithinHour, string? WithDays = null)
{
    public static readonly CountdownFormat Cooldown = new("{0:D2}:{1:D2}:{2:D2}", "{0:D2}:{1:D2}:{2:D2}");
    public static readonly CountdownFormat Offer = new(" {0:D2}:{1:D2}:{2:D2}", " {1:D2}:{2:D2}");
    public static readonly CountdownFormat SaleButton = new("{0}h {1}m ", "{1}m {2}s");
    public static readonly CountdownFormat SalePanel = new("{0}h {1}m {2}s</color>", "{1}m {2}s</color>");

    /// <summary>A countdown that has run out reads zero.</summary>
    public string Of(double secondsLeft)
    {
        var left = TimeSpan.FromSeconds((long)Math.Clamp(secondsLeft, 0, TimeSpan.MaxValue.TotalSeconds));
        var hours = (long)left.TotalHours;
        var format = (left.Days > 0 ? WithDays : null) ?? (hours > 0 ? WithHours : WithinHour);
        return string.Format(CultureInfo.InvariantCulture, format, hours, left.Minutes, left.Seconds, left.Days, left.Hours);
    }
}
