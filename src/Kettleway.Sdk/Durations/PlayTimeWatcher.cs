namespace Kettleway.Sdk;

/// <summary>A watcher that also counts time in the background, when the app announced the pause beforehand.</summary>
public abstract class PlayTimeWatcher(string keyData, bool hasSave)
    : PelkDuration<string>(keyData, PelkDurationMode.SingleKey, hasSave)
{
    private bool isApplicationPaused;

    /// <summary>A pause was announced and has not begun yet.</summary>
    private bool isMarkApplicationPause;
    private DateTime? timeStartPause;
    private int totalPauseTime;

    public override void OnApplicationPause(bool pause)
    {
        isApplicationPaused = pause;
        base.OnApplicationPause(pause);
        if (pause && isMarkApplicationPause)
            StartPause();
        else if (!pause && !isMarkApplicationPause)
            CaculaTimePause();
    }

    internal void OnApplicationPause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    internal void OnApplicationResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    protected virtual DateTime GetCurrentTime() => Clock.LocalNow;

    /// <summary>The announced seconds that have not been counted yet.</summary>
    protected int TakePauseTime()
    {
        var seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }

    private void StartPause()
    {
        timeStartPause = GetCurrentTime();
        isMarkApplicationPause = false;
    }

    private void CaculaTimePause()
    {
        if (timeStartPause is { } started)
        {
            totalPauseTime += (int)(GetCurrentTime() - started).TotalSeconds;
            timeStartPause = null;
        }
    }
}
