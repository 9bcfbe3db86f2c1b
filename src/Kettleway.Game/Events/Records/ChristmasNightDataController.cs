/*
 * Keeps the Christmas Night record, which is replaced whole when the remote config's text is
 * parsed; until then a default one answers, switched off and without tiers.
 */
namespace Kettleway.Game.Events;

/// <summary>Holds the record of Christmas Night.</summary>
public sealed class ChristmasNightDataController : EventDataHolder
{
    public ChristmasNightData christmasNightData = new();

    public static ChristmasNightDataController Instance => App.Current.Require<ChristmasNightDataController>();

    /// <summary>
    /// Read anew at each call, so the inherited getters follow a newly loaded record.
    /// </summary>
    protected override EventHeader Header => christmasNightData;

    public void LoadDefaultChristmasNightData() =>
        christmasNightData = RemoteConfigController.Instance.GetChristmasNightData().Parse<ChristmasNightData>();

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The header and tiers of Christmas Night.</summary>
public sealed class ChristmasNightData : EventHeader, IConfigRecord
{
    public List<ItemChristmasNightDataDefault> ItemChristmasNight = [];

    /// <summary>
    /// An inactive event passes even without tiers; an active one needs at least one, each with a
    /// free and a gold reward.
    /// </summary>
    bool IConfigRecord.IsComplete => !active || PassTier.AreComplete(ItemChristmasNight);

    public ItemChristmasNightDataDefault GetItemChristmasNightData(int index) => ItemChristmasNight[index];
}
