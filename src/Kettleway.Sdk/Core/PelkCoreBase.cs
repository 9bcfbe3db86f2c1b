namespace Kettleway.Sdk;

/// <summary>The library's one component: every client reaches the backend through it.</summary>
public abstract partial class PelkCoreBase : Component
{
    internal const string SdkVersion = "1.2.1.1";

    public string appId = "";

    /// <summary>Login attempts for each <see cref="Init()"/>; 0 or less, the default, means no limit.</summary>
    public int loginRetry;
    public bool logRuntime;

    /// <summary>Seconds that any request may take, whatever time-out it asks for.</summary>
    public int requestTimeOut = 10;

    protected RequestContentType requestContentType = RequestContentType.Json;

    // Held here because background sends use it, and the app's registry belongs to the main thread.
    private readonly SdkState _state = SdkState.Current;

    private readonly AppInfo appInfo = new();
    private ResponseResolver? responseResolver;
    private RandomSource? _jitter;
    private Environment environment = Environment.Production;

    /// <summary>Raised after every login, not only the first.</summary>
    public static event Action OnLoginSuccess
    {
        add => SdkState.Current.LoginSucceeded += value;
        remove => SdkState.Current.LoginSucceeded -= value;
    }

    public static event Action<string> OnMaintain
    {
        add => SdkState.Current.MaintenanceAnnounced += value;
        remove => SdkState.Current.MaintenanceAnnounced -= value;
    }

    /// <summary>
    /// Raised with the URL, code and text of each failure, on any thread. Log the URL through <see cref="LogMask"/>.
    /// </summary>
    public static event Action<string, long, string> OnApiError
    {
        add => SdkState.Current.RequestFailed += value;
        remove => SdkState.Current.RequestFailed -= value;
    }

    public IReadOnlyDictionary<string, EventType> EventTypes { get; private set; } = PelkAnalytics.InitEventType();

    internal bool IsOnline => Device.IsReachable;

    public string GetAppId() => appId;

    public string GetSDKVersion() => SdkVersion;

    public RequestContentType GetRequestContentType() => requestContentType;

    public ResponseResolver GetResolver() => responseResolver ??= new ResponseResolver(GetResponseResolver());

    public abstract IPelkRequestResolver GetRequestResolver();

    public void SetEnvironment(Environment environment)
    {
        this.environment = environment;
        DomainHelper.SetDomain(environment);
    }

    public void SetAttributionInfo(AttributionInfo info) => appInfo.SetAttributionInfo(info);

    public void SetSecondMediationInfo(SecondMediationInfo info) => appInfo.SetSecondMediationInfo(info);

    public void SetMediationInfo(MediationInfo info) => appInfo.SetMediationInfo(info);

    public void SetMobileAdsInfo(MobileAdsInfo info) => appInfo.SetMobileAdsInfo(info);

    public void SetSocialLoginInfo(SocialLoginInfo info) => appInfo.SetSocialLoginInfo(info);

    public virtual void Log(string message) => RuntimeLog?.Info(message);

    public virtual void LogError(string message) => RuntimeLog?.Error(message);

    public virtual void LogWarning(string message) => RuntimeLog?.Warning(message);

    public virtual void LogException(Exception exception) => RuntimeLog?.Error(exception.ToString());

    public virtual void LogRequestInfo(RequestInfo requestInfo, long responseCode)
    {
        var url = LogMask.Url(requestInfo.GetApiUrl());
        Log($"{url}: {responseCode} send {requestInfo.bodyRaw.Length} bytes \n{LogMask.Json(requestInfo.GetDataString())}");
    }

    internal static PelkCoreBase? GetInstance() => SdkState.Current.Core is { IsAlive: true } core ? core : null;

    protected abstract LoginInfo GetLoginInfo(string appId);

    protected abstract IPelkResponseResolver GetResponseResolver();

    private GameLog? RuntimeLog => logRuntime ? Ambient.Log : null;

    /// <summary>Seconds to wait after this many failures in a row. Only the main thread asks.</summary>
    private float RetryDelay(int failures) =>
        Backoff.Seconds(failures, _jitter ??= new RandomSource(Backoff.Seed(loginInfo?.deviceId ?? appId)));

    /// <summary>Runs somebody else's code, whose failure must not stop what follows.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            LogException(e);
        }
    }
}
