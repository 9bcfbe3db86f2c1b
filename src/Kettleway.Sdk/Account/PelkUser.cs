namespace Kettleway.Sdk;

/// <summary>Writes and reads the player's properties on the backend.</summary>
public static class PelkUser
{
    /// <summary>Sends at once when it can. Until then only the latest map is held.</summary>
    public static void SetUserProperties(IReadOnlyDictionary<string, object?> parameters)
    {
        if (PelkCoreBase.GetInstance() is not { } core)
            return;

        if (CanSend(core))
        {
            Send(parameters);
            return;
        }

        var held = App.Current.GetOrAdd(() => new HeldProperties());
        held.queueParams = parameters;
        if (held.Waiter != core)
        {
            held.Waiter = core;
            core.Run(IEDelaySetProperty(core, held));
        }
    }

    public static void SetUserProperties(params Property[] properties)
    {
        var parameters = new Dictionary<string, object?>();
        foreach (var (name, value) in properties)
            parameters[name.ToString()] = value;

        SetUserProperties(parameters);
    }

    /// <summary>Reads the named properties, or all of them, as the reply's own text.</summary>
    public static void GetProperties(PropertyPreset[]? fields, Action<string>? onSuccess, ErrorCallback? errorCallBack)
    {
        // The names are the library's own, and the commas between them are sent as they are.
        string url = DomainHelper.FormatUrl(DomainHelper.domainPelk,
            "/api/user/properties?fields=" + string.Join(',', fields ?? []));
        Api.Send<string>(new RequestInfo(url, RequestInfo.Get), reply => onSuccess?.Invoke(reply ?? ""), errorCallBack);
    }

    public static void GetProperties(Action<UserProperties>? onSuccess, ErrorCallback? errorCallBack)
    {
        GetProperties(fields: null, Read, errorCallBack);

        void Read(string reply)
        {
            UserProperties properties;
            try
            {
                properties = reply == "" ? throw new FormatException("Not Found Data") : WireJson.Parse<UserProperties>(reply);
            }
            catch (Exception e)
            {
                errorCallBack?.Invoke(ErrorCode.Refused, e.Message);
                return;
            }

            onSuccess?.Invoke(properties);
        }
    }

    public static void GetInviteCount(Action<int>? onComplete)
    {
        Api.GetText(DomainHelper.domainGame, $"/api/user/inviteCount", Read, onError: null);

        void Read(string reply)
        {
            if (Wire.Number<int>(reply) is { } count)
                onComplete?.Invoke(count);
        }
    }

    private static bool CanSend(PelkCoreBase core) => core.IsLoggedIn && core.IsOnline;

    private static void Send(IReadOnlyDictionary<string, object?> parameters) =>
        Api.Send<string>(ToRequestInfo(parameters), onReply: null, onError: null);

    private static Routine IEDelaySetProperty(PelkCoreBase core, HeldProperties held)
    {
        while (!CanSend(core))
            yield return Wait.Frame;

        // Released before the send, so that a map held while this one is on its way gets a routine of its own.
        held.Waiter = null;
        Send(held.queueParams);
    }

    private static RequestInfo ToRequestInfo(IReadOnlyDictionary<string, object?> parameters)
    {
        var accepted = new Dictionary<string, object?>();
        foreach (var (name, value) in parameters)
        {
            if (Objection(name, $"{value}") is { } objection)
                PelkCoreBase.GetInstance()?.LogError(objection);
            else
                accepted[name] = value;
        }

        var request = new RequestInfo(DomainHelper.FormatUrl(DomainHelper.domainPelk, "/api/user/set"), RequestInfo.Post);
        request.SetBodyRaw(WireJson.ToBytes(accepted));
        return request;
    }

    /// <summary>The name and the avatar come back inside bar-separated ranking rows, so they may hold no bar.</summary>
    private static string? Objection(string name, string value) => name switch
    {
        "" => "Property name is null or empty!!",
        nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar) when value.Contains('|') => "Invalid character in " + value,
        _ => null,
    };

    private sealed class HeldProperties
    {
        public IReadOnlyDictionary<string, object?> queueParams = new Dictionary<string, object?>();

        /// <summary>The core on which the wait routine runs. A stand-by core takes its routine with it.</summary>
        public PelkCoreBase? Waiter { get; set; }
    }
}
