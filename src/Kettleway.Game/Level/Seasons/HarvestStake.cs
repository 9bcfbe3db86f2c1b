using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>A first try at a level counts in the Orange Harvest: a win grows the tree, a loss costs a drop of water.</summary>
internal static class HarvestStake
{
    public const int FullDrops = 3;

    private const int FirstLossExplained = 2;

    public static bool Counts => Prefs.GetFlag(EventKeys.HarvestShown) && EventCounters.IsFirstTry;

    public static bool IsAtStake => Counts && !Prefs.GetFlag(OrangeHarvest.OH_DONE_EVENT);

    public static bool IsShown => IsAtStake && Harvest.GetActiveEvent();

    public static int Drops => Math.Clamp(Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE), 0, FullDrops);

    public static int ClaimedSteps => StoredValues.AtLeast(Prefs.GetInt(OrangeHarvest.OH_CLAIM_REWARD), 0, OrangeHarvest.OH_CLAIM_REWARD);

    /// <summary>The wins since the last claimed reward.</summary>
    public static int Progress => Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY) - WinsOfClaimedSteps;

    /// <summary>The wins between the last claimed reward and the next; 0 when there is no next.</summary>
    public static int Target => HasNextStep ? Harvest.GetItemOrangeHarvestData(ClaimedSteps).levelCount - WinsOfClaimedSteps : 0;

    private static OrangeHarvestDataController Harvest => OrangeHarvestDataController.Instance;

    private static bool HasNextStep => ClaimedSteps < Harvest.Steps.Count;

    private static int WinsOfClaimedSteps =>
        ClaimedSteps > 0 && HasNextStep ? Harvest.GetItemOrangeHarvestData(ClaimedSteps - 1).levelCount : 0;

    public static void CountLoss()
    {
        if (Counts && Prefs.GetInt(EventKeys.HarvestFirstLoss) != FirstLossExplained)
            Prefs.SetInt(EventKeys.HarvestFirstLoss, 1);

        SpillDrop();
    }

    public static void SpillDrop()
    {
        if (Counts)
            Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, Math.Max(Drops - 1, 0));
    }

    /// <summary>With the last drop go the wins since the last claimed reward; then the water is full again.</summary>
    public static void CheckCountLevelLose()
    {
        if (IsAtStake)
            RefillIfDry();
    }

    public static void RefillIfDry()
    {
        if (Drops > 0)
            return;

        if (HasNextStep)
            Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY, WinsOfClaimedSteps);

        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, FullDrops);
    }
}
