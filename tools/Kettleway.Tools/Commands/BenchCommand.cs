using System.CommandLine;

namespace Kettleway.Tools;

/// <summary>
/// <c>bench</c>: lines of <c>name: value</c>. Meaningful when published, which compiles the code ahead as the game's
/// own publishing does, on a quiet machine.
/// </summary>
public static class BenchCommand
{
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
        var command = new Command("bench", "Measures speed and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var missed = 0;
        foreach (var (name, value, limit) in Benchmarks.SelectMany(benchmark => benchmark()))
        {
            Console.WriteLine($"{name}: {value:0.####}{(value > limit ? $" (over {limit})" : "")}");
            missed += value > limit ? 1 : 0;
        }

        return missed == 0 ? 0 : 1;
    }
}
