using Kettleway.Game.Level;

namespace Kettleway.Game.Events;

/// <summary>The Orange Harvest: each first win picks an orange, and three steps of oranges are rewarded in order.</summary>
public static class OrangeHarvest
{
    public const string OH_HASH = "oh_hash";
    public const string OH_DONE_EVENT = "oh_DoneEvent";
    public const string OH_COUNT_LEVEL_PLAY = "oh_CountLevelPlay";
    public const string OH_COUNT_LEVEL_LOSE = "oh_CountLevelLose";
    public const string OH_CLAIM_REWARD = "of_claimReward";
    public const string OH_FIRST_TUTORIAL = "oh_FirstTutorial";
    public const int Steps = 3;

    public static TimedEvent Event { get; } = new()
    {
        Name = "OrangeHarvest",
        TextKey = "orchard",
        Introduction = () => new OrangeHarvestTutorial(),
        Holder = () => OrangeHarvestDataController.Instance,
        RunSeconds = 2 * TimedEvent.Day,
        ExtensionSeconds = 20 * TimedEvent.Day,
        ShownKey = EventKeys.HarvestShown,
        EndKey = OH_HASH,
        DoneKey = OH_DONE_EVENT,
        PointsKey = OH_COUNT_LEVEL_PLAY,
        TutorialKey = OH_FIRST_TUTORIAL,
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
