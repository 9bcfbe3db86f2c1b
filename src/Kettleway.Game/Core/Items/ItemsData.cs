/*
 * Looks up catalogue entries by id for DataController, which passes its item queries on to it. An
 * unknown id does not throw: it reads as locked, nameless and without a price.
 */
namespace Kettleway.Game.Core;

/// <summary>The item catalogue.</summary>
public sealed class ItemsData : IConfigRecord
{
    private const int NoPrice = -1;

    public ItemData[] items = [];

    /// <summary>
    /// All is true for an empty array, hence the length check. A parsable unlock text also keeps
    /// ItemData.IsUnlock from throwing.
    /// </summary>
    bool IConfigRecord.IsComplete => items.Length > 0 && items.All(item => IdPair.Parse(item.unlock) is not null);

    public ItemData? GetItemDataById(int itemId) => Array.Find(items, item => item.id == itemId);

    public bool IsItemUnlock(int itemId) => GetItemDataById(itemId)?.IsUnlock() ?? false;

    public string GetItemName(int itemId) => GetItemDataById(itemId)?.itemName ?? "";

    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage();

    public int GetItemCost(int itemId) => GetItemDataById(itemId)?.cost ?? NoPrice;

    public int GetItemUnitPrice(int itemId) => GetItemDataById(itemId)?.unitPrice ?? NoPrice;

    /// <summary>Any unlocked item, or the first of the catalogue while all are locked.</summary>
    public int GetRandomItemId()
    {
        var unlocked = Array.FindAll(items, item => item.IsUnlock());
        return (unlocked.Length > 0 ? Chance.Pick(unlocked) : items[0]).id;
    }
}
