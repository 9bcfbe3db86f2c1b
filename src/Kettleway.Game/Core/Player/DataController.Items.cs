/*
 * Gives the rest of the game one place to ask about items: fixed facts such as prices and names
 * come from itemsData, the player's stock and free claims from gameData.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public bool IsItemUnlocked(int itemId) => itemsData.IsItemUnlock(itemId);

    public string GetItemName(int itemId) => itemsData.GetItemName(itemId);

    /// <summary>
    /// Passes the stock along, so a locked item the player already owns gets the other text.
    /// </summary>
    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage(GetItemQuantity(itemId));

    public ItemData? GetItemDataById(int itemId) => itemsData.GetItemDataById(itemId);

    public int GetItemCost(int itemId) => itemsData.GetItemCost(itemId);

    public int GetItemUnitPrice(int itemId) => itemsData.GetItemUnitPrice(itemId);

    public int GetRandomItemId() => itemsData.GetRandomItemId();

    public int[] GetAllItemIds() => [.. itemsData.items.Select(item => item.id).Distinct()];

    public int GetItemQuantity(int itemId) => gameData.GetItemQuantity(itemId);

    public void AddItem(int itemId, int amount) => gameData.AddItem(itemId, amount);

    public void UseItem(int itemId, int amount)
    {
        gameData.UseItem(itemId, amount);
        // Sent after the stock call, once per use whatever the amount; it carries only the id, and
        // handlers run before this returns.
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnUseItem, itemId));
    }

    public bool HasClaimFree(int itemId) => gameData.HasClaimFree(itemId);

    public void ClaimFree(int itemId) => gameData.ClaimFree(itemId);
}
