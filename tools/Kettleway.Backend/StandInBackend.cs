using Kettleway.Backend.Routes;

namespace Kettleway.Backend;

/// <summary>One loopback server that plays every host of the game service, with its state in memory.</summary>
public sealed class StandInBackend : IAsyncDisposable
{
    private readonly WebApplication _web;

    private StandInBackend(string urls)
    {
        // The empty builder reads no configuration, so nothing but the checked addresses can be bound.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore().AddSingleton(State).ConfigureHttpJsonOptions(json =>
            json.SerializerOptions.PropertyNamingPolicy = null);
        _web = builder.Build();
        _web.Use((context, next) => Intercept is { } intercept ? intercept(context, next) : next(context));

        var open = _web.MapGroup("/api");
        var guarded = _web.MapGroup("/api").AddEndpointFilter(RequireToken);
        AccountRoutes.Map(open, guarded, State);
        MailRoutes.Map(guarded.MapGroup("/mail"));
        RankingRoutes.Map(guarded, State);
        AdRoutes.Map(open, guarded, State);
    }

    public BackendState State { get; } = new();

    public string Url => _web.Urls.First();

    /// <summary>Sees every request first, and may answer in the server's place. Tests inject their faults here.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; set; }

    /// <summary>Starts a server; by default on a free port.</summary>
    public static async Task<StandInBackend> StartAsync(string urls = "http://127.0.0.1:0")
    {
        if (!urls.Split(';').All(IsLoopback))
            throw new ArgumentException("The stand-in listens on loopback addresses only.", nameof(urls));

        var backend = new StandInBackend(urls);
        await backend._web.StartAsync().ConfigureAwait(false);
        return backend;
    }

    public static bool IsLoopback(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "http", IsLoopback: true, UserInfo: "" }
        && url.StartsWith($"http://{uri.Host}", StringComparison.Ordinal);

    public Task WaitForShutdownAsync() => _web.WaitForShutdownAsync();

    public ValueTask DisposeAsync() => _web.DisposeAsync();

    private ValueTask<object?> RequireToken(EndpointFilterInvocationContext call, EndpointFilterDelegate next) =>
        State.PlayerOf(call.HttpContext) is null
            ? new(Results.Json(new { Message = "Unauthorized" }, statusCode: StatusCodes.Status401Unauthorized))
            : next(call);
}
