/*
 * Sets the clock and the energy, lets PushNotification plan its reminders, and compares their
 * delays in seconds with those the local service holds.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// From 10:15, 78300 seconds reach 8:00 the next day, 6300 reach 12:00 and 31500 reach 19:00.
    /// With 1 energy the noon reminder gives way to the energy one, 7200 seconds ahead at 12:15.
    /// </summary>
    [Theory]
    [InlineData("10:15", 5, new[] { 78300, 6300, 31500, 164700, 179100, 337500 })]
    [InlineData("10:15", 1, new[] { 78300, 7200, 31500, 164700, 179100, 337500 })]
    [InlineData("11:00", 3, new[] { 75600, 3600, 28800, 162000, 176400, 334800 })]
    [InlineData("08:20", 5, new[] { 13200, 38400, 85200, 186000, 258000 })]
    public void Reminders_fall_on_set_hours_unless_news_is_close(string time, int energy, int[] delays)
    {
        using var game = TestGame.Loaded(data => data.Energy = energy);
        Clock.UtcNow = Clock.UtcNow.Date + TimeSpan.Parse(time, CultureInfo.InvariantCulture);
        game.Await<PushNotification>().SetUpNotification();

        var scheduled = ((LocalNotifications)OutsideServices.Instance.Notifications).Scheduled;
        Assert.Equal(delays, scheduled.Select(reminder => reminder.DelaySeconds));
        Assert.Equal(energy == 1, scheduled[1].Title == Words["PushNotificationType_Energ_title"]);
        Assert.Empty(Words.Missing);
    }
}
