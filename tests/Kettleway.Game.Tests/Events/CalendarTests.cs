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

        game.DaysLater(0).Tap("ChristmasCalendar").ThroughGuides();
        Assert.IsType<ChristmasCalendarPanelController>(game.TopPopup);
        Assert.Equal((rubies + 3, 1), (game.Data.Ruby, Prefs.GetInt(ChristmasCalendar.CC_CLAIM_REWARD)));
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
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(ChristmasCalendar.IsClaimed));

        game.Tap("Close");
        Assert.False(World.Require<ChristmasCalendarController>().noti.Active);
        game.DaysLater(1);
        Assert.True(World.Require<ChristmasCalendarController>().noti.Active);
    }

    [Fact]
    public void Every_day_is_in_view_on_its_date_and_the_last_claim_ends_the_calendar()
    {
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

        game.JumpClock(TimeSpan.FromDays(1)).Run(0.5f).Tap("Day4").ClaimReward();

        Assert.True(ChristmasCalendar.IsClaimed(3));
        Assert.False(game.CanTap("Day2"));
    }

    private static TestGame Introduced() => TestGame.AmongEvents(_ => Prefs.SetFlag(ChristmasCalendar.ShownKey));
}
