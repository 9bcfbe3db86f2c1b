namespace Kettleway.Game.Events;

/// <summary>One tier of the Event Pass or of Christmas Night.</summary>
public abstract class PassTier
{
    public int ticketRequire;

    public abstract EventRewards Free { get; }

    public abstract EventRewards Gold { get; }

    public static bool AreComplete(IReadOnlyList<PassTier> tiers) =>
        tiers.Count > 0 && tiers.All(tier => tier.Free.All.Count > 0 && tier.Gold.All.Count > 0);
}

/// <summary>That tier as a pass's table writes it.</summary>
public abstract class PassTier<TFree, TGold> : PassTier where TFree : EventRewards, new() where TGold : EventRewards, new()
{
    public TFree itemFree = new();
    public TGold itemVip = new();

    public override EventRewards Free => itemFree;

    public override EventRewards Gold => itemVip;
}

/// <summary>One tier of the Event Pass.</summary>
public sealed class ItemEventPassDataDefault : PassTier<ItemFreeDefaults, ItemVipDefaults>;

/// <summary>The free track of an Event Pass tier.</summary>
public sealed class ItemFreeDefaults : EventRewards<Item>;

/// <summary>The gold track of an Event Pass tier.</summary>
public sealed class ItemVipDefaults : EventRewards<Item>;

/// <summary>One tier of Christmas Night.</summary>
public sealed class ItemChristmasNightDataDefault : PassTier<ItemChristmasNightFreeDefaults, ItemChristmasNightVipDefaults>;

/// <summary>The free track of a Christmas Night tier.</summary>
public sealed class ItemChristmasNightFreeDefaults : EventRewards<ItemChristmasNight>;

/// <summary>The gold track of a Christmas Night tier.</summary>
public sealed class ItemChristmasNightVipDefaults : EventRewards<ItemChristmasNight>;
