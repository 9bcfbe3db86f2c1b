namespace Kettleway.Sdk;

/// <summary>Receives a failed request's status, an HTTP one or an <see cref="ErrorCode"/>, and its text.</summary>
public delegate void ErrorCallback(long code, string error);

/// <summary>The statuses that the library itself gives a meaning.</summary>
public static class ErrorCode
{
    /// <summary>The server answered, and the answer was not the one asked for.</summary>
    public const int Refused = 200;
    public const int InvalidValue = 400;
    public const int Unauthorized = 401;
    public const int NotLoggedIn = 403;
    public const int HandlerFailed = 500;
    public const int ConnectionFailed = 502;
    public const int Offline = 504;
    public const int Maintenance = 600;
}
