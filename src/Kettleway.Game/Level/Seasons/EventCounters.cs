using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>What a won level earns in the seasonal events.</summary>
internal static class EventCounters
{
    public static bool IsFirstTry => LevelDataController.Instance.currentLevel.Stars == 0;

    public static bool Announces(Pass pass) => IsFirstTry && pass is { TakesTickets: true, ShowsTickets: true };

    /// <param name="hearts">The hearts of a level whose objective they were, else 0.</param>
    public static void CountWin(int hearts)
    {
        if (IsFirstTry)
        {
            Pass.EventPass.CountFirstWin();
            Pass.ChristmasNight.CountFirstWin();
        }

        if (HarvestStake.Counts)
            OrangeHarvest.Event.AddPoints(1);
        if (hearts > 0 && CollectHeart.Event.IsOn)
            CollectHeart.Add(hearts);
    }
}
