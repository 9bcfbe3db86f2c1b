using Kettleway.Game.Events;
using Kettleway.Game.Level;
using static Kettleway.Game.Events.EventKeys;

namespace Kettleway.Game.Menu;

/// <summary>What the menu needs to know of the seasonal events' progress.</summary>
internal static class EventTokens
{
    public static bool EarnsPassTickets => PassRuns && !Prefs.GetFlag(EventPassDone) && Prefs.GetFlag(EventPassEnergyRevert);

    public static bool EarnsChristmasTickets =>
        ChristmasRuns && !Prefs.GetFlag(ChristmasNightDone) && Prefs.GetFlag(ChristmasNightEnergyRevert);

    public static bool IsAtOrangeHarvestStep => !Prefs.GetFlag(HarvestDone) && Prefs.GetInt(HarvestWins) is 4 or 8 or 16;

    private static bool PassRuns => Prefs.GetFlag(EventPassShown) && EventPassDataController.Instance.GetActiveEvent();

    private static bool ChristmasRuns =>
        Prefs.GetFlag(ChristmasNightShown) && ChristmasNightDataController.Instance.GetActiveEvent();

    private static bool HeartsRun =>
        Prefs.GetFlag(CollectHeartShown) && CollectHeartDataController.Instance.GetActiveEvent()
            && !Prefs.GetFlag(CollectHeartDone);

    /// <summary>True once for each win that carried hearts.</summary>
    public static bool TakeHearts()
    {
        if (!HeartsRun || !Prefs.GetFlag(CanCollectHeart))
            return false;

        Prefs.SetFlag(CanCollectHeart, false);
        return true;
    }

    /// <summary>For test devices.</summary>
    public static void AddPassTickets(int count) => Prefs.Increase(EventPassPoints, count);

    /// <summary>For test devices: gives every running event what a win of the level would.</summary>
    public static void CreditWin(LevelData level)
    {
        var isFirstWin = level.Stars == 0;
        if (isFirstWin && PassRuns && !Prefs.GetFlag(EventPassClosed))
            AddPassTickets(EventCounters.PassPointsPerWin);
        if (isFirstWin && ChristmasRuns && !Prefs.GetFlag(ChristmasNightClosed))
            Prefs.Increase(ChristmasNightPoints, EventCounters.PassPointsPerWin);
        if (isFirstWin && Prefs.GetFlag(HarvestShown) && OrangeHarvestDataController.Instance.GetActiveEvent())
            Prefs.Increase(HarvestWins);
        if (HeartsRun && level.ObjectiveType() == ObjectiveTypes.Hearts && level.Objective() != 0)
        {
            Prefs.SetFlag(CanCollectHeart);
            Prefs.SetFlag(CanCollectHeart2);
            Prefs.SetInt(HeartsOfLastLevel, level.Objective());
            Prefs.Increase(Hearts, level.Objective());
        }
    }
}
