/*
 * Wins one level after another on a date when five seasonal events are due, and checks that each
 * is introduced once, in a fixed order, and that the menu can be used after every win. A ninth win
 * must then lead to the ordinary detail panel.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class EventChainTests
{
    [Fact]
    public void With_everything_due_at_once_the_events_come_one_by_one_and_leave_a_usable_menu()
    {
        using var game = TestGame.AmongEvents(utcNow: new DateTime(2026, 12, 24, 10, 0, 0, DateTimeKind.Utc));
        List<string> introduced = [];
        for (var win = 1; win <= 8; win++)
        {
            // CloseEverything answers whatever is open and returns the guides' names in the order
            // met. EventGuide is filtered out, which leaves only the introductions.
            introduced.AddRange(game.BackFromWinning(2, win).CloseEverything().Where(guide => guide != "EventGuide"));
            Assert.True(game.Run(2).CanTap("Shop"));
        }

        Assert.Equal(
            ["OrangeHarvestTutorial",
                "CollectHeartTutorial", "EventPassTutorial", "ChristmasNightTutorial", "ChristmasCalendarTutorial"],
            introduced);
        Assert.All(["OrangeHarvest", "CollectHeart", "EventPass", "ChristmasNight", "ChristmasCalendar"],
            name => Assert.True(game.CanTap(name)));
        Assert.IsType<DetailPanelController>(game.BackFromWinning(2, 9).TopPopup);
    }
}
