namespace Kettleway.Sdk;

/// <summary>What the static clients share: they send through the live core, and without one they do nothing at all.</summary>
internal static class Api
{
    public static void Get<T>(string host, FormattableString path, Action<T?>? onReply, ErrorCallback? onError) =>
        Send(new RequestInfo(DomainHelper.FormatUrl(host, WebAddress.Format(path)), RequestInfo.Get), onReply, onError);

    public static void GetText(string host, FormattableString path, Action<string>? onReply, ErrorCallback? onError) =>
        Get(host, path, AsText(onReply), onError);

    public static void Post(string host, FormattableString path, ISerializableObject? body, Action<string>? onReply,
        ErrorCallback? onError, bool forceAuthen = true)
    {
        var request = new RequestInfo(DomainHelper.FormatUrl(host, WebAddress.Format(path)), RequestInfo.Post);
        if (body is not null)
            PelkCoreBase.GetInstance()?.GetRequestResolver().Resolve(request, body);

        Send(request, AsText(onReply), onError, forceAuthen);
    }

    public static void Send<T>(RequestInfo request, Action<T?>? onReply, ErrorCallback? onError, bool forceAuthen = true)
    {
        var core = PelkCoreBase.GetInstance();
        core?.Run(core.SendRequest(request, onReply, onError, forceAuthen));
    }

    /// <summary>The handler of an endpoint that answers exactly "1" when it agrees.</summary>
    public static Action<string> ExpectOne(Action? onSuccess, ErrorCallback? onError) =>
        reply => Answer(reply == "1", onSuccess, onError);

    public static void Answer(bool agreed, Action? onSuccess, ErrorCallback? onError)
    {
        if (agreed)
            onSuccess?.Invoke();
        else
            onError?.Invoke(ErrorCode.Refused, "");
    }

    /// <summary>The handler of a JSON array. A reply that does not convert throws, which the transport reports.</summary>
    public static Action<string> ExpectArray<TRaw, T>(Converter<TRaw, T> convert, Action<T[]>? onComplete) => reply =>
    {
        var raw = JsonHelper.ArrayFromJson<TRaw>(reply) ?? throw new FormatException("The reply holds no list.");
        var items = Array.ConvertAll(raw, convert);
        onComplete?.Invoke(items);
    };

    private static Action<string?>? AsText(Action<string>? onReply) => onReply is null ? null : text => onReply(text ?? "");
}
