/*
 * Draws the gallery's screens in parallel, one game for each shot, and then builds the sheets from
 * the PNG files just written. A shot that throws is noted and left out of the sheets, and the
 * others go on. The sheets by feature come first, and the sheets of all restaurants only when the
 * rush shots are complete. The exit code is 2 for a malformed size, and 1 for a failed shot, a
 * fault of layout or a filter that matches nothing.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>shots</c>: a PNG of every screen in the gallery, and contact sheets of them by feature.</summary>
public static class ShotsCommand
{
    private const int ShotsOnASheet = 12;
    /// <summary>
    /// Three fit in a row of ContactSheet: the third starts at 10 + 2 * (530 + 10) = 1090 and ends
    /// at 1620, within the width of 1640. Twelve shots thus make four rows.
    /// </summary>
    private const float WidthOnSheet = 530;

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Only screens whose names hold this.",
            DefaultValueFactory = _ => "",
        };
        var language = new Option<string>("--language")
        {
            Description = "A language code.",
            DefaultValueFactory = _ => Localizer.English,
        };
        var size = new Option<string>("--size") { Description = "WxH in pixels.", DefaultValueFactory = _ => "1280x720" };
        var check = new Option<bool>("--check")
        {
            Description = "Also lists buttons and words cut at the edges, covered or shrunk past reading.",
        };
        var command = new Command("shots", "Draws every scene and popup.") { output, only, language, size, check };
        command.SetAction(given => Run(
            given.GetRequiredValue(output), given.GetRequiredValue(only),
            given.GetRequiredValue(language), given.GetRequiredValue(size), given.GetValue(check)));
        return command;
    }

    private static int Run(string folder, string only, string language, string size, bool check)
    {
        // Needs exactly two whole numbers around a lower-case x: 1280X720, 1280 and 1x2x3 are all
        // refused before a folder is made.
        if (size.Split('x') is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height))
        {
            Console.Error.WriteLine($"--size must look like 1280x720, not {size}.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        string PathOf(string name) => Path.Combine(folder, name + ".png");

        // The default, an empty text, is contained in every name and so selects all shots.
        var shots = Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Filled from several threads at once, which a plain list doesn't allow.
        var failed = new ConcurrentBag<Shot>();
        var faults = new Faults();
        Parallel.ForEach(shots, shot =>
        {
            try
            {
                // Must come before Reach, which starts the game that reads it.
                TestGame.StartingLanguage.Value = language;
                using var game = shot.Reach();

                // Guides follow their target frame by frame, so they need a frame at the new size.
                game.App.World.Camera.Resize(width, height);
                game.Step().SaveScreenshot(PathOf(shot.Name), width, height);
                if (check)
                    LayoutCheck.Run(game.App, faults.Of(shot.Name));
                Console.WriteLine(PathOf(shot.Name));
            }
            catch (Exception error)
            {
                // Reached also when the layout check throws after the picture was saved; the PNG
                // then stays, but the shot counts as failed.
                failed.Add(shot);
                Console.Error.WriteLine($"{shot.Name}: {error}");
            }
        });

        var drawn = shots.Except(failed).ToList();
        // The feature is the name up to its first hyphen. A feature with one drawn shot gets no
        // sheet, as it would only repeat the picture.
        foreach (var feature in drawn.GroupBy(shot => shot.Name.Split('-')[0]).Where(feature => feature.Count() > 1))
        {
            // With 25 shots the pages hold 12, 12 and 1, and are numbered from 1.
            foreach (var (page, names) in feature.Select(shot => shot.Name).Chunk(ShotsOnASheet).Index())
            {
                // Read back from disk, which is why failed shots were taken out first; pictures
                // that decode to null are dropped.
                var pictures = names.Select(name => Sprite.Decode(name, File.ReadAllBytes(PathOf(name)))).OfType<Sprite>();
                ContactSheet.Save(PathOf($"sheet-{feature.Key}-{page + 1}"), pictures, WidthOnSheet / width);
            }
        }

        var rushes = drawn.Where(shot => shot.Name.EndsWith(RestaurantShots.Rush, StringComparison.Ordinal));
        // Both sheets need one room for each curve. A filter or a failed rush shot makes the
        // counts differ, and they are skipped without an error.
        if (rushes.Select(shot => PathOf(shot.Name)).ToList() is var rooms && rooms.Count == Curves.All.Count)
        {
            RestaurantSheets.SaveRooms(Path.Combine(folder, "all-restaurants.jpg"), rooms, aspect: (float)width / height);
            RestaurantSheets.SaveDishes(PathOf("all-dishes"));
        }

        foreach (var line in faults.Lines)
            Console.WriteLine(line);
        var layout = check ? $", {faults.Lines.Count} faults of layout" : "";
        Console.WriteLine($"shots: {shots.Count - failed.Count} of {shots.Count}{layout}");
        // Without --check no layout faults are gathered, so only the drawing decides.
        return failed.IsEmpty && shots.Count > 0 && faults.Lines.Count == 0 ? 0 : 1;
    }
}
