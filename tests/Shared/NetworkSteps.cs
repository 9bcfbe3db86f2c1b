using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using Kettleway.Backend;
using Kettleway.Engine.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kettleway.Testing;

/// <summary>Waiting for real sockets from a game whose time is stepped.</summary>
public static class NetworkSteps
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Runs frames in which no game time passes, so that a slow machine fires no timer that a fast one would not.
    /// </summary>
    public static THost UntilNetwork<THost>(this THost host, Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
        where THost : WindowlessHost<THost>
    {
        host.App.Enter();
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log ends:\n{Tail(host.App.Log)}");
            host.App.Step(0);
        }

        return host;
    }

    public static bool HasLogged<THost>(this THost host, string text)
        where THost : WindowlessHost<THost> =>
        host.App.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    private static string Tail(GameLog log) => string.Join('\n', log.Lines.TakeLast(10));
}
