using System.Text;

namespace Kettleway.Sdk;

/// <summary>The process's one HTTP client. Its tasks run off the calling thread and never fail: a failure is a reply.</summary>
public static class Http
{
    public const int MaxReplyBytes = 4 << 20;
    private const int MaxDownloadBytes = 64 << 20;
    private const int DownloadSeconds = 120;

    // Made on first use, off the main thread; a game without hosts never makes it.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    /// <summary>Sends the request and then disposes it. A time-out of 0 means none.</summary>
    public static Task<HttpReply> SendAsync(HttpRequestMessage request, int timeoutSeconds, int maxBytes = MaxReplyBytes)
    {
        if (request.RequestUri is null)
        {
            request.Dispose();
            return Task.FromResult(HttpReply.Failed("No web address is set for this request."));
        }

        return Task.Run(() => ExchangeAsync(request, timeoutSeconds, maxBytes));
    }

    /// <summary>Fetches a file from an address that a server chose: over http(s) only, and without credentials.</summary>
    public static Task<HttpReply> DownloadAsync(string? url) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, WebAddress.Parse(url)), DownloadSeconds, MaxDownloadBytes);

    private static async Task<HttpReply> ExchangeAsync(HttpRequestMessage request, int timeoutSeconds, int maxBytes)
    {
        using var deadline = timeoutSeconds > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds)) : new();
        try
        {
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}".TrimEnd();
            return new HttpReply(status, await response.Content.ReadAsByteArrayAsync(deadline.Token), error);
        }
        catch (Exception e)
        {
            return HttpReply.Failed(deadline.IsCancellationRequested ? "The request timed out." : e.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
