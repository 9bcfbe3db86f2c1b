namespace Kettleway.Game.Events;

/// <summary>The preferences that the seasonal events share with level play.</summary>
public static class EventKeys
{
    public const string EventPassShown = "HasShowEventPass";
    public const string EventPassClosed = "EP_Set_Active_False";
    public const string EventPassDone = "DONE_254_EVENT_PASS";
    public const string EventPassEnergyRevert = "EnergyRevert";
    public const string EventPassBought = "ep_BuyPack";
    public const string EventPassPoints = "ep_CountLevelPlay";

    public const string ChristmasNightShown = "HasShowChristmasNight";
    public const string ChristmasNightClosed = "CN_Set_Active_False";
    public const string ChristmasNightDone = "DONE_254_EVENT_CN";
    public const string ChristmasNightEnergyRevert = "EnergyRevertCN";
    public const string ChristmasNightBought = "cn_BuyPack";
    public const string ChristmasNightPoints = "cn_CountLevelPlay";

    public const string CollectHeartShown = "HasShowCollectHeart";
    public const string CollectHeartDone = "ch_done_event";
    public const string CanCollectHeart = "CanCollect_Heart";
    public const string CanCollectHeart2 = "CanCollect_Heart_2";
    public const string HeartsOfLastLevel = "Total_Heart_Cache";
    public const string Hearts = "ch_CountLevelPlay";

    public const string HarvestShown = "HasShowOrangeHarvest";
    public const string HarvestDone = "oh_DoneEvent";
    public const string HarvestClaimed = "of_claimReward";
    public const string HarvestWins = "oh_CountLevelPlay";
    public const string HarvestDrops = "oh_CountLevelLose";
    public const string HarvestFirstLoss = "FirstLoseOrangeHarvest";
}
