using System.Text;

namespace Kettleway.Sdk;

/// <summary>One request to the backend, before it is sent.</summary>
public sealed class RequestInfo(string apiUrl, string method, Action<string>? callback = null)
{
    public const string Get = "GET";
    public const string Post = "POST";
    private const string JsonType = "application/json";

    /// <summary>Null while the request's host is not set.</summary>
    public readonly Uri? uri = WebAddress.Parse(apiUrl);
    public string method = method;

    /// <summary>Receives the reply of a background request.</summary>
    public Action<string>? callback = callback;
    public byte[] bodyRaw = [];
    public string contentType = JsonType;
    public int timeout = 5;

    /// <summary>"." and ".." survive percent-encoding and would lead the request to another endpoint.</summary>
    internal bool HasDotSegment => apiUrl.Split('?')[0].Split('/').Any(segment => segment is "." or "..");

    public string GetApiUrl() => apiUrl;

    public void SetContentType(string text) => contentType = text;

    public void SetMessagePackContentType() => contentType = "application/x-msgpack";

    public void SetBodyRaw(byte[] bytes) => bodyRaw = bytes;

    public void SetTimeout(int seconds) => timeout = seconds;

    public string GetDataString() => contentType == JsonType ? Encoding.UTF8.GetString(bodyRaw) : "";

    /// <summary>The main-thread form, which names its content type even without a body.</summary>
    public HttpRequestMessage ToEngineRequest(string token) => WithPackageName(Build(method, Body(), token));

    public HttpRequestMessage ToClientRequest(string token) =>
        WithPackageName(Build(method, bodyRaw is [] ? null : Body(), token));

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token) => Build(Post, form, token);

    private ByteArrayContent Body()
    {
        var body = new ByteArrayContent(bodyRaw);
        body.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return body;
    }

    private HttpRequestMessage Build(string verb, HttpContent? body, string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(verb), uri) { Content = body };
        if (token != "")
        {
            // Unvalidated, because a validation error would quote the token. Line breaks would start another header.
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token.ReplaceLineEndings(""));
        }

        return request;
    }

    private static HttpRequestMessage WithPackageName(HttpRequestMessage request)
    {
        request.Headers.TryAddWithoutValidation("PackageName", Device.PackageId);
        return request;
    }
}
