namespace Kettleway.Game.Events;

/// <summary>Collect Heart: the hearts of won levels fill one free track of rewards for a week.</summary>
public static class CollectHeart
{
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
        Holder = () => CollectHeartDataController.Instance,
        RunSeconds = 7 * TimedEvent.Day,
        ExtensionSeconds = 7 * TimedEvent.Day,
        ShownKey = EventKeys.CollectHeartShown,
        EndKey = "ch_hash",
        DoneKey = EventKeys.CollectHeartDone,
        PointsKey = EventKeys.Hearts,
        TutorialKey = "ch_FirstTutorial",
        EnergyRevertKey = "EnergyRevertETD",
    };

    public static TierStatuses Statuses { get; } = new("ch_vip_item_status_");

    public static TierProgress Progress => new([.. Tiers.Select(tier => tier.ticketRequire)], Event.Points);

    public static int SeenTier => Prefs.GetInt(CH_LEVEL_REWARD);

    private static List<ItemCollectHeartDataDefault> Tiers =>
        CollectHeartDataController.Instance.collectHeartData.ItemCollectHeart;

    public static EventReward RewardOf(int tier) => Tiers[tier].item.items[0];

    public static string IconOf(int tier) => RewardTypes.CollectHeart.IconOf(RewardOf(tier).typeReward);
}
