using Kettleway.Sdk;

namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Now, as a time stamp of the UTC clock.</summary>
    public static double UtcStamp => ConvertToUnixTime(Clock.UtcNow);

    /// <summary>Now, as a time stamp of the local clock.</summary>
    public static double LocalStamp => ConvertToUnixTime(Clock.LocalNow);

    /// <summary>Seconds since the start of 2000, on whichever clock the time was read from.</summary>
    public static double ConvertToUnixTime(DateTime time) => Utils.ConvertToUnixTime(time);

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int GetDays(float seconds) => (int)(seconds / TimeSpan.SecondsPerDay);

    /// <summary>All the hours, not only those beyond whole days.</summary>
    public static int GetHours(float seconds) => Utils.GetHours(seconds);

    public static int GetMinutes(float seconds) => Utils.GetMinutes(seconds);

    public static int GetSeconds(float seconds) => Utils.GetSeconds(seconds);
}
