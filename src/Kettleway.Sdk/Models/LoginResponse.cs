namespace Kettleway.Sdk.Models;

/// <summary>The login reply. What a short reply leaves out keeps the value given here.</summary>
public sealed class LoginResponse
{
    public string? accessToken = "";

    /// <summary>The server's clock, in ticks.</summary>
    public long utcTime;
    public string? userId = "";
    public int logBatchSize = Constants.LogBatchSize;
    public int delayTimeSendScore = Constants.DelayTimeSendScore;
    public int delaySendTimePlay = Constants.DelaySendTimePlay;
    public bool isTest;
    public bool isNew;
    public bool allowTracking;
}
