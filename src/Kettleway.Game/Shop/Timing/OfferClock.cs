namespace Kettleway.Game.Shop;

/// <summary>The two clocks of the offers, in seconds since 2000.</summary>
/// <remarks>Stamps are stored as floats, which step by 64 s; "now" stays a double so that countdowns tick every second.</remarks>
public static class OfferClock
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    public static double Utc => DataController.UtcStamp;

    public static double Local => DataController.LocalStamp;

    public static void Stamp(string key) => Prefs.SetFloat(key, (float)Utc);

    public static double Since(string key) => Utc - Prefs.GetFloat(key);
}
