/*
 * Generates the texts of every curve and brings the files under the config folder into line with
 * them. A file is written only when it is missing or its text differs, so a second run on the same
 * curves reports 0 changed.
 */
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>levels</c>: writes the restaurants' tables and level texts from their curves.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var command = new Command("levels", "Writes the restaurant tables and level texts from the curves.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var (texts, changed) = (0, 0);
        foreach (var (name, text) in Curves.All.SelectMany(curve => new RestaurantTexts(curve).ByName()))
        {
            texts++;
            var file = new FileInfo(Path.Combine(ContentFolder.Root, "config", name + ".json"));
            if (file.Exists && File.ReadAllText(file.FullName) == text)
                continue;
            // A name may lead to a folder that doesn't exist yet, and writing would throw there;
            // creating an existing folder does nothing.
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
            changed++;
        }

        Console.WriteLine($"texts: {texts}, of which {changed} changed");
        return 0;
    }
}
