using System.Collections.Concurrent;
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>shots</c>: a PNG of every screen in the gallery, and contact sheets of them by feature.</summary>
public static class ShotsCommand
{
    private const int ShotsOnASheet = 12;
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
        var command = new Command("shots", "Draws every scene and popup.") { output, only, language, size };
        command.SetAction(given => Run(
            given.GetRequiredValue(output), given.GetRequiredValue(only),
            given.GetRequiredValue(language), given.GetRequiredValue(size)));
        return command;
    }

    private static int Run(string folder, string only, string language, string size)
    {
        if (size.Split('x') is not [var w, var h] || !int.TryParse(w, out var width) || !int.TryParse(h, out var height))
        {
            Console.Error.WriteLine($"--size must look like 1280x720, not {size}.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        string PathOf(string name) => Path.Combine(folder, name + ".png");

        var shots = Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        var failed = new ConcurrentBag<Shot>();
        Parallel.ForEach(shots, shot =>
        {
            try
            {
                TestGame.StartingLanguage.Value = language;
                using var game = shot.Reach();

                // Guides follow their target frame by frame, so they need a frame at the new size.
                game.App.World.Camera.Resize(width, height);
                game.Step().SaveScreenshot(PathOf(shot.Name), width, height);
                Console.WriteLine(PathOf(shot.Name));
            }
            catch (Exception error)
            {
                failed.Add(shot);
                Console.Error.WriteLine($"{shot.Name}: {error}");
            }
        });

        var drawn = shots.Except(failed).ToList();
        foreach (var feature in drawn.GroupBy(shot => shot.Name.Split('-')[0]).Where(feature => feature.Count() > 1))
        {
            foreach (var (page, names) in feature.Select(shot => shot.Name).Chunk(ShotsOnASheet).Index())
            {
                var pictures = names.Select(name => Sprite.Decode(name, File.ReadAllBytes(PathOf(name)))).OfType<Sprite>();
                ContactSheet.Save(PathOf($"sheet-{feature.Key}-{page + 1}"), pictures, WidthOnSheet / width);
            }
        }

        var rushes = drawn.Where(shot => shot.Name.EndsWith(RestaurantShots.Rush, StringComparison.Ordinal));
        if (rushes.Select(shot => PathOf(shot.Name)).ToList() is var rooms && rooms.Count == Curves.All.Count)
        {
            RestaurantSheets.SaveRooms(Path.Combine(folder, "all-restaurants.jpg"), rooms, aspect: (float)width / height);
            RestaurantSheets.SaveDishes(PathOf("all-dishes"));
        }

        Console.WriteLine($"shots: {shots.Count - failed.Count} of {shots.Count}");
        return failed.IsEmpty && shots.Count > 0 ? 0 : 1;
    }
}
