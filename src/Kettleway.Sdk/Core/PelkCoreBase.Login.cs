namespace Kettleway.Sdk;

// Fetching the configuration, logging in, and logging in again.
public abstract partial class PelkCoreBase
{
    private const float ConfigRetrySeconds = 2;
    private const float LoginRetrySeconds = 10;
    private const float ReloginPollSeconds = 0.1f;

    private LoginInfo? loginInfo;
    private int retryCount;
    private bool isTest;

    // Background sends read the first two and raise the third.
    private volatile string pelkToken = "";
    private volatile bool _allowTracking;
    private volatile bool shouldRelogin;

    public bool IsLoggedIn => pelkToken != "";

    public bool IsAllowTracking => _allowTracking;

    public bool IsNewUser { get; private set; }

    public string? UserId { get; private set; }

    public bool enableLogError { get; private set; }

    /// <summary>Seconds by which the server's clock was ahead of the device's at the last login.</summary>
    public double DiffSecondWithServer { get; private set; }

    public DateTime GetServerUtcTime() =>
        new(Math.Clamp(Clock.UtcNow.Ticks + (long)(DiffSecondWithServer * TimeSpan.TicksPerSecond), 0, DateTime.MaxValue.Ticks),
            DateTimeKind.Utc);

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(appId);

    /// <summary>
    /// Waits until the device is online, then calls back with the server's configuration or else the default one.
    /// </summary>
    public virtual void GetConfig(Action<ConfigResponse>? onSuccess, string? deviceId = null)
    {
        var device = loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            device.deviceId = deviceId;

        var query = WebAddress.Format($"?appId={device.appId}&deviceId={device.deviceId}&platform={device.os}");
        Run(IERetryGetConfig(new RequestInfo(DomainHelper.GetConfigUrl() + query, RequestInfo.Get), onSuccess));
    }

    public virtual void Init() => Init(GetLoginInfo());

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    internal void Init(LoginInfo loginInfo)
    {
        Ambient.Log.Info($"Pelk Environment: {environment}");
        this.loginInfo = loginInfo;
        DomainHelper.SetDomain(environment);
        pelkToken = "";
        retryCount = loginRetry > 0 ? loginRetry : int.MaxValue;
        Login();
        Run(IETryRelogin());
    }

    private Routine IERetryGetConfig(RequestInfo request, Action<ConfigResponse>? onSuccess)
    {
        while (!IsOnline)
            yield return Wait.RealSeconds(ConfigRetrySeconds);

        yield return Wait.For(SendRequest<string>(request, Adopt, (_, _) => UseDefault(), forceAuthen: false));

        void Adopt(string? text)
        {
            try
            {
                var reply = WireJson.Parse<ConfigResponse>(text ?? "");
                ApplyConfig(reply);
                onSuccess?.Invoke(reply);
            }
            catch (Exception e)
            {
                LogException(e);
                UseDefault();
            }
        }

        // Guarded, so that a callback that keeps failing is called twice and not again through the error path.
        void UseDefault() => Guard(() => onSuccess?.Invoke(new ConfigResponse()));
    }

    private void ApplyConfig(ConfigResponse reply)
    {
        enableLogError = reply.enableLogError;
        if (reply.eventTypes is { Count: > 0 })
            EventTypes = reply.eventTypes;

        if (reply.domains is { Count: > 0 })
            DomainHelper.SetDomain(reply.domains);
    }

    private void Login()
    {
        if (loginInfo is null)
            return;

        loginInfo.appId = loginInfo.appId.Trim();
        if (loginInfo.IsValid() && retryCount > 0)
        {
            retryCount--;
            Run(SendLogin(loginInfo, OnLoginFailed));
        }
    }

    private void LoginLater() => After(LoginRetrySeconds, Login);

    private Routine SendLogin(LoginInfo device, ErrorCallback? onError)
    {
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), RequestInfo.Post);
        GetRequestResolver().Resolve(request, device);
        return SendRequest<LoginResponse>(request, ProcessLoginInfo, onError, forceAuthen: false);
    }

    private void OnLoginFailed(long code, string error)
    {
        LogError($"Fail to login: {code} {error}");
        if (code is ErrorCode.Offline or ErrorCode.ConnectionFailed)
            LoginLater();
    }

    private void ProcessLoginInfo(LoginResponse? reply)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(reply);
            if (string.IsNullOrEmpty(reply.accessToken))
            {
                LoginLater();
                return;
            }

            pelkToken = reply.accessToken.Replace(" ", "");
            DiffSecondWithServer = (new DateTime(reply.utcTime) - Clock.UtcNow).TotalSeconds;
            shouldRelogin = false;
            (isTest, _allowTracking, UserId, IsNewUser) = (reply.isTest, reply.allowTracking, reply.userId, reply.isNew);
            Constants.Adopt(reply);
            OnLoggedIn();
        }
        catch (Exception e)
        {
            LoginLater();
            LogException(e);
        }
    }

    private void OnLoggedIn()
    {
        Guard(_state.RaiseLoginSuccess);
        if (isTest)
            PelkTester.SendAppInfo(appInfo);

        SendEventQueueNow();
        SendEventQueue();
        Log("Pelk login succeeded");
    }

    /// <summary>Turns a background send's refusal into a login on the main thread, outside the retry budget.</summary>
    private Routine IETryRelogin()
    {
        while (loginInfo?.IsValid() == true)
        {
            if (shouldRelogin)
                yield return Wait.For(SendLogin(loginInfo, onError: null));

            yield return Wait.RealSeconds(ReloginPollSeconds);
        }
    }
}
