namespace Kettleway.Game.Events;

/// <summary>One tier of the Event Pass or of Christmas Night.</summary>
public abstract class PassTier(EventRewards free, EventRewards gold)
{
    public int ticketRequire;
    public EventRewards itemFree = free;
    public EventRewards itemVip = gold;

    public static bool AreComplete(IReadOnlyList<PassTier> tiers) =>
        tiers.Count > 0 && tiers.All(tier => tier.itemFree.items.Count > 0 && tier.itemVip.items.Count > 0);
}

/// <summary>One tier of the Event Pass.</summary>
public sealed class ItemEventPassDataDefault() : PassTier(new ItemFreeDefaults(), new ItemVipDefaults());

/// <summary>The free track of an Event Pass tier.</summary>
public sealed class ItemFreeDefaults : EventRewards;

/// <summary>The gold track of an Event Pass tier.</summary>
public sealed class ItemVipDefaults : EventRewards;

/// <summary>One tier of Christmas Night.</summary>
public sealed class ItemChristmasNightDataDefault()
    : PassTier(new ItemChristmasNightFreeDefaults(), new ItemChristmasNightVipDefaults());

/// <summary>The free track of a Christmas Night tier.</summary>
public sealed class ItemChristmasNightFreeDefaults : EventRewards;

/// <summary>The gold track of a Christmas Night tier.</summary>
public sealed class ItemChristmasNightVipDefaults : EventRewards;
