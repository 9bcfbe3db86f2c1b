/*
 * Names stored preferences, so changing a value here makes the game forget what players have saved
 * under it. The Shown keys are not all plain flags: the harvest writes 2 to its own once the
 * finished orchard is shown.
 */
namespace Kettleway.Game.Events;

/// <summary>The preferences that the seasonal events share with level play.</summary>
public static class EventKeys
{
    public const string EventPassShown = "HasShowEventPass";
    public const string EventPassEnergyRevert = "EnergyRevert";

    public const string ChristmasNightShown = "HasShowChristmasNight";
    public const string ChristmasNightEnergyRevert = "EnergyRevertCN";

    public const string CollectHeartShown = "HasShowCollectHeart";
    public const string CanCollectHeart = "CanCollect_Heart";
    public const string CanCollectHeart2 = "CanCollect_Heart_2";
    public const string HeartsOfLastLevel = "Total_Heart_Cache";

    public const string HarvestShown = "HasShowOrangeHarvest";
    public const string HarvestFirstLoss = "FirstLoseOrangeHarvest";
}
