/*
 * Keeps the Event Pass's tiers, replaced whole when the remote config's text is parsed; until then
 * the list is empty.
 */
namespace Kettleway.Game.Events;

/// <summary>Holds the Event Pass's tiers.</summary>
public sealed class ItemEventPassDataController : Component
{
    public ItemEventPassDataDefaults itemEventPassDataDefaults = new();

    public static ItemEventPassDataController Instance => App.Current.Require<ItemEventPassDataController>();

    public void LoadDefaultItemEventPassData() =>
        itemEventPassDataDefaults = RemoteConfigController.Instance.GetItemEventPassData().Parse<ItemEventPassDataDefaults>();

    /// <summary>
    /// Counts from zero and throws when the index is outside the list, as any index is before tiers
    /// are loaded.
    /// </summary>
    public ItemEventPassDataDefault GetItemEventPassData(int index) => itemEventPassDataDefaults.ItemEventPass[index];

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The Event Pass's tiers.</summary>
public sealed class ItemEventPassDataDefaults : IConfigRecord
{
    public List<ItemEventPassDataDefault> ItemEventPass = [];

    /// <summary>
    /// No switch is consulted here, so an empty list is incomplete even if the event is off.
    /// </summary>
    bool IConfigRecord.IsComplete => PassTier.AreComplete(ItemEventPass);
}
