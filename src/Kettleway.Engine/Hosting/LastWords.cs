using System.Diagnostics;

namespace Kettleway.Engine.Hosting;

/// <summary>
/// Leaves a line in the log for an end that nobody asked for: an exception that nothing caught, on any thread, or a
/// task's fault that nothing waited for. The line and those before it are written at once, since the process may be
/// gone a moment later.
/// </summary>
public sealed class LastWords : IDisposable
{
    private readonly GameLog _log;

    public LastWords(GameLog log)
    {
        _log = log;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    /// <summary>Tells of an exception that ends the game. It is meant for a filter, and lets the exception go on.</summary>
    public bool Stopped(Exception error)
    {
        Say($"The game stopped: {Describe(error)}");
        return false;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }

    /// <summary>One line: the kind of fault, what it says and the method that threw it.</summary>
    internal static string Describe(Exception error)
    {
        var thrower = new StackTrace(error).GetFrames().Select(frame => frame.GetMethod()).FirstOrDefault(m => m is not null);
        var where = thrower is null ? "" : $" (in {thrower.DeclaringType?.Name}.{thrower.Name})";
        return $"{error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}{where}";
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs report)
    {
        var what = report.ExceptionObject is Exception error ? Describe(error) : $"{report.ExceptionObject}";
        var thread = Thread.CurrentThread.Name ?? $"{Environment.CurrentManagedThreadId}";
        Say($"The game stopped: {what}, on the thread \"{thread}\"");
    }

    // Such a fault ends nothing by itself, but whatever the task was doing is not done.
    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs report)
    {
        report.SetObserved();
        Say($"A task failed, and nothing waited for it: {Describe(report.Exception.InnerException ?? report.Exception)}");
    }

    private void Say(string line)
    {
        _log.Error(line);
        _log.Flush();
    }
}
