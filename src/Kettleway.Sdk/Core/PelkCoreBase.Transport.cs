namespace Kettleway.Sdk;

// Sending a request, and turning each way it can fail into a code for its caller.
public abstract partial class PelkCoreBase
{
    private const string NotLogged = "Not Logged";

    private int _requestsInFlight;

    /// <summary>Requests and analytics batches that have been started and are not over, their callbacks included.</summary>
    internal int RequestsInFlight => Volatile.Read(ref _requestsInFlight);

    /// <summary>Sends from the main thread and calls back there. A body that cannot be read arrives as null.</summary>
    public Routine SendRequest<T>(RequestInfo requestInfo, Action<T?>? successCallback, ErrorCallback? errorCallback,
        bool forceAuthen)
    {
        return Exchange(requestInfo, requestInfo.ToEngineRequest, forceAuthen ? "Pelk is not Init" : null, Handle, errorCallback);

        void Handle(HttpReply reply, string token)
        {
            if (reply.IsSuccess)
                Deliver(reply, successCallback);
            else
                ReportFailure(requestInfo, reply, token, errorCallback);
        }
    }

    public Routine SendMultiPartFormData<T>(MultipartFormDataContent form, RequestInfo requestInfo, bool forceAuthen,
        Action<T?>? successCallback, ErrorCallback? errorCallback)
    {
        return Exchange(requestInfo, token => requestInfo.ToMultiPartRequest(form, token), forceAuthen ? NotLogged : null, Handle,
            errorCallback);

        void Handle(HttpReply reply, string token)
        {
            if (reply.IsSuccess)
                Deliver(reply, successCallback);
            else if (reply.Status == ErrorCode.Unauthorized)
                LogInAgain(token);
            else
                ReportStatus(requestInfo, reply, errorCallback);
        }
    }

    /// <summary>Sends from any thread, and calls back on whichever thread the reply arrives.</summary>
    public Task SendRequestAsync(RequestInfo requestInfo, Action? errorCallback) => SendInBackgroundAsync(requestInfo, errorCallback);

    /// <returns>The reply, or null when nothing was sent for want of a token.</returns>
    private async Task<HttpReply?> SendInBackgroundAsync(RequestInfo requestInfo, Action? errorCallback)
    {
        var token = pelkToken;
        if (token == "")
        {
            Guard(() => InvokeErrorCallback(requestInfo, ErrorCode.Unauthorized, NotLogged, null));
            errorCallback?.Invoke();
            return null;
        }

        requestInfo.timeout = requestTimeOut;
        var reply = await Http.SendAsync(requestInfo.ToClientRequest(token), requestInfo.timeout).ConfigureAwait(false);
        LogRequestInfo(requestInfo, reply.Status);
        if (!reply.IsSuccess)
        {
            // The caller gets its data back before the login is asked for, so that the login's flush finds it.
            LogError(reply.Error);
            errorCallback?.Invoke();
            AskForReloginIfRefused(reply, token);
            return reply;
        }

        try
        {
            requestInfo.callback?.Invoke(reply.Text);
        }
        catch (Exception e)
        {
            errorCallback?.Invoke();
            LogException(e);
        }

        return reply;
    }

    public void InvokeErrorCallback(RequestInfo requestInfo, long statusCode, string error, ErrorCallback? errorCallback)
    {
        _state.RaiseApiError(requestInfo.GetApiUrl(), statusCode, error);
        errorCallback?.Invoke(statusCode, error);
    }

    /// <param name="loggedOutError">The error's text when there is no token, or null when the request needs none.</param>
    private Routine Exchange(RequestInfo requestInfo, Func<string, HttpRequestMessage> build, string? loggedOutError,
        Action<HttpReply, string> handle, ErrorCallback? errorCallback)
    {
        if (Obstacle(requestInfo, loggedOutError) is var (code, error))
        {
            Guard(() => InvokeErrorCallback(requestInfo, code, error, errorCallback));
            yield break;
        }

        requestInfo.timeout = requestTimeOut;
        Interlocked.Increment(ref _requestsInFlight);
        try
        {
            var token = pelkToken;
            var sending = Http.SendAsync(build(token), requestInfo.timeout);
            yield return Wait.For(sending);
            try
            {
                LogRequestInfo(requestInfo, sending.Result.Status);
                handle(sending.Result, token);
            }
            catch (Exception e)
            {
                Guard(() => InvokeErrorCallback(requestInfo, ErrorCode.HandlerFailed, e.Message, errorCallback));
                LogException(e);
            }
        }
        finally
        {
            Interlocked.Decrement(ref _requestsInFlight);
        }
    }

    private (int Code, string Error)? Obstacle(RequestInfo requestInfo, string? loggedOutError) =>
        !IsOnline ? (ErrorCode.Offline, "Network is not available")
        : requestInfo.HasDotSegment ? (ErrorCode.InvalidValue, "Invalid value")
        : requestInfo.uri is null ? null // With no host there is nowhere to log in either: it ends as a connection error.
        : loggedOutError is not null && !IsLoggedIn ? (ErrorCode.NotLoggedIn, loggedOutError)
        : null;

    private void Deliver<T>(HttpReply reply, Action<T?>? successCallback) =>
        successCallback?.Invoke(PelkSerializer.Deserialize<T>(reply.Body, GetResolver()));

    private void ReportFailure(RequestInfo requestInfo, HttpReply reply, string token, ErrorCallback? errorCallback)
    {
        if (!reply.Arrived)
        {
            InvokeErrorCallback(requestInfo, ErrorCode.ConnectionFailed, "Connection Error", errorCallback);
        }
        else if (reply.Status == ErrorCode.Unauthorized)
        {
            InvokeErrorCallback(requestInfo, reply.Status, "Unauthorized", errorCallback);
            LogInAgain(token);
        }
        else if (reply.Status == ErrorCode.Maintenance)
        {
            pelkToken = "";
            LoginLater();
            var message = MessageOf(reply) ?? "";
            _state.RaiseMaintenance(message);
            InvokeErrorCallback(requestInfo, reply.Status, message, errorCallback);
        }
        else
        {
            ReportStatus(requestInfo, reply, errorCallback);
        }
    }

    private void ReportStatus(RequestInfo requestInfo, HttpReply reply, ErrorCallback? errorCallback)
    {
        var message = MessageOf(reply) ?? reply.Error;
        try
        {
            InvokeErrorCallback(requestInfo, reply.Status, message, errorCallback);
            LogError(message);
        }
        catch (Exception e)
        {
            InvokeErrorCallback(requestInfo, reply.Status, e.Message, errorCallback);
        }
    }

    private string? MessageOf(HttpReply reply) => PelkSerializer.Deserialize<ErrorMessage>(reply.Body, GetResolver())?.Message;

    /// <summary>
    /// Logs out and asks for a login, unless a login has replaced the refused token since the request left: the new
    /// token stays, and no other login is needed.
    /// </summary>
    private void LogInAgain(string refusedToken)
    {
        if (refusedToken != pelkToken)
            return;

        pelkToken = "";
        AskForLogin();
    }

    /// <summary>
    /// Each refused token asks for one login, which the login routine spaces out. A refusal that comes back after a login
    /// has replaced the token it carried, or after the token was cleared, asks for nothing: that login is already done or
    /// on its way.
    /// </summary>
    private void AskForReloginIfRefused(HttpReply reply, string token)
    {
        if (reply.Status == ErrorCode.Unauthorized && token == pelkToken && token != _refusedToken)
        {
            _refusedToken = token;
            Interlocked.Increment(ref _tokensRefusedInARow);
            shouldRelogin = true;
        }
    }
}
