/*
 * Plays through the Christmas calendar: its guide, the daily claims, missed days and the end of
 * the event. Without a clock jump the games stand on the calendar's third day, so Day3 is today,
 * Day2 yesterday and Day4 still to come. Button names count from one, while the item list and
 * IsClaimed count from zero. Introduced marks the calendar as already shown, so that a test can
 * open it without the introduction.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class CalendarTests
{
    [Fact]
    public void The_guide_claims_today_once_however_often_it_is_begun()
    {
        using var game = TestGame.AmongEvents();
        var rubies = game.Data.Ruby;
        Assert.True(World.Require<ChristmasCalendarController>().TryIntroduce());
        game.Tap(Spotlight.ButtonName).Run(0.5f).Tap(Spotlight.ButtonName).ClaimReward();

        // Zero days later is a restart on the same date. The guide is gone through again, yet the
        // reward stays at three rubies and one claim.
        game.DaysLater(0).Tap("ChristmasCalendar").ThroughGuides();
        Assert.IsType<ChristmasCalendarPanelController>(game.TopPopup);
        Assert.Equal((rubies + 3, 1), (game.Data.Ruby, Prefs.GetInt(ChristmasCalendar.CC_CLAIM_REWARD)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_guide_explains_after_the_reward_and_gives_way_to_the_back_key_and_the_close_button(bool closes)
    {
        // With these two preferences the guide appears inside the opened calendar. It has to step
        // aside for the reward and come back once that is claimed.
        using var game = TestGame.AmongEvents(_ =>
        {
            Prefs.SetFlag(ChristmasCalendar.ShownKey);
            Prefs.SetInt(ChristmasCalendar.CC_FIRST_OPEN, 1);
        });
        game.Tap("ChristmasCalendar").Run(1).Tap(Spotlight.ButtonName).Run(1);
        Assert.IsType<RewardPanelController>(game.TopPopup);
        Assert.Null(World.Find<Spotlight>());

        game.ClaimReward().Run(0.5f);
        Assert.NotNull(World.Find<Spotlight>());
        var close = World.Require<ChristmasCalendarPanelController>().Frame.CloseButton!;
        _ = closes ? game.TapAt(close.TapPoint) : game.PressBack();
        game.Run(0.5f);

        Assert.Null(World.Find<Spotlight>());
        // The back key ends only the guide and leaves the calendar open; the close button takes
        // the calendar away too. Either way the stored step ends at 2.
        Assert.Equal(closes ? null : typeof(ChristmasCalendarPanelController), game.TopPopup?.GetType());
        Assert.Equal(2, Prefs.GetInt(ChristmasCalendar.CC_FIRST_OPEN));
    }

    [Fact]
    public void The_hand_that_points_at_a_button_in_the_corner_stays_on_the_screen()
    {
        using var game = TestGame.AmongEvents();
        World.Require<ChristmasCalendarController>().TryIntroduce();
        var hand = game.Run(1).App.World.Require<Spotlight>().Hand.Node;
        // Each reach is a point in the hand's own space. Turned into world space, it must lie
        // within the camera's extent on both axes, on either side of the centre.
        foreach (var reach in new[] { new Vector2(130, -130), new Vector2(130, 0) })
            Assert.True(Vector2.LessThanAll(Vector2.Abs(hand.ToWorld(reach)), game.App.World.Camera.Extent), $"{reach}");
    }

    [Fact]
    public void Today_is_free_yesterday_takes_a_video_and_older_days_are_missed()
    {
        using var game = Introduced().Tap("ChristmasCalendar").Run(0.5f);
        var days = game.Await<ChristmasCalendarPanelController>().ChristmasCalendarItems;
        Assert.True(days[0].txtMissed.Active && days[3].randomMask.Node.Active);
        Assert.False(game.CanTap("Day1") || game.CanTap("Day4"));

        game.Tap("Day3").ClaimReward();
        Assert.True(days[3].txtNext.Active);
        game.Tap("Day2").Tap("AdContinue").ClaimReward();
        // Counted from zero, these are days 1 to 4: only yesterday, paid for with a video, and
        // today are claimed.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(ChristmasCalendar.IsClaimed));

        game.Tap("Close");
        // The mark on the menu goes out once today is claimed, even though day 1 was missed, and
        // returns with the next day.
        Assert.False(World.Require<ChristmasCalendarController>().noti.Active);
        game.DaysLater(1);
        Assert.True(World.Require<ChristmasCalendarController>().noti.Active);
    }

    [Fact]
    public void Every_day_is_in_view_on_its_date_and_the_last_claim_ends_the_calendar()
    {
        // Two days back from the third day is the first. Each round claims one day, closes the
        // panel and moves the clock on; day 31 stands apart because its claim closes the panel by
        // itself.
        using var game = Introduced().JumpClock(TimeSpan.FromDays(-2));
        for (var day = 1; day < 31; day++)
            game.Tap("ChristmasCalendar").Tap($"Day{day}").ClaimReward().Tap("Close").JumpClock(TimeSpan.FromDays(1));

        game.Tap("ChristmasCalendar").Tap("Day31").ClaimReward();
        Assert.Null(game.TopPopup);
        Assert.False(game.ToMap().CanTap("ChristmasCalendar"));
    }

    [Fact]
    public void An_open_calendar_moves_on_at_midnight()
    {
        using var game = Introduced().Tap("ChristmasCalendar").Run(0.5f);

        // The panel stays open while the date changes, with no restart. Day4 becomes today, and
        // Day2, now two days old, can no longer be tapped.
        game.JumpClock(TimeSpan.FromDays(1)).Run(0.5f).Tap("Day4").ClaimReward();

        Assert.True(ChristmasCalendar.IsClaimed(3));
        Assert.False(game.CanTap("Day2"));
    }

    private static TestGame Introduced() => TestGame.AmongEvents(_ => Prefs.SetFlag(ChristmasCalendar.ShownKey));
}
