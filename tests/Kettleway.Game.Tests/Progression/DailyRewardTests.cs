/*
 * Tests the weekly login table: which day is due, when the next one comes, and that a claim is
 * paid exactly once. Due prepares a game with no last claim, so the popup is waiting, and lets a
 * test choose the days and weeks already done, the clock and the table itself. Reopen closes the
 * game and starts it again, optionally later, which is how days pass here.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_double_click_claims_one_day_and_the_next_comes_after_midnight_on_New_Years_Eve()
    {
        using var game = Due(utcNow: new DateTime(2026, 12, 31, 23, 50, 0, DateTimeKind.Utc));

        // Day2 is not due yet, so tapping it must change nothing, and the double tap on Day1
        // counts once.
        game.Tap("Day2").DoubleTap("Day1").ClaimReward();
        Assert.Equal((1, 100), (LoginWeek.DaysClaimed, game.Data.Gold));
        // Five minutes after 23:50 is still the same day, so nothing is offered; ten more pass
        // midnight, although far less than 24 hours have gone by.
        Assert.Null(game.Reopen(TimeSpan.FromMinutes(5)).TopPopup);

        game.Reopen(TimeSpan.FromMinutes(10)).Tap("ClaimDay").ClaimReward();
        Assert.Equal((2, 2), (LoginWeek.DaysClaimed, game.Data.GetItemQuantity(ItemIds.Pudding)));
    }

    [Fact]
    public void After_the_fourth_week_the_table_starts_over()
    {
        using var game = Due(daysClaimed: 6, weeks: 3);

        // Day7 closes the fourth week. Day1 then pays 100 gold as in the first week, and the three
        // days away cost nothing.
        game.Tap("Day7").ClaimReward().Reopen(TimeSpan.FromDays(3)).Tap("Day1").ClaimReward();

        Assert.Equal((50, 100, 4), (game.Data.Ruby, game.Data.Gold, Prefs.GetInt(LoginWeek.WeeksKey)));
    }

    /// <summary>
    /// A stored -5 counts as no day claimed, so Day1 is due. A stored 99 counts as six, so Day7 is
    /// due and claiming it starts a new week at 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "Day1", 1, 0)]
    [InlineData(99, "Day7", 0, 1)]
    public void A_stored_count_of_days_outside_the_week_is_read_as_its_nearest_end(
        int stored, string due, int daysAfter, int weeksAfter)
    {
        using var game = Due(daysClaimed: stored);

        game.Tap(due).ClaimReward();

        Assert.Equal((daysAfter, weeksAfter), (LoginWeek.DaysClaimed, Prefs.GetInt(LoginWeek.WeeksKey)));
    }

    [Fact]
    public void Quitting_before_the_reward_is_collected_still_pays_it_once()
    {
        using var game = Due();

        // The first reopening may pay what was left behind; the second shows that it is not paid
        // again, which would make 200.
        game.Tap("Day1").Run(0.5f).Reopen().Reopen();

        Assert.Equal((1, 100), (LoginWeek.DaysClaimed, game.Data.Gold));
    }

    [Fact]
    public void A_short_table_shows_fewer_days_and_an_unknown_reward_grants_nothing()
    {
        using var game = Due(table: """{"DailyReward":[{"ItemID":7,"Quantity":500}]}""");
        Assert.Single(World.FindAll<DailyBtnController>());
        var before = game.Wealth();

        game.Tap("Day1").ClaimReward();

        // The day counts as claimed even though its unknown item adds nothing to the player's
        // wealth.
        Assert.Equal((1, before), (LoginWeek.DaysClaimed, game.Wealth()));
    }

    private static TestGame Due(int daysClaimed = 0, int weeks = 0, DateTime? utcNow = null, string? table = null) =>
        TestGame.WithProgression(
            _ =>
            {
                Prefs.Delete(LoginWeek.LastClaimKey);
                Prefs.SetInt(LoginWeek.DaysClaimedKey, daysClaimed);
                Prefs.SetInt(LoginWeek.WeeksKey, weeks);
            },
            utcNow,
            beforeStart: table is null ? null : app => app.Content.Replace("daily_reward_data", table));
}
