namespace Kettleway.Game.Services;

/// <summary>The names under which rewarded views are counted. "player_classify_data" gives each its quota.</summary>
public static class AdPlacements
{
    public const string Win = "x2Win";
    public const string Daily = "x2Daily";
    public const string Ruby = "x2Ruby";
    public const string FreeCoin = "menuRewardCoin";
    public const string FreeRuby = "menuRewardRuby";
    public const string RewardChain = "ads_reward_daily";
    public const string DailyOffer = "daily_offer";
    public const string Energy = "energy";
    public const string Item = "continue_item";

    public static IEnumerable<string> All =>
        [Win, Daily, Ruby, FreeCoin, FreeRuby, RewardChain, DailyOffer, Quest(1), Quest(2), Quest(3), Energy, Item];

    /// <summary>Refreshing one of the daily quests, counted from 1.</summary>
    public static string Quest(int number) => $"quest_ads_{number}";
}
