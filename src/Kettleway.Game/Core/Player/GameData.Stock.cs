namespace Kettleway.Game.Core;

public sealed partial class GameData
{
    public int GetItemQuantity(int itemId) => FirstStockOf(itemId)?.quantity ?? 0;

    public void AddItem(int itemId, int amount)
    {
        if (FirstStockOf(itemId) is { } stock)
            stock.quantity += amount;
        else
            itemStates = [.. itemStates, new ItemState(itemId, amount)];
    }

    public void UseItem(int itemId, int amount)
    {
        foreach (var stock in StockOf(itemId))
            stock.quantity = Math.Max(stock.quantity - amount, 0);
    }

    /// <summary>Whether the item's free sample is gone. An item that was never stocked has none to give.</summary>
    public bool HasClaimFree(int itemId) => FirstStockOf(itemId)?.HasClaimFree ?? true;

    public void ClaimFree(int itemId)
    {
        foreach (var stock in StockOf(itemId))
            stock.HasClaimFree = true;
    }

    /// <summary>Asked during play, so it allocates nothing.</summary>
    private ItemState? FirstStockOf(int itemId)
    {
        foreach (var state in itemStates)
        {
            if (state.id == itemId)
                return state;
        }

        return null;
    }

    private IEnumerable<ItemState> StockOf(int itemId) => itemStates.Where(state => state.id == itemId);
}
