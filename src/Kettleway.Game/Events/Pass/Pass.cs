using Kettleway.Game.Services;

namespace Kettleway.Game.Events;

/// <summary>A reward pass: tiers on a free and a gold track, then a chest. All that tells the two passes apart is here.</summary>
public sealed class Pass
{
    private const int Day = TimedEvent.Day;

    public static Pass EventPass { get; } = new()
    {
        Event = new TimedEvent
        {
            Name = "EventPass",
            TextKey = "pass",
            Holder = () => EventPassDataController.Instance,
            RunSeconds = 20 * Day,
            ExtensionSeconds = 2 * Day,
            ShownKey = EventKeys.EventPassShown,
            EndKey = "ep_hash",
            DoneKey = "ep_done_event",
            PointsKey = EventKeys.EventPassPoints,
            TutorialKey = "ep_FirstTutorial",
            EnergyRevertKey = EventKeys.EventPassEnergyRevert,
            ClosedKey = EventKeys.EventPassClosed,
        },
        TierSource = () => ItemEventPassDataController.Instance.itemEventPassDataDefaults.ItemEventPass,
        Rewards = RewardTypes.EventPass,
        Look = PassLook.Space,
        Free = new("free_item_status_"),
        Gold = new("vip_item_status_"),
        GoldKey = EventKeys.EventPassBought,
        SeenTierKey = "level_reward",
        LastUnlockShownKey = "ep_PassRw_29",
        CompleteKey = EventKeys.EventPassDone,
        IsReported = true,
    };

    public static Pass ChristmasNight { get; } = new()
    {
        Event = new TimedEvent
        {
            Name = "ChristmasNight",
            TextKey = "night",
            Holder = () => ChristmasNightDataController.Instance,
            RunSeconds = 20 * Day,
            ExtensionSeconds = 2 * Day,
            ShownKey = EventKeys.ChristmasNightShown,
            EndKey = "cn_hash",
            DoneKey = "cn_done_event",
            PointsKey = EventKeys.ChristmasNightPoints,
            TutorialKey = "cn_FirstTutorial",
            EnergyRevertKey = EventKeys.ChristmasNightEnergyRevert,
            ClosedKey = EventKeys.ChristmasNightClosed,
        },
        TierSource = () => ChristmasNightDataController.Instance.christmasNightData.ItemChristmasNight,
        Rewards = RewardTypes.ChristmasNight,
        Look = PassLook.Night,
        Free = new("cn_free_item_status_"),
        Gold = new("cn_vip_item_status_"),
        GoldKey = EventKeys.ChristmasNightBought,
        SeenTierKey = "cn_level_reward",
        LastUnlockShownKey = "cn_PassRw_29",
        CompleteKey = EventKeys.ChristmasNightDone,
        ClaimCountKey = "cn_claimReward",
        KeepsDotUntilChestIsClaimed = true,
        HidesGoWhenComplete = true,
        LogsEndStamp = true,
    };

    public required TimedEvent Event { get; init; }

    public required Func<IReadOnlyList<PassTier>> TierSource { get; init; }

    public required RewardTypes Rewards { get; init; }

    public required PassLook Look { get; init; }

    public required TierStatuses Free { get; init; }

    /// <summary>The chest's status follows those of the tiers.</summary>
    public required TierStatuses Gold { get; init; }

    public required string GoldKey { get; init; }

    /// <summary>Of the tier that was current when the panel last closed.</summary>
    public required string SeenTierKey { get; init; }

    public required string LastUnlockShownKey { get; init; }

    public required string CompleteKey { get; init; }

    /// <summary>A pass that counts its claims ends with the last of them.</summary>
    public string? ClaimCountKey { get; init; }

    public bool IsReported { get; init; }

    public bool KeepsDotUntilChestIsClaimed { get; init; }

    public bool HidesGoWhenComplete { get; init; }

    public bool LogsEndStamp { get; init; }

    public IReadOnlyList<PassTier> Tiers => TierSource();

    public int Chest => Tiers.Count;

    public bool HasGold => Prefs.GetInt(GoldKey) == 1;

    public int SeenTier => Prefs.GetInt(SeenTierKey);

    public TierProgress Progress => new([.. Tiers.Select(tier => tier.ticketRequire)], Event.Points);

    /// <summary>The analytics, for a pass that reports to them.</summary>
    public APIController? Reports => IsReported ? APIController.Instance : null;

    public PassButton Button => World.FindAll<PassButton>().Single(button => button.Pass == this);

    /// <summary>The chest does not count.</summary>
    public bool HasOpenTier(TierStatuses track) => Enumerable.Range(0, Tiers.Count).Any(tier => track[tier] == TierStatus.Open);

    public void MarkClaimed(TierStatuses track, int tier)
    {
        track[tier] = TierStatus.Claimed;
        if (ClaimCountKey is not null && Prefs.Increase(ClaimCountKey) >= 2 * Tiers.Count + 1)
            Prefs.SetFlag(Event.DoneKey);
    }
}
