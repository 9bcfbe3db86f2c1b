namespace Kettleway.Game.Shop;

/// <summary>When an offer began or was last opened, as a UTC time stamp in the preferences.</summary>
/// <remarks>Stamps are stored as floats, which step by 64 s; "now" stays a double so that countdowns tick every second.</remarks>
public static class OfferClock
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    public static void Stamp(string key) => Prefs.SetFloat(key, (float)DataController.UtcStamp);

    public static double Since(string key) => DataController.UtcStamp - Prefs.GetFloat(key);
}
