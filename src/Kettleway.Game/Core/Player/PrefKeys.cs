namespace Kettleway.Game.Core;

/// <summary>The preferences that the core shares with the features.</summary>
public static class PrefKeys
{
    public const string MaxEnergy = "MAX_ENERGY";
    public const string TotalWatchedAds = "total_watched_ads";
    public const string DayOfYear = "day_of_year";
    public const string FirstMysteryBox = "MysteryBox1_2";
    public const string LanguageCode = "language_code";
    public const string TestGroup = "ABtesting_data";
    public const string RateConfig = "rate_config";
    public const string ShowOffSkin = "showoff_skin";
    public const string LoginType = "LOGIN_TYPE";
    public const string AccountStatusChanged = "account_status_changed";
    public const string ShowRemoveAdsPack = "ShowRemoveAdsPack";

    /// <summary>A completion taken; older saves wrote it instead of the record, and it now goes with the owed prize.</summary>
    public static string LegacyRestaurantReward(int chapter) => $"res_reward{chapter}";
}
