using System.Diagnostics;
using System.Globalization;
using Kettleway.Backend;

const string Usage = "Usage: Kettleway.Backend [--urls http://127.0.0.1:PORT] [--outage SECONDS]   (loopback addresses only)";
string urls = "http://127.0.0.1:5080";
var outage = TimeSpan.Zero;
for (var i = 0; i < args.Length; i += 2)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    if (args[i] == "--urls" && value is not null)
        urls = value;
    else if (args[i] == "--outage" && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
        outage = TimeSpan.FromSeconds(Math.Min(seconds, 86_400));
    else
        return Fail();
}

if (!urls.Split(';').All(StandInBackend.IsLoopback))
    return Fail();

// A menu looks for its icon half a second after it asks for it, which is too soon for a first drawing.
Creatives.Png(type: 1);
await using var backend = await StandInBackend.StartAsync(urls);
backend.State.EventArrived += logged => Console.WriteLine(logged);
if (outage > TimeSpan.Zero)
    backend.Intercept = FailFor(outage);

Console.WriteLine($"The stand-in backend listens on {backend.Url}. Gift codes: {string.Join(", ", SampleData.Gifts.Keys)}.");
await backend.WaitForShutdownAsync();
return 0;

static int Fail()
{
    Console.Error.WriteLine(Usage);
    return 2;
}

// Plays a server that is down for a while after it starts: every request is answered 500, and each is printed, as is each
// login after it, so that a client's retries can be counted.
static Func<HttpContext, RequestDelegate, Task> FailFor(TimeSpan outage)
{
    var started = Stopwatch.StartNew();
    return (context, next) =>
    {
        var isDown = started.Elapsed < outage;
        var isLogin = context.Request.Path.StartsWithSegments("/api/auth", StringComparison.Ordinal);
        if (isDown || isLogin)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{started.Elapsed.TotalSeconds:0.0} s: {(isDown ? "500" : "passed")} {context.Request.Method} {context.Request.Path}"));
        }

        if (!isDown)
            return next(context);

        context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        return Task.CompletedTask;
    };
}
