namespace Kettleway.Sdk;

/// <summary>The library's tuning numbers, which a login reply may replace.</summary>
public static class Constants
{
    /// <summary>Events in one analytics batch.</summary>
    public static int LogBatchSize => SdkState.Current.LogBatchSize;

    /// <summary>Seconds of game time between two progress scores.</summary>
    public static int DelayTimeSendScore => SdkState.Current.DelayTimeSendScore;

    /// <summary>Seconds of game time between two play-time events; 0 is off.</summary>
    public static int DelaySendTimePlay => SdkState.Current.DelaySendTimePlay;

    internal static void Adopt(LoginResponse reply)
    {
        var state = SdkState.Current;
        state.LogBatchSize = reply.logBatchSize > 0 ? reply.logBatchSize : LogBatchSize;
        state.DelayTimeSendScore = reply.delayTimeSendScore > 0 ? reply.delayTimeSendScore : DelayTimeSendScore;
        state.DelaySendTimePlay = reply.delaySendTimePlay > 0 ? reply.delaySendTimePlay : DelaySendTimePlay;
    }
}
