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
        var command = new Command("campaign", "Plays from an empty data folder, through tutorials, menus and upgrades.")
        {
            to, date, seed, pace, report, folder,
        };
        command.SetAction(given =>
        {
            var game = new TestGame(given.GetValue(seed), given.GetValue(date));
            var campaign = new Campaign(game, given.GetValue(pace), given.GetValue(report) ? Console.Out : null);
            return Run(game, campaign, given.GetValue(to), given.GetRequiredValue(folder));
        });
        return command;
    }

    private static int Run(TestGame game, Campaign campaign, int last, string folder)
    {
        game.FrameSeconds = 1f / 30;
        var failure = game.FailureOf(Path.Combine(folder, "campaign.png"), () =>
        {
            for (var restaurant = 1; restaurant <= last; restaurant++)
            {
                campaign.PlayThrough(restaurant);
                Console.WriteLine($"restaurant {restaurant} is complete: {campaign}");
            }
        });
        if (failure is not null)
            Console.Error.WriteLine(failure);
        return failure is null ? 0 : 1;
    }
}
