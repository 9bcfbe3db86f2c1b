/*
 * Tests how long event progress lasts and how a damaged event save is handled. Each test sets or
 * reads the state of level 1 through EventDataController and restarts the game, so that the result
 * comes from disk.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class EventProgressTests
{
    private const int Restaurant = EventDataController.FirstRestaurant;

    /// <summary>
    /// The start moves by the whole weeks that have passed: 24.5 days hold three, so it moves 21
    /// days and the star is lost. At 6.9 days, or with the clock a day back, it stays.
    /// </summary>
    [Theory]
    [InlineData(6.9, 1, 0)]
    [InlineData(7.1, 0, 1)]
    [InlineData(24.5, 0, 3)]
    [InlineData(-1, 0, 0)]
    public void The_progress_is_kept_for_a_week_whose_start_moves_by_whole_weeks(double daysLater, int stars, int weeks)
    {
        using var game = TestGame.Loaded();
        var start = Prefs.GetFloat(EventDataController.EVENT_TIME_STAMP);
        EventDataController.Instance.SetLevelState(Restaurant, 1, 1);

        game.Restart(TimeSpan.FromDays(daysLater));
        Assert.Equal(stars, EventDataController.Instance.GetLevelState(Restaurant, 1));
        Assert.Equal(start + weeks * EventDataController.WeekSeconds, Prefs.GetFloat(EventDataController.EVENT_TIME_STAMP));
    }

    [Fact]
    public void A_damaged_event_save_is_set_aside_and_its_fresh_successor_is_read_back()
    {
        const string File = "event_data.dat";
        // The noise comes from a formula, so every run writes the same bytes and can compare them
        // exactly.
        byte[] noise = [.. Enumerable.Range(0, 300).Select(i => (byte)(i * i * 13 + 5))];
        using var game = TestGame.Loaded(beforeStart: app =>
        {
            // Writes only where no save exists, so that a repeated call would not overwrite the
            // fresh one.
            if (!app.Files.Exists(File))
                app.Files.Write(File, noise);
        });

        // The damaged bytes must survive unchanged under the new name, while progress starts again
        // from zero.
        Assert.Equal(noise, Files.ReadBytes(File + ".damaged"));
        Assert.Equal(0, EventDataController.Instance.GetLevelState(Restaurant, 1));

        EventDataController.Instance.SetLevelState(Restaurant, 1, 1);
        game.Restart();
        Assert.Equal(1, EventDataController.Instance.GetLevelState(Restaurant, 1));
    }
}
