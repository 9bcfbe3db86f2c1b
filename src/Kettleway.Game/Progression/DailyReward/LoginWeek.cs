namespace Kettleway.Game.Progression;

/// <summary>How far the player is through the daily rewards. Only claims move it on: a missed day costs nothing.</summary>
public static class LoginWeek
{
    public const int Days = 7;
    public const string DaysClaimedKey = "received_progress";
    public const string WeeksKey = "weekly_reward_progress";
    public const string LastClaimKey = "last_received_date";

    private const int WeeksInTable = 4;

    public static int DaysClaimed => StoredValues.Within(Prefs.GetInt(DaysClaimedKey), 0, Days - 1, DaysClaimedKey);

    public static bool IsClaimDue => Prefs.GetInt(LastClaimKey, -1) != Today;

    private static int weeklyRewardProgress => Prefs.GetInt(WeeksKey);

    private static int Today => Clock.LocalNow.DayOfYear;

    public static IEnumerable<CookingReward> dailyRewards => RemoteConfigController.Instance.GetDailyRewardData()
        .Parse<DailyRewardObjects>().DailyReward.Skip(weeklyRewardProgress % WeeksInTable * Days).Take(Days);

    /// <summary>A week that has been shown but not begun counts as last claimed yesterday.</summary>
    public static void Begin()
    {
        if (DaysClaimed == 0)
            Prefs.SetInt(LastClaimKey, Today - 1);
    }

    public static void RecordClaim()
    {
        Prefs.SetInt(LastClaimKey, Today);
        if (DaysClaimed + 1 is var claimed and < Days)
        {
            Prefs.SetInt(DaysClaimedKey, claimed);
            return;
        }

        Prefs.SetInt(DaysClaimedKey, 0);
        Prefs.Increase(WeeksKey);
    }
}
