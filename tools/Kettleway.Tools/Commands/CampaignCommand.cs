/*
 * Plays one game through the restaurants in order, from the first start to the chosen last one.
 * The command checks the data folder, builds the TestGame and wraps it in a Campaign, and Run then
 * drives both until the end or the first failure. The game and its campaign carry their progress
 * from one restaurant to the next. A refused folder, a failed start and a failed play all return
 * 1, with the reason on the error stream.
 */
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>campaign</c>: a new player taps their way from the first start to the end of a restaurant.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var to = new Option<int>("--to")
        {
            Description = "The last restaurant.",
            DefaultValueFactory = _ => DataController.MAX_RESTAURANT,
        };
        var date = new Option<DateTime>("--date")
        {
            Description = "The day of the first start.",
            DefaultValueFactory = _ => TestGame.OrdinaryDay,
        };
        var seed = new Option<int>("--seed") { Description = "Of chance.", DefaultValueFactory = _ => 1 };
        var pace = new Option<float>("--taps-per-second")
        {
            Description = "The pace in a kitchen.",
            DefaultValueFactory = _ => Bot.FullSpeed,
        };
        var report = new Option<bool>("--report") { Description = "A line after each level: gold in hand and upgrades." };
        var folder = new Option<string>("--out") { Description = "For pictures of failures.", DefaultValueFactory = _ => "shots" };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "An empty or new folder to play in and leave behind, for the game to start on.",
            HelpName = "DIR",
        };
        var command = new Command("campaign", "Plays from an empty data folder, through tutorials, menus and upgrades.")
        {
            to, date, seed, pace, report, folder, dataFolder,
        };
        command.SetAction(given =>
        {
            // Null when --data-dir is not given; the check is then skipped and null goes on to the
            // game.
            var kept = given.GetValue(dataFolder);
            if (kept is not null && Unusable(kept) is { } reason)
                return Refuse(reason);

            TestGame game;
            try
            {
                // Only the start is guarded here. Failures during play are caught in Run, which
                // has a running game to take a picture of.
                game = new TestGame(given.GetValue(seed), given.GetValue(date), kept);
            }
            catch (StartupException error)
            {
                return Refuse(error.Message);
            }

            // A null writer turns the lines after each level off.
            var campaign = new Campaign(game, given.GetValue(pace), given.GetValue(report) ? Console.Out : null);
            return Run(game, campaign, given.GetValue(to), given.GetRequiredValue(folder));
        });
        return command;
    }

    /// <summary>
    /// Returns the reason a folder can't be used, or null when it can. A path that doesn't exist
    /// passes, as does an empty folder; a single file or subfolder inside is enough to refuse it.
    /// </summary>
    private static string? Unusable(string folder) =>
        File.Exists(folder) ? $"{Path.GetFullPath(folder)} is a file, not a folder."
        : Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()
            ? $"{Path.GetFullPath(folder)} holds files already: the campaign plays from an empty folder."
            : null;

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static int Run(TestGame game, Campaign campaign, int last, string folder)
    {
        // Set before the first restaurant, so that the whole campaign runs at 30 frames a second.
        game.FrameSeconds = 1f / 30;
        // The whole loop is one action: a failure in restaurant 2 leaves the later ones unplayed,
        // and the picture goes to campaign.png in the folder.
        var failure = game.FailureOf(Path.Combine(folder, "campaign.png"), () =>
        {
            for (var restaurant = 1; restaurant <= last; restaurant++)
            {
                // Restaurants can't be skipped or reordered, since each is played in the state the
                // one before it left.
                campaign.PlayThrough(restaurant);
                Console.WriteLine($"restaurant {restaurant} is complete: {campaign}");
            }
        });
        if (failure is not null)
            Console.Error.WriteLine(failure);
        return failure is null ? 0 : 1;
    }
}
