using Kettleway.Game.Events;

namespace Kettleway.Game.Menu;

/// <summary>What the menu needs to know of the seasonal events' progress.</summary>
internal static class EventTokens
{
    public static bool IsAtOrangeHarvestStep => OrangeHarvest.Event is { IsDone: false, Points: 4 or 8 or 16 };

    /// <summary>True once for each win that carried hearts.</summary>
    public static bool TakeHearts()
    {
        if (!CollectHeart.Event.IsRunning || !Prefs.GetFlag(EventKeys.CanCollectHeart))
            return false;

        Prefs.SetFlag(EventKeys.CanCollectHeart, false);
        return true;
    }

    /// <summary>For test devices: gives every running event what a win of the level would.</summary>
    public static void CreditWin(LevelData level)
    {
        if (level.Stars == 0)
        {
            Pass.EventPass.CountFirstWin();
            Pass.ChristmasNight.CountFirstWin();
            if (OrangeHarvest.Event.IsOn)
                OrangeHarvest.Event.AddPoints(1);
        }

        if (CollectHeart.Event.IsRunning && level.ObjectiveType() == ObjectiveTypes.Hearts && level.Objective() != 0)
            CollectHeart.Add(level.Objective());
    }
}
