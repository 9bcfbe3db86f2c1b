namespace Kettleway.Sdk;

/// <summary>How long the app has been played on this device, over all its runs.</summary>
public sealed class PelkTotalTimePlay() : PlayTimeWatcher(PrefKey, hasSave: true)
{
    public const string PrefKey = "PelkTotalTimePlay";
    private const string Key = "time_play_no_pause";

    public static PelkTotalTimePlay GetInstance() => App.Current.GetOrAdd(() => new PelkTotalTimePlay());

    public static int GetTotalTimePlay() => GetInstance().GetDuration(Key);

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        if (!Exist(Key))
            Start(Key);
    }

    public override int GetDuration(string key)
    {
        var seconds = base.GetDuration(key);
        if (key == Key)
        {
            seconds += TakePauseTime();
            Set(key, seconds);
        }

        return seconds;
    }
}
