namespace Kettleway.Sdk;

/// <summary>How long the player has been in the app since it last came to the front.</summary>
public sealed class PelkSessionTime() : PlayTimeWatcher(PrefKey, hasSave: false)
{
    public const string PrefKey = "PelkSessionTime";
    public const string FirstSessionPrefKey = "is_first_session_time";
    private const string Key = "session_time";

    public static PelkSessionTime GetInstance() => App.Current.GetOrAdd(() => new PelkSessionTime());

    public static void Start() => GetInstance().Start(Key);

    public static void Restart() => Start();

    /// <summary>Reading the session's length ends its measurement.</summary>
    public static int GetDuration() => GetInstance().End(Key) + GetInstance().TakePauseTime();

    /// <summary>True only the first time that it is asked on this device.</summary>
    public static bool IsFirstSessionTime()
    {
        if (Prefs.Has(FirstSessionPrefKey))
            return false;

        Prefs.SetInt(FirstSessionPrefKey, 0);
        return true;
    }

    public override void OnLoadGame() => Restart();
}
