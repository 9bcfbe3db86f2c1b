namespace Kettleway.Game.Events;

/// <summary>Collect Heart: the hearts of won levels fill one free track of rewards for a week.</summary>
public static class CollectHeart
{
    public const string CH_HASH = "ch_hash";
    public const string CH_DONE_EVENT = "ch_done_event";
    public const string CH_COUNT_LEVEL_PLAY = "ch_CountLevelPlay";
    public const string CH_FIRST_TUTORIAL = "ch_FirstTutorial";

    /// <summary>Of the tier that was current when the panel last closed.</summary>
    public const string CH_LEVEL_REWARD = "ch_level_reward";

    /// <summary>Of the number of tiers reached when the panel last opened by itself.</summary>
    public const string CH_CLAIM_REWARD = "ch_claimReward";
    public const string BatchDueKey = "CanCollect_CH";
    public const string OpenedKey = "HasOpenCollectHeartFirst";
    public const string Heart = "icons/money/heart";

    public static TimedEvent Event { get; } = new()
    {
        Name = "CollectHeart",
        TextKey = "hearts",
        Introduction = () => new CollectHeartTutorial(),
        Holder = () => CollectHeartDataController.Instance,
        RunSeconds = 7 * TimedEvent.Day,
        ExtensionSeconds = 7 * TimedEvent.Day,
        ShownKey = EventKeys.CollectHeartShown,
        EndKey = CH_HASH,
        DoneKey = CH_DONE_EVENT,
        PointsKey = CH_COUNT_LEVEL_PLAY,
        TutorialKey = CH_FIRST_TUTORIAL,
        EnergyRevertKey = "EnergyRevertETD",
    };

    public static TierStatuses Statuses { get; } = new(ItemCollectHeartController.CH_VIP_ITEM_STATUS);

    public static TierProgress Progress => new([.. Tiers.Select(tier => tier.ticketRequire)], Event.Points);

    public static int SeenTier => Prefs.GetInt(CH_LEVEL_REWARD);

    private static List<ItemCollectHeartDataDefault> Tiers =>
        CollectHeartDataController.Instance.collectHeartData.ItemCollectHeart;

    /// <summary>Counts the hearts of a won level, and has the menu show them.</summary>
    public static void Add(int hearts)
    {
        Prefs.SetFlag(EventKeys.CanCollectHeart);
        Prefs.SetFlag(EventKeys.CanCollectHeart2);
        Prefs.SetInt(EventKeys.HeartsOfLastLevel, hearts);
        Event.AddPoints(hearts);
    }

    public static EventReward RewardOf(int tier) => Tiers[tier].item.items[0];

    public static string IconOf(int tier) => RewardTypes.CollectHeart.IconOf(RewardOf(tier).typeReward);
}
