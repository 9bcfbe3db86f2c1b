using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>What a won level earns in the seasonal events.</summary>
internal static class EventCounters
{
    public const int PassPointsPerWin = 3;

    public static bool IsFirstTry => LevelDataController.Instance.currentLevel.Stars == 0;

    public static bool AnnouncesEventPass =>
        CountsForEventPass && !IsSet(EventKeys.EventPassDone) && IsSet(EventKeys.EventPassEnergyRevert);

    public static bool AnnouncesChristmasNight =>
        CountsForChristmasNight && !IsSet(EventKeys.ChristmasNightDone) && IsSet(EventKeys.ChristmasNightEnergyRevert);

    private static bool CountsForEventPass =>
        IsSet(EventKeys.EventPassShown) && EventPassDataController.Instance.GetActiveEvent()
        && !IsSet(EventKeys.EventPassClosed) && IsFirstTry;

    private static bool CountsForChristmasNight =>
        IsSet(EventKeys.ChristmasNightShown) && ChristmasNightDataController.Instance.GetActiveEvent()
        && !IsSet(EventKeys.ChristmasNightClosed) && IsFirstTry;

    /// <param name="hearts">The hearts of a level whose objective they were, else 0.</param>
    public static void CountWin(int hearts)
    {
        if (CountsForEventPass)
            LevelPrefs.Add(EventKeys.EventPassPoints, PassPointsPerWin);

        if (CountsForChristmasNight)
            LevelPrefs.Add(EventKeys.ChristmasNightPoints, PassPointsPerWin);

        if (HarvestStake.Counts)
            LevelPrefs.Add(EventKeys.HarvestWins, 1);

        if (hearts > 0 && IsSet(EventKeys.CollectHeartShown) && CollectHeartDataController.Instance.GetActiveEvent())
        {
            Prefs.SetInt(EventKeys.CanCollectHeart, 1);
            Prefs.SetInt(EventKeys.CanCollectHeart2, 1);
            Prefs.SetInt(EventKeys.HeartsOfLastLevel, hearts);
            LevelPrefs.Add(EventKeys.Hearts, hearts);
        }
    }

    private static bool IsSet(string key) => Prefs.GetInt(key) == 1;
}
