namespace Kettleway.Sdk;

// Fetching the configuration, logging in, and logging in again.
public abstract partial class PelkCoreBase
{
    private const float ConfigRetrySeconds = 2;
    private const float OfflineLoginSeconds = 2;
    private const float LoginWatchSeconds = 0.1f;

    /// <summary>However often the server asks for a new login, no two are closer than this.</summary>
    private const float LoginGapSeconds = 5;

    private LoginInfo? loginInfo;
    private int retryCount;
    private bool isTest;

    // The login's schedule, on the real clock of the main thread. Each Init starts a new one.
    private int _loginGeneration;
    private float? _loginDueAt;
    private float _lastLoginAt = float.NegativeInfinity;
    private bool _isLoggingIn;
    private int _loginFailures;

    /// <summary>A background send was refused. The login that replaces its token is not one of the attempts counted.</summary>
    private bool _reloginAsked;

    // Background sends read the first two and raise the last two.
    private volatile string pelkToken = "";
    private volatile bool _allowTracking;
    private volatile bool shouldRelogin;

    /// <summary>The token that the server refused last. While it is the current one, no batch leaves with it.</summary>
    private volatile string _refusedToken = "";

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
        loginInfo.appId = loginInfo.appId.Trim();
        // A login still on its way from an earlier Init ends first: there is never more than one.
        (_loginDueAt, _loginFailures, _reloginAsked) = (Time.RealNow, 0, false);
        Run(IEKeepLoggedIn(++_loginGeneration, loginInfo));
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

    /// <summary>
    /// Keeps the core logged in for as long as its device record is valid: one login at a time, when one is due. A failed
    /// login is tried again after a wait that grows, so that a server that is down is not flooded and one that comes
    /// back is found.
    /// </summary>
    private Routine IEKeepLoggedIn(int generation, LoginInfo device)
    {
        while (generation == _loginGeneration && device.IsValid())
        {
            // A background send was refused: its token is stale.
            if (shouldRelogin)
            {
                shouldRelogin = false;
                _reloginAsked = true;
                AskForLogin();
            }

            // Attempts at replacing a refused token are not counted, so that a spent budget never leaves it in place for good.
            var replacesRefusedToken = _reloginAsked || TokenRefused;
            if (_loginDueAt is { } due && Time.RealNow >= due && !_isLoggingIn && (retryCount > 0 || replacesRefusedToken))
            {
                if (!replacesRefusedToken)
                    retryCount--;

                (_loginDueAt, _lastLoginAt, _isLoggingIn, _reloginAsked) = (null, Time.RealNow, true, false);
                yield return Wait.For(SendLogin(device, OnLoginFailed));
                _isLoggingIn = false;
            }

            yield return Wait.RealSeconds(LoginWatchSeconds);
        }
    }

    /// <summary>A login as soon as the last one is a few seconds old, unless one is on its way or already waits its turn.</summary>
    private void AskForLogin()
    {
        if (!_isLoggingIn && _loginDueAt is null)
            _loginDueAt = Math.Max(Time.RealNow, _lastLoginAt + LoginGapSeconds);
    }

    /// <summary>A login after the next wait of the back-off, unless one is on its way or already waits its turn.</summary>
    private void LoginLater()
    {
        if (!_isLoggingIn && _loginDueAt is null)
            RetryLogin();
    }

    private void RetryLogin() => _loginDueAt = Time.RealNow + RetryDelay(++_loginFailures);

    private Routine SendLogin(LoginInfo device, ErrorCallback? onError)
    {
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), RequestInfo.Post);
        GetRequestResolver().Resolve(request, device);
        return SendRequest<LoginResponse>(request, ProcessLoginInfo, onError, forceAuthen: false);
    }

    private void OnLoginFailed(long code, string error)
    {
        LogError($"Fail to login: {code} {error}");

        // Offline nothing was sent, so there is nobody to spare: the login goes as soon as the network is back.
        if (code == ErrorCode.Offline)
            _loginDueAt = Time.RealNow + OfflineLoginSeconds;
        else
            RetryLogin();
    }

    private void ProcessLoginInfo(LoginResponse? reply)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(reply);
            if (string.IsNullOrEmpty(reply.accessToken))
            {
                RetryLogin();
                return;
            }

            Adopt(reply);
            OnLoggedIn();
        }
        catch (Exception e)
        {
            RetryLogin();
            LogException(e);
        }
    }

    private void Adopt(LoginResponse reply)
    {
        pelkToken = (reply.accessToken ?? "").Replace(" ", "");
        DiffSecondWithServer = (new DateTime(reply.utcTime) - Clock.UtcNow).TotalSeconds;
        (shouldRelogin, _refusedToken) = (false, "");
        (isTest, _allowTracking, UserId, IsNewUser) = (reply.isTest, reply.allowTracking, reply.userId, reply.isNew);
        Constants.Adopt(reply);
        ReleaseBatches();
    }

    /// <summary>
    /// One login as the game closes, for a core that was meant to be logged in and is not, so that its last events can
    /// still leave. It waits no longer than <paramref name="left"/>, and tells nobody: the game is going.
    /// </summary>
    private void LogInBeforeClosing(TimeSpan left)
    {
        if ((IsLoggedIn && !TokenRefused) || _loginGeneration == 0 || loginInfo is not { } device || !device.IsValid()
            || !IsOnline)
            return;

        var request = new RequestInfo(DomainHelper.GetLoginUrl(), RequestInfo.Post) { timeout = requestTimeOut };
        GetRequestResolver().Resolve(request, device);
        var sending = Http.SendAsync(request.ToEngineRequest(""), request.timeout);
        if (!sending.Wait(left))
            return;

        LogRequestInfo(request, sending.Result.Status);
        if (sending.Result.IsSuccess
            && PelkSerializer.Deserialize<LoginResponse>(sending.Result.Body, GetResolver()) is { accessToken.Length: > 0 } reply)
            Guard(() => Adopt(reply));
    }

    private void OnLoggedIn()
    {
        _loginFailures = 0;
        Guard(_state.RaiseLoginSuccess);
        if (isTest)
            PelkTester.SendAppInfo(appInfo);

        SendEventQueueNow();
        SendEventQueue();
        Log("Pelk login succeeded");
    }
}
