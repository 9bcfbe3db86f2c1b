/*
 * Tries ranking events and a stopwatch from the keyboard, with OnUpdate choosing at most one
 * action per update. ListEvents logs the events and sends a score to the running ones, and
 * ClaimFinishedEvents fetches the finished ones and claims each twice. StartLibrary, which
 * TestEventBatch uses as well, sets the environment from the configuration's reply and only then
 * calls Init.
 */
using Kettleway.Sdk.Events;

namespace Kettleway.Samples;

/// <summary>Ranking events and a stopwatch, driven from the keyboard.</summary>
public sealed partial class PelkSample : Component
{
    private const string ProgressEventId = "65a0c0ffee00000000000007";
    private const string TriggerPoint = "level7";
    private const string WatchKey = "map_1";

    public int score = 700;

    /// <summary>
    /// The ClaimReward methods of both event services fit this shape, so ClaimTwice can work with
    /// either.
    /// </summary>
    private delegate void ClaimReward(string eventId, Action onSuccess, ErrorCallback onError);

    /// <summary>The shortest start there is: configuration, environment, login.</summary>
    public static void StartLibrary() => PelkCore.Instance.GetConfig(reply =>
    {
        PelkCore.Instance.SetEnvironment(reply.environment);
        PelkCore.Instance.Init();
    });

    protected override void OnCreated() => PelkCoreBase.OnMaintain += OnMaintain;

    protected override void OnStart() => StartLibrary();

    /// <summary>
    /// The event is static, so a handler left on it would outlive the scene, and a second visit
    /// would log each message twice.
    /// </summary>
    protected override void OnDestroyed() => PelkCoreBase.OnMaintain -= OnMaintain;

    protected override void OnUpdate()
    {
        // The score is sent first and raised afterwards: starting from 700, the first release
        // sends 700 and the next 701.
        if (Keys.BackReleased)
            PelkEventProgress.UpdateScore(ProgressEventId, score++);
        else if (WasTyped(KeyInput.Backspace))
            ListEvents();
        else if (WasTyped(KeyInput.Return))
            ClaimFinishedEvents();
        else if (WasTyped('S'))
            DurationWatcher.StartWatch(WatchKey);
        else if (WasTyped('E'))
            Log.Info($"Duration: {DurationWatcher.StopWatch(WatchKey)}");
    }

    private static bool WasTyped(char key) => Keys.Typed.Contains(key, StringComparison.OrdinalIgnoreCase);

    private static void OnMaintain(string message) => Log.Info("Main tain: " + message);

    private static void LogJson(object record) => Log.Info(WireJson.Write(record));

    private static Routine DelayRun(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void ListEvents()
    {
        PelkEventProgress.GetEventData(TriggerPoint, found => Log.Info("Event Progress " + WireJson.Write(found)));
        PelkEventTimeline.GetActiveEventsData(20, events => Array.ForEach(events, running =>
        {
            LogJson(running);
            PelkEventTimeline.UpdateScoreAndGetLeaderBoard(running.id, 250, LogJson);
        }));
    }

    private void ClaimFinishedEvents()
    {
        PelkEventProgress.GetFinishEvents(events => ClaimTwice(events, PelkEventProgress.ClaimReward));
        PelkEventTimeline.GetFinishEvents(events => ClaimTwice(events, PelkEventTimeline.ClaimReward));
    }

    /// <summary>The second claim shows that the server pays a reward only once.</summary>
    private void ClaimTwice(EventFinishedData[] events, ClaimReward claim)
    {
        foreach (var finished in events)
        {
            LogJson(finished);
            Claim();
            // The loop does not wait for the delay, so the first claims all go out before the
            // second ones. Each pass has its own finished, so the delayed claim keeps the right
            // id.
            Run(DelayRun(3, Claim));

            void Claim() =>
                claim(finished.id, () => Log.Info("Claim reward succeeded"), (_, _) => Log.Info("Claim reward failed"));
        }
    }
}
