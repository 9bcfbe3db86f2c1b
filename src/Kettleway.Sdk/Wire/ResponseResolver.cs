namespace Kettleway.Sdk;

/// <summary>Supplies the readers of the two replies that are neither text nor a plain JSON record.</summary>
public interface IPelkResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}

/// <summary>The login reply is MessagePack, the mail list a JSON array.</summary>
public sealed class PelkResponseResolver : IPelkResponseResolver
{
    private readonly MessagePackFormatter<LoginResponse> _login = new();
    private readonly MailBoxItemFormatter _mailBox = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => _login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => _mailBox;
}

/// <summary>Picks the reader of a reply by the type that its caller expects.</summary>
public sealed class ResponseResolver(IPelkResponseResolver responseResolver)
{
    public IResponseFormatter<T> GetFormatter<T>() =>
        typeof(T) == typeof(string) ? (IResponseFormatter<T>)(object)new StringFormatter()
        : typeof(T) == typeof(LoginResponse) ? (IResponseFormatter<T>)responseResolver.GetLoginResponseFormatter()
        : typeof(T) == typeof(MailBoxItem[]) ? (IResponseFormatter<T>)responseResolver.GetMailBoxResponseFormatter()
        : new JsonFormatter<T>();
}
