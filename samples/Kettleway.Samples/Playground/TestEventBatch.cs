namespace Kettleway.Samples;

/// <summary>Logs in and queues two events, to watch a batch fill up.</summary>
public sealed class TestEventBatch : Component
{
    public void Login() => PelkSample.StartLibrary();

    public void SendEvent()
    {
        PelkAnalytics.LevelLog("1_1_1", LevelTrackingStatus.start, "A", "2", "");
        PelkAnalytics.LevelLog("1_1_1", LevelTrackingStatus.win, "A", "2", "");
    }

    // Harmless only because the samples keep a data folder of their own.
    protected override void OnStart() => Prefs.DeleteAll();
}
