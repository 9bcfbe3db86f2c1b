/*
 * Holds the two passes as ready-made instances, each with its save keys, tier source, rewards,
 * look and component classes. Shared code takes a Pass and reads these values instead of asking
 * which pass it has. Tiers, holders and components are given as functions, so the data controllers
 * are not touched until someone calls them. The keys name saved progress, so changing one cuts
 * players off from what was stored under it.
 */
namespace Kettleway.Game.Events;

// All that tells the two passes apart.
public sealed partial class Pass
{
    /// <summary>
    /// In seconds, as it scales RunSeconds and ExtensionSeconds.
    /// </summary>
    private const int Day = TimedEvent.Day;

    /// <summary>
    /// Options left out here are false or null. With no ClaimCountKey, MarkClaimed does not set the
    /// done flag for this pass, and a chest that is not open does not keep the menu dot lit.
    /// </summary>
    public static Pass EventPass { get; } = new()
    {
        Event = new TimedEvent
        {
            Name = "EventPass",
            TextKey = "pass",
            Introduction = () => new EventPassTutorial(),
            Holder = () => EventPassDataController.Instance,
            RunSeconds = 20 * Day,
            ExtensionSeconds = 2 * Day,
            ShownKey = EventKeys.EventPassShown,
            EndKey = EventPassController.EP_HASH,
            DoneKey = EventPassController.EP_DONE_EVENT,
            PointsKey = EventPassController.EP_COUNT_LEVEL_PLAY,
            TutorialKey = EventPassController.EP_FIRST_TUTORIAL,
            EnergyRevertKey = EventKeys.EventPassEnergyRevert,
            ClosedKey = "EP_Set_Active_False",
        },
        TierSource = () => ItemEventPassDataController.Instance.itemEventPassDataDefaults.ItemEventPass,
        Rewards = RewardTypes.EventPass,
        Look = PassLook.Space,
        Classes = new PassClasses(
            (frame, page) => new EventPassPanelController(page) { Frame = frame },
            (panel, index, view) => new ItemEventPassController(panel, index, view),
            (frame, over) => new GoldPassPanelController(over) { Frame = frame },
            text => new ToolTipForEventPass(text),
            text => new ToolTipFreeForEventPass(text)),
        Free = new(ItemEventPassController.FREE_ITEM_STATUS),
        Gold = new(ItemEventPassController.VIP_ITEM_STATUS),
        GoldKey = EventPassController.EP_BUY_PACK,
        SeenTierKey = EventPassController.LEVEL_REWARD,
        UnlockShownPrefix = EventPassController.EP_PASS_RW,
        CompleteKey = "DONE_254_EVENT_PASS",
        IsReported = true,
    };

    /// <summary>
    /// Counts its claims, so MarkClaimed sets the done flag at the last one: with 30 tiers that is
    /// 30 free, 30 gold and the chest, 2 * 30 + 1 = 61. Gold cards cannot be claimed without the
    /// gold track, so a player who lacks it does not get there. For one who has it, a lit menu dot
    /// stays on until the chest is claimed, even while the chest is still locked.
    /// </summary>
    public static Pass ChristmasNight { get; } = new()
    {
        Event = new TimedEvent
        {
            Name = "ChristmasNight",
            TextKey = "night",
            Introduction = () => new ChristmasNightTutorial(),
            Holder = () => ChristmasNightDataController.Instance,
            RunSeconds = 20 * Day,
            ExtensionSeconds = 2 * Day,
            ShownKey = EventKeys.ChristmasNightShown,
            EndKey = ChristmasNightController.CN_HASH,
            DoneKey = ChristmasNightController.CN_DONE_EVENT,
            PointsKey = ChristmasNightController.CN_COUNT_LEVEL_PLAY,
            TutorialKey = ChristmasNightController.CN_FIRST_TUTORIAL,
            EnergyRevertKey = EventKeys.ChristmasNightEnergyRevert,
            ClosedKey = "CN_Set_Active_False",
        },
        TierSource = () => ChristmasNightDataController.Instance.christmasNightData.ItemChristmasNight,
        Rewards = RewardTypes.ChristmasNight,
        Look = PassLook.Night,
        Classes = new PassClasses(
            (frame, page) => new ChristmasNightPanelController(page) { Frame = frame },
            (panel, index, view) => new ItemChristmasNightController(panel, index, view),
            (frame, over) => new ChristmasNightGoldPanelController(over) { Frame = frame },
            text => new ToolTipForChristmasNight(text),
            text => new ToolTipFreeForChristmasNight(text)),
        Free = new(ItemChristmasNightController.CN_FREE_ITEM_STATUS),
        Gold = new(ItemChristmasNightController.CN_VIP_ITEM_STATUS),
        GoldKey = ChristmasNightController.CN_BUY_PACK,
        SeenTierKey = ChristmasNightController.CN_LEVEL_REWARD,
        UnlockShownPrefix = ChristmasNightController.CN_PASS_RW,
        CompleteKey = "DONE_254_EVENT_CN",
        ClaimCountKey = ChristmasNightController.CN_CLAIM_REWARD,
        KeepsDotUntilChestIsClaimed = true,
        HidesGoWhenComplete = true,
        LogsEndStamp = true,
    };
}
