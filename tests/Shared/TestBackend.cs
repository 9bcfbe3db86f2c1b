using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using Kettleway.Backend;
using Kettleway.Engine.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kettleway.Testing;

/// <summary>
/// The stand-in backend on a free port. It records every request, and answers chosen paths as a test tells it to.
/// </summary>
public sealed class TestBackend : IDisposable
{
    public const string AppId = "app-id-4711";
    public const string AppKey = "0123456789abcdef01234567";

    private readonly StandInBackend _server = Task.Run(() => StandInBackend.StartAsync()).Result;
    private readonly ConcurrentDictionary<string, Func<HttpContext, RequestDelegate, Task>> _overrides = new();
    private readonly ConcurrentQueue<SeenRequest> _seen = new();
    private readonly Lazy<string> _folder;

    public TestBackend()
    {
        _server.Intercept = Intercept;
        _folder = new(MakeDataFolder);
    }

    public BackendState State => _server.State;

    public string Url => _server.Url;

    /// <summary>A data folder whose settings point at this server. It is deleted with the server.</summary>
    public string DataFolder => _folder.Value;

    public string Settings =>
        $$"""{ "backendUrl": "{{Url}}", "appId": "{{AppId}}", "appKey": "{{AppKey}}", "reachable": true }""";

    public List<SeenRequest> Seen(string path = "/") =>
        [.. _seen.Where(request => request.Target.StartsWith(path, StringComparison.Ordinal))];

    public void On(string path, Func<HttpContext, RequestDelegate, Task> answer) => _overrides[path] = answer;

    public void Answer(string path, string body, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, int status = 200) => On(path, async (context, _) =>
    {
        context.Response.StatusCode = status;
        await context.Response.Body.WriteAsync(body);
    });

    public void Heal() => _overrides.Clear();

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        if (_folder.IsValueCreated)
            Directory.Delete(DataFolder, recursive: true);
    }

    private string MakeDataFolder()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        File.WriteAllText(Path.Join(folder, "settings.json"), Settings);
        return folder;
    }

    private async Task Intercept(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        body.Position = 0;
        request.Body = body;
        var target = context.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpRequestFeature>()?.RawTarget ?? "";
        var answer = _overrides.FirstOrDefault(pair => target.StartsWith(pair.Key, StringComparison.Ordinal)).Value;
        _seen.Enqueue(new(request.Method, target, body.ToArray(),
            request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString())));
        await (answer is null ? next(context) : answer(context, next));
    }
}
