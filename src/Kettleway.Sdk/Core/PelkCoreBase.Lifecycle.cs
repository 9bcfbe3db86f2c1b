using System.Diagnostics;

namespace Kettleway.Sdk;

// The clocks, the app's pauses and the scene that the player is in.
public abstract partial class PelkCoreBase
{
    private const int retryAttributionNum = 5;
    private const int attributionInvokeTime = 30;

    /// <summary>
    /// A desktop app is paused only as it closes or is minimised, so its last events need this moment to leave; what
    /// has not left by then is kept for the next start.
    /// </summary>
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(1);

    private float timeSendScore;
    private float timePlay;
    private Func<string?>? GetAttributionIdFunc;
    private int retryAttributionCount;

    /// <summary>Whole seconds that the app has run in the foreground: the clock of every duration watcher.</summary>
    public int TimeCount { get; private set; }

    /// <summary>In the order in which they hear of a pause.</summary>
    private static PelkDuration<string>[] Watchers =>
    [
        PelkLevelDuration.GetInstance(), PelkLevelMiniGameDuration.GetInstance(), PelkTaskQuestDuration.GetInstance(),
        PelkSessionTime.GetInstance(), DurationWatcher.GetInstance(), SingleDurationWatcher.GetInstance(),
        PelkTotalTimePlay.GetInstance(),
    ];

    private static PelkDuration<string>[] LoadingOrder =>
    [
        PelkTotalTimePlay.GetInstance(), PelkTaskQuestDuration.GetInstance(), PelkLevelDuration.GetInstance(),
        PelkLevelMiniGameDuration.GetInstance(), PelkSessionTime.GetInstance(), DurationWatcher.GetInstance(),
        SingleDurationWatcher.GetInstance(),
    ];

    private static PelkDuration<string>[] QuittingOrder =>
    [
        PelkLevelDuration.GetInstance(), PelkLevelMiniGameDuration.GetInstance(), PelkTaskQuestDuration.GetInstance(),
        PelkSessionTime.GetInstance(), DurationWatcher.GetInstance(), PelkTotalTimePlay.GetInstance(),
        SingleDurationWatcher.GetInstance(),
    ];

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    public int GetTotalTimePlay() => PelkTotalTimePlay.GetTotalTimePlay();

    /// <summary>Announces a pause that should count as play time, such as a full-screen ad.</summary>
    public void OnApplicationPause()
    {
        PelkTotalTimePlay.GetInstance().OnApplicationPause();
        PelkSessionTime.GetInstance().OnApplicationPause();
    }

    public void OnApplicationResume()
    {
        PelkTotalTimePlay.GetInstance().OnApplicationResume();
        PelkSessionTime.GetInstance().OnApplicationResume();
    }

    /// <summary>Attribution services learn their id late, so it is asked for a few times, half a minute apart.</summary>
    public void SetFunctionGetAttributionId(Func<string?> func)
    {
        GetAttributionIdFunc = func;
        After(attributionInvokeTime, InvokeGetAttributionId);
    }

    public string GetAttributionId()
    {
        string? id = null;
        Guard(() => id = GetAttributionIdFunc?.Invoke());
        return id ?? "";
    }

    protected override void OnCreated()
    {
        Run(IECountTime());
        Run(IESendEvents());
        RestoreKeptEvents();
        World.SceneLoaded += OnSceneLoaded;
        _state.Core = this;
        DomainHelper.SetDomain(environment);
    }

    protected override void OnStart() => Array.ForEach(LoadingOrder, watcher => watcher.OnLoadGame());

    protected override void OnUpdate()
    {
        timeSendScore += Time.Delta;
        if (_state.DelaySendTimePlay <= 0)
            return;

        timePlay += Time.Delta;
        if (timePlay >= _state.DelaySendTimePlay)
        {
            PelkAnalytics.TimePlayRealTimeLog(timePlay);
            timePlay = 0;
        }
    }

    protected override void OnPause(bool paused)
    {
        Array.ForEach(Watchers, watcher => watcher.OnApplicationPause(paused));
        if (IsLoggedIn && paused)
        {
            EndSession();
            _ = FlushAsync();
        }
        else if (IsLoggedIn)
        {
            PelkSessionTime.Restart();
            SendActiveScene();
        }

        // The app may not come back: the events also wait on disk, those that are leaving now included.
        if (paused)
            Guard(() => KeepUnsentEvents());
    }

    protected override void OnQuit()
    {
        Array.ForEach(QuittingOrder, watcher => watcher.OnApplicationQuit());
        EndSession();
        var closing = Stopwatch.StartNew();
        Guard(() => LogInBeforeClosing(ClosingTime));
        Guard(() =>
        {
            _ = FlushAsync();
            var left = ClosingTime - closing.Elapsed;
            Task.WhenAll(_sending.Keys).Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        });
        Guard(() => KeepUnsentEvents());
    }

    protected override void OnDestroyed() => World.SceneLoaded -= OnSceneLoaded;

    private static void SendScene(string scene) => PelkUser.SetUserProperties(new Property(PropertyPreset.scene, scene));

    private static void SendOffScene() => SendScene("");

    private void SendActiveScene() => SendScene(World.ActiveScene);

    private void EndSession()
    {
        PelkAnalytics.SessionTimeLog(IsNewUser);
        SendOffScene();
    }

    private void OnSceneLoaded(string scene)
    {
        Guard(() => SendScene(scene));
        Log("scene loaded " + scene);
        Guard(() => PelkAnalytics.CounterLog([new CounterItem(scene, 1)], "scene_active", "", "", "", ""));
    }

    private Routine IECountTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            TimeCount++;
        }
    }

    private void InvokeGetAttributionId()
    {
        var id = GetAttributionId();
        if (id != "" && IsLoggedIn)
            PelkUser.SetUserProperties(new Property(PropertyPreset.pelkid, id));
        else if (++retryAttributionCount <= retryAttributionNum)
            After(attributionInvokeTime, InvokeGetAttributionId);
    }
}
