using Kettleway.Game.Level;

namespace Kettleway.Game.Events;

/// <summary>The Orange Harvest: each first win picks an orange, and three steps of oranges are rewarded in order.</summary>
public static class OrangeHarvest
{
    public const int Steps = 3;

    public static TimedEvent Event { get; } = new()
    {
        Name = "OrangeHarvest",
        TextKey = "orchard",
        Holder = () => OrangeHarvestDataController.Instance,
        RunSeconds = 2 * TimedEvent.Day,
        ExtensionSeconds = 20 * TimedEvent.Day,
        ShownKey = EventKeys.HarvestShown,
        EndKey = "oh_hash",
        DoneKey = EventKeys.HarvestDone,
        PointsKey = EventKeys.HarvestWins,
        TutorialKey = "oh_FirstTutorial",
    };

    /// <summary>One more than the steps once the finished orchard has been shown.</summary>
    public static int Claimed => HarvestStake.ClaimedSteps;

    /// <summary>The next step, if the oranges have reached it.</summary>
    public static ItemOrangeHarvestDataDefault? RipeStep =>
        OrangeHarvestDataController.Instance.Steps.ElementAtOrDefault(Claimed) is { } step && Event.Points >= step.levelCount
            ? step
            : null;

    public static bool IsFirstLossUnexplained => Prefs.GetInt(EventKeys.HarvestFirstLoss) == FirstOpenGuide.Due;

    /// <summary>The picture of a step's box.</summary>
    public static string BoxOf(int step, bool isOpen) =>
        isOpen ? $"events/orchard/open{step + 1}" : $"events/orchard/box{step + 1}";
}
