using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The player's place in the chain of video rewards: four stages of five, begun anew every day.</summary>
public static class AdChain
{
    public const int StageLength = 5;
    public const string DayKey = "ads_reward_day";
    public const string StageKey = "ads_reward_progress";
    public const string TakenKey = "received_ads_progress";

    private const int Stages = 4;

    /// <summary>The rewards taken in this stage.</summary>
    public static int receivedAdsProgress => StoredValues.Within(Prefs.GetInt(TakenKey), 0, StageLength - 1, TakenKey);

    public static IReadOnlyList<CookingReward> cookingRewards =>
        [.. Player.adsRewardData.AdsReward.Skip(adsRewardProgress * StageLength).Take(StageLength)];

    private static int adsRewardProgress => StoredValues.AtLeast(Prefs.GetInt(StageKey), 0, StageKey) % Stages;

    /// <summary>Takes the time since it was last counted off the cooldown. A clock that was set back lengthens one.</summary>
    public static void CountCooldown()
    {
        if (Player.VideoRewardDuration > 0)
            Player.VideoRewardDuration -= (int)(DataController.UtcStamp - Player.VideoRewardTimeStamp);
        Player.VideoRewardTimeStamp = DataController.UtcStamp;
    }

    public static void RestartOnNewDay()
    {
        var today = Clock.LocalNow.DayOfYear;
        if (Prefs.GetInt(DayKey) == today)
            return;

        Prefs.SetInt(DayKey, today);
        Prefs.SetInt(StageKey, 0);
        Prefs.SetInt(TakenKey, 0);
    }

    public static void Advance()
    {
        if (receivedAdsProgress + 1 is var taken and < StageLength)
        {
            Prefs.SetInt(TakenKey, taken);
            return;
        }

        Prefs.SetInt(StageKey, adsRewardProgress + 1);
        Prefs.SetInt(TakenKey, 0);
    }
}
