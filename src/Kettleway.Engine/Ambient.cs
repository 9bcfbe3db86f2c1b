namespace Kettleway.Engine;

/// <summary>The facilities of the current game by short name. Imported statically everywhere.</summary>
public static class Ambient
{
    public static GameTime Time => App.Current.Time;

    public static WallClock Clock => App.Current.Clock;

    /// <summary>Chance that decides something in the game.</summary>
    public static RandomSource Chance => App.Current.Chance;

    /// <summary>Chance that only decides how something looks, so that adding an effect changes no outcome.</summary>
    public static RandomSource Cosmetic => App.Current.Cosmetic;

    public static Preferences Prefs => App.Current.Prefs;

    public static DataFolder Files => App.Current.Files;

    public static BuiltInTexts Content => App.Current.Content;

    public static Localizer Words => App.Current.Words;

    public static GameLog Log => App.Current.Log;

    public static SceneTree World => App.Current.World;

    public static PointerInput Pointer => App.Current.Pointer;

    public static KeyInput Keys => App.Current.Keys;

    public static DeviceInfo Device => App.Current.Device;
}
