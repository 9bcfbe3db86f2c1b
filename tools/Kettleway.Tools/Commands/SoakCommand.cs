/*
 * Runs one random play for each seed, in parallel, and counts those that end without a failure.
 * Run builds the Soak objects, IsClean plays each and prints its failure, and ReportDepth then
 * reads from the same objects which popups they met. Popups that were not met are only reported;
 * the exit code depends on the failures alone.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>soak</c>: random taps, back keys, clock jumps and restarts must leave the game whole.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Runs of ten game minutes.", DefaultValueFactory = _ => 200 };
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--out") { Description = "For pictures of failures.", DefaultValueFactory = _ => "shots" };
        var command = new Command("soak", "Plays at random, and checks that the game survives it.") { seeds, first, folder };
        command.SetAction(given => Run(given.GetValue(first), given.GetValue(seeds), given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(int first, int seeds, string folder)
    {
        // Listed, so that ReportDepth sees the very objects that were played; a lazy query would
        // build new ones that had met nothing. First 5 with 3 seeds gives 5, 6 and 7, so one
        // failing seed can be replayed alone.
        var soaks = Enumerable.Range(first, seeds).Select(seed => new Soak(seed)).ToList();
        // Count is what makes the plays run, and it returns when all are over, so the depth can be
        // read after it.
        var clean = Partitioner.Create(soaks, loadBalance: true).AsParallel().Count(soak => IsClean(soak, folder));
        ReportDepth(soaks);
        Console.WriteLine($"clean: {clean} of {seeds}");
        return clean == seeds ? 0 : 1;
    }

    private static void ReportDepth(List<Soak> soaks)
    {
        // Abstract views can't appear themselves and would stay in the list of those not met.
        var all = typeof(UIView).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIView)) && !type.IsAbstract).ToList();
        var missed = all.Except(soaks.SelectMany(soak => soak.PopupsMet)).Select(type => type.Name).Order().ToList();
        Console.WriteLine($"popups met: {all.Count - missed.Count} of {all.Count}; not met: {string.Join(", ", missed)}");
    }

    private static bool IsClean(Soak soak, string folder)
    {
        if (soak.Run(folder) is not { } failure)
            return true;

        Console.Error.WriteLine($"FAILED {soak}: {failure}");
        return false;
    }
}
