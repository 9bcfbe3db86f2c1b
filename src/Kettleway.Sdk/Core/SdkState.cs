namespace Kettleway.Sdk;

/// <summary>
/// What the library's static members keep. It belongs to the running app rather than to the core, because it is used before
/// a core exists and outlives a stand-by one.
/// </summary>
internal sealed class SdkState
{
    public event Action? LoginSucceeded;

    public event Action<string>? MaintenanceAnnounced;

    public event Action<string, long, string>? RequestFailed;

    public static SdkState Current => App.Current.GetOrAdd(() => new SdkState());

    public PelkCoreBase? Core { get; set; }

    public int LogBatchSize { get; set; } = 10;

    public int DelayTimeSendScore { get; set; } = 20;

    public int DelaySendTimePlay { get; set; }

    public void RaiseLoginSuccess() => LoginSucceeded?.Invoke();

    public void RaiseMaintenance(string message) => MaintenanceAnnounced?.Invoke(message);

    public void RaiseApiError(string url, long code, string error) => RequestFailed?.Invoke(url, code, error);
}
