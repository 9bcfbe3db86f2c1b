/*
 * Reports a level's start, first wave, end and item traffic to several services. It reads the
 * level from LevelDataController at the moment of each call, so the current level must be set
 * beforehand and must still be the played one when LevelEnded runs. Two preferences keep the
 * highest chapter and level reported so far, and those two reports go out only when the player
 * passes them. Some reports are sent only while the device is reachable; the others are handed
 * over regardless.
 */
using Kettleway.Game.Services;
using Kettleway.Sdk;

namespace Kettleway.Game.Level;

/// <summary>Everything that a level tells the analytics, attribution and game services.</summary>
internal static class LevelAnalytics
{
    private const int LastAttributedLevel = 200;
    private const int LastNamedWin = 100;

    private static DataController Data => DataController.Instance;

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <summary>The level's number counted through all restaurants; 0 for an event level.</summary>
    private static int LevelIndex => Data.LevelChange(Level.chapter, Level.id);

    public static void LevelOpened()
    {
        APIController.Instance.LogEventLevelStart(Level.AnalyticsName);
        if (Device.IsReachable)
        {
            Analytics.LogEvent($"start_level_{LevelIndex}");
            LevelLog(LevelTrackingStatus.start, duration: 0);
        }
    }

    public static void FirstWave()
    {
        // The default of 1 keeps chapter 1 from being reported, since 1 < 1 is false; a chapter
        // must be 2 or higher to set the property.
        if (Prefs.GetInt(LevelPrefs.HighestReportedChapter, 1) < Level.chapter)
        {
            Prefs.SetInt(LevelPrefs.HighestReportedChapter, Level.chapter);
            APIController.Instance.SetProperty("Chapter", $"{Level.chapter}");
        }

        // Level 1 without stars is named as the start in any chapter. The step number is id - 1,
        // so level 1 is step 0.
        var action = Level is { id: 1, Stars: 0 } ? "StartGame" : $"Play Level {Level.id}";
        PelkController.Instance.FunnelLog($"Restaurant {Level.chapter}_{Level.Stars}", Level.id - 1, action, "");
        APIController.Instance.SetProperty("Level", Level.AnalyticsName);
    }

    public static void LevelEnded(bool isWon, float playTime)
    {
        if (isWon && Device.IsReachable)
            ReportWin();

        APIController.Instance.LogEventLevelEnd(Level.AnalyticsName);
        // MathF.Round takes a half to the even second: 62.5 is sent as 62, and 63.5 as 64.
        if (Device.IsReachable)
            LevelLog(isWon ? LevelTrackingStatus.win : LevelTrackingStatus.lose, (int)MathF.Round(playTime));
    }

    public static void ItemUsed(int itemId)
    {
        APIController.Instance.LogEventUseItem(Data.GetItemName(itemId), Level.AnalyticsName);
        APIController.Instance.LogEventUseVipItem(Data.GetItemName(itemId), Level.AnalyticsName);
    }

    public static void ItemSpent(int itemId, string source) => Ledger.Spent(Data.GetItemName(itemId), source, 1);

    public static void ItemsEarned(int itemId, int amount, string source) =>
        Ledger.Earned(Data.GetItemName(itemId), source, amount);

    public static void ItemsBought(int itemId, int amount, int price, string source)
    {
        APIController.Instance.LogEventSpentRuby(price, "buy_item");
        // The rubies go out and the items come in under the same source, so the ledger holds both
        // sides of the purchase.
        Ledger.Spent(Ledger.Ruby, source, price);
        ItemsEarned(itemId, amount, source);
    }

    private static void ReportWin()
    {
        if (LevelIndex <= LastAttributedLevel)
            LogEventCompletedLevel();

        if (LevelIndex <= LastNamedWin)
            Analytics.LogEvent($"win_level_{LevelIndex}");
    }

    /// <summary>Each level is attributed once, and only when it lies beyond every level attributed before.</summary>
    private static void LogEventCompletedLevel()
    {
        // With 12 stored, winning level 12 again or level 9 sends nothing. Winning level 15 is
        // sent and raises the mark to 15, after which 13 and 14 are not sent either.
        if (Prefs.GetInt(LevelPrefs.HighestReportedLevel) < LevelIndex)
        {
            var key = $"{Level.chapter}_{Level.id}";
            Attribution.SendEvent($"completed_level_{key}", ("Completed_level", key));
            Prefs.SetInt(LevelPrefs.HighestReportedLevel, LevelIndex);
        }
    }

    private static void LevelLog(LevelTrackingStatus status, int duration) =>
        PelkController.Instance.LevelLog(Level.chapter, Level.id, status, duration, $"{Level.Stars} star");
}
