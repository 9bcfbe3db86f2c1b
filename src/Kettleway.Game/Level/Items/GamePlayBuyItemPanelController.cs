/*
 * Opens a shop for one item over the level and takes rubies for a pack of it. Spawn stores the
 * caller's callback before opening, and OnClosed invokes it whether or not anything was bought, so
 * the caller must check the stock itself.
 */
using Kettleway.Game.Shop;
namespace Kettleway.Game.Level;

/// <summary>Sells a pack of one item for rubies without leaving the level.</summary>
public sealed class GamePlayBuyItemPanelController : Popup
{
    public const int PackSize = 3;

    public required int itemId;

    private Action? closeCallBack;

    public static GamePlayBuyItemPanelController Spawn(int itemId, Node? parent, Action? callBack = null)
    {
        var panel = ItemTemplate.Shop(itemId, DescriptionKey(itemId)).Spawn(parent);
        panel.closeCallBack = callBack;
        panel.Open();
        return panel;
    }

    public void OnClickBuy()
    {
        var price = DataController.Instance.GetItemCost(itemId);
        // The checks run in order: the panel closes only if the price can be paid, and the
        // purchase happens only if Close succeeds. The price covers the whole pack and is not
        // multiplied by PackSize.
        if (IsOpen && RubyPurse.CanPay(price) && Close())
            ItemStock.Buy(itemId, PackSize, price, "gameplay_buy_item_panel");
    }

    /// <summary>Only buys, too: whoever opened the shop uses the item when it closes.</summary>
    public void OnClickBuyAndUse() => OnClickBuy();

    protected override void OnClosed() => closeCallBack?.Invoke();

    /// <summary>
    /// An item without an entry gets null for its description key.
    /// </summary>
    private static string? DescriptionKey(int itemId) => itemId switch
    {
        ItemIds.NoBurn => "shop_anti_overcook",
        ItemIds.DoubleCoins => "shop_x2coins",
        ItemIds.InstantCook => "shop_instant_cook_item",
        ItemIds.Pudding => "shop_pudding_item",
        ItemIds.AutoServe => "shop_autoserve",
        _ => null,
    };
}
