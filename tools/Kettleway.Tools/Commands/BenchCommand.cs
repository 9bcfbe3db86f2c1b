using System.CommandLine;
using System.Diagnostics;

namespace Kettleway.Tools;

/// <summary>
/// <c>bench</c>: lines of <c>name: value</c>. Meaningful when published, which compiles the code ahead as the game's
/// own publishing does, on a quiet machine.
/// </summary>
public static class BenchCommand
{
    private const string SwitchesOnly = "--switches-only";

    private static readonly Func<IEnumerable<Figure>>[] Benchmarks =
    [
        GameBench.FirstVisits,
        GameBench.Evening,
        GameBench.BusiestLevel,
        EngineBench.Tweens,
        EngineBench.Sprites,
        SdkBench.LogEvent,
        RecordBench.FinishedSave,
        LevelBench.FourCustomers,
        MenuBench.FinishedSave,
    ];

    public static Command Create()
    {
        var switches = new Option<bool>(SwitchesOnly)
        {
            Description = "Only the frames of a start and its scene switches, in this process.",
            Hidden = true,
        };
        var command = new Command("bench", "Measures speed and memory.") { switches };
        command.SetAction(given => ContentFolder.Missing() is { } missing ? Say(missing)
            : given.GetValue(switches) ? Report(SwitchBench.WorstFrame())
            : RunSwitchesAlone() + Report(Benchmarks.SelectMany(benchmark => benchmark())) == 0 ? 0 : 1);
        return command;
    }

    private static int Report(IEnumerable<Figure> figures)
    {
        var missed = 0;
        foreach (var (name, value, limit) in figures)
        {
            Console.WriteLine($"{name}: {value:0.####}{(value > limit ? $" (over {limit})" : "")}");
            missed += value > limit ? 1 : 0;
        }

        return missed;
    }

    /// <summary>
    /// A player's start finds nothing compiled or drawn yet, which no benchmark after the first could see in this process.
    /// </summary>
    private static int RunSwitchesAlone()
    {
        var arguments = Environment.GetCommandLineArgs();
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet");

        // Run through the dotnet host, the first argument is the tools' own assembly.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(arguments[0]);
        foreach (var argument in (string[])["bench", SwitchesOnly])
            start.ArgumentList.Add(argument);

        // As the game's own project sets it: the game collects its garbage on several threads, which decides how long its
        // worst frames stop for it.
        start.Environment["DOTNET_gcServer"] = "1";

        using var alone = Process.Start(start) ?? throw new InvalidOperationException("The bench could not start itself.");
        alone.WaitForExit();
        return alone.ExitCode;
    }

    private static int Say(string problem)
    {
        Console.Error.WriteLine(problem);
        return 2;
    }
}
