namespace Kettleway.Game.Events;

/// <summary>Holds the record of Collect Heart.</summary>
public sealed class CollectHeartDataController : EventDataHolder
{
    public CollectHeartData collectHeartData = new();

    public static CollectHeartDataController Instance => App.Current.Require<CollectHeartDataController>();

    protected override EventHeader Header => collectHeartData;

    public void LoadDefaultCollectHeartData() =>
        collectHeartData = RemoteConfigController.Instance.GetCollectHeartData().Parse<CollectHeartData>();

    /// <summary>Unlike the other events, this one is active only inside its window.</summary>
    public override bool GetActiveEvent() => Header.active
        && Clock.LocalNow >= ToolHelper.ToDateTime(Header.dayStart)
        && Clock.LocalNow < ToolHelper.ToDateTime(Header.dayEnd);

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The header and tiers of Collect Heart.</summary>
public sealed class CollectHeartData : EventHeader, IConfigRecord
{
    public const int Tiers = 20;

    public List<ItemCollectHeartDataDefault> ItemCollectHeart = [];

    bool IConfigRecord.IsComplete => !active || ItemCollectHeart.Count(tier => tier.item.items.Count > 0) >= Tiers;

    public ItemCollectHeartDataDefault GetItemCollectHeartData(int index) => ItemCollectHeart[index];
}

/// <summary>One tier of Collect Heart, reached at so many hearts in all.</summary>
public sealed class ItemCollectHeartDataDefault
{
    public int ticketRequire;
    public ItemCollectHeartFreeDefaults item = new();
}

/// <summary>The rewards of one tier, of which only the first is given.</summary>
public sealed class ItemCollectHeartFreeDefaults : EventRewards<ItemCollectHeart>;

/// <summary>One reward of Collect Heart.</summary>
public sealed class ItemCollectHeart : EventReward;
