/*
 * Runs the content checks in a fixed order and gathers what they find in one Faults object, so a
 * fault in the restaurants doesn't stop the later checks. The headings go to standard output as
 * the work proceeds, while the faults are listed on the error stream at the end. The exit code is
 * 0 only when no line was gathered.
 */
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>check</c>: builds every scene and screen, and reports content that is missing, unused or against a rule.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var restaurants = new Option<bool>("--restaurants") { Description = "Only their tables, levels and kitchens." };
        var command = new Command("check", "Checks the art, sounds, words, tables and kitchens.") { restaurants };
        command.SetAction(given => Run(given.GetValue(restaurants)));
        return command;
    }

    private static int Run(bool restaurantsOnly)
    {
        var faults = new Faults();
        Console.WriteLine("restaurants");
        ContentCheck.Restaurants(faults);
        if (!restaurantsOnly)
        {
            Console.WriteLine("screens");
            ContentCheck.Screens(faults);
            Console.WriteLine("art, sounds and words");
            ContentCheck.Names(faults);
        }

        foreach (var line in faults.Lines)
            Console.Error.WriteLine(line);
        Console.WriteLine($"faults: {faults.Lines.Count}");
        return faults.Lines.Count == 0 ? 0 : 1;
    }
}
