/*
 * Checks that LastWords leaves a one-line reason in the game's log when an exception ends the
 * process, a task fails unobserved or the host stops on an exception, and that a failed start is
 * logged too. An unhandled exception would take the test runner down with it, so that case starts
 * this same assembly as a child process, where FaultyGame.Main runs, and reads the log from the
 * folder both share. The other cases run in the test's own process.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests.Hosting;

public sealed class LastWordsTests
{
    [Fact]
    public void An_exception_on_another_thread_ends_the_process_with_a_line_and_what_was_unwritten()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        var run = Process.Start(new ProcessStartInfo("dotnet", [typeof(LastWordsTests).Assembly.Location, folder])
        {
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("No process.");
        // Read to the end before waiting: a child that fills the pipe would block, and the wait
        // would never end.
        run.StandardError.ReadToEnd();
        run.WaitForExit();

        var log = File.ReadAllLines(Path.Combine(folder, GameLog.FileName));
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(log, line => line.EndsWith("info: The cook has started.", StringComparison.Ordinal));
        var last = Assert.Single(log, line => line.Contains(" error: ", StringComparison.Ordinal));
        Assert.EndsWith(
            "The game stopped: InvalidOperationException: The oven is on fire. (in FaultyGame.Burn), on the thread \"Oven\"",
            last);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_start_that_the_folder_refuses_leaves_its_reason_in_the_log()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        // A folder where the settings file belongs makes reading it fail, so the Sandbox
        // constructor throws.
        Directory.CreateDirectory(Path.Combine(folder, Settings.FileName));

        var error = Assert.Throws<StartupException>(() => new Sandbox(folder));

        var line = Assert.Single(File.ReadAllLines(Path.Combine(folder, GameLog.FileName)));
        Assert.EndsWith($"error: The game could not start: StartupException: {error.Message} (in Settings.Read)", line);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_task_that_fails_with_nothing_waiting_for_it_leaves_a_line_at_once()
    {
        var folder = Directory.CreateTempSubdirectory("kettleway-").FullName;
        using (var game = new Sandbox(folder))
        using (new LastWords(game.App.Log))
        {
            Forget();
            // The runtime reports an unobserved failure when the task is finalized, and the task
            // may not have run yet, so collecting is tried up to 50 times.
            for (var tries = 0; tries < 50 && !game.App.Log.Lines.Any(line => line.Contains("nothing waited")); tries++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }

            // Read while the game is still open, so a line written only on disposal would fail the
            // test.
            var log = File.ReadAllLines(Path.Combine(folder, GameLog.FileName));
            var line = Assert.Single(log, line => line.Contains(" error: "));
            Assert.EndsWith(
                "A task failed, and nothing waited for it: IOException: The pantry is locked. (in LastWordsTests.Open)", line);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_exception_that_the_host_stops_on_is_told_in_one_line_and_goes_on()
    {
        using var game = new Sandbox();
        using var words = new LastWords(game.App.Log);

        var caught = Assert.Throws<InvalidOperationException>(() =>
        {
            try
            {
                Spill();
            }
            catch (Exception thrown) when (words.Stopped(thrown))
            {
            }
        });

        Assert.Equal("Two\nlines.", caught.Message);
        // The line break in the message has become a space, which keeps the entry on one line.
        Assert.Equal(
            "error: The game stopped: InvalidOperationException: Two lines. (in LastWordsTests.Spill)", game.App.Log.Lines[^1]);
    }

    // In a method of its own, so that no reference to the task is left on the stack when the collector looks.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Forget() => _ = Task.Run(Open);

    private static void Open() => throw new IOException("The pantry is locked.");

    private static void Spill() => throw new InvalidOperationException("Two\nlines.");
}

/// <summary>The program of this assembly: a game in the folder it is given, which a thread of its own brings down.</summary>
internal static class FaultyGame
{
    public static int Main(string[] args)
    {
        var game = new Sandbox(args[0]);
        _ = new LastWords(game.App.Log);
        game.App.Log.Info("The cook has started.");
        var oven = new Thread(Burn) { Name = "Oven" };
        oven.Start();
        // Burn's exception ends the process during this wait; returning 0 would mean it did not,
        // and the test rejects that exit code.
        oven.Join();
        return 0;
    }

    private static void Burn() => throw new InvalidOperationException("The oven is on fire.");
}
