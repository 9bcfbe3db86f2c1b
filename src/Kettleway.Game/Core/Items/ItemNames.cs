namespace Kettleway.Game.Core;

/// <summary>What items are called in the player's language. The catalogue's names are English, as the reports need them.</summary>
public static class ItemNames
{
    /// <summary>The text key of each item that is sold by name.</summary>
    public static IReadOnlyDictionary<int, string> Keys { get; } = new Dictionary<int, string>
    {
        [ItemIds.NoBurn] = "shop_item_no_burn",
        [ItemIds.DoubleCoins] = "shop_item_double_coins",
        [ItemIds.InstantCook] = "shop_item_instant_cook",
        [ItemIds.AutoServe] = "shop_item_auto_serve",
        [ItemIds.Pudding] = "shop_item_pudding",
        [ItemIds.IceCream] = "shop_item_ice_cream",
    };

    public static string Of(int itemId) =>
        Keys.TryGetValue(itemId, out var key) ? Words[key] : DataController.Instance.GetItemName(itemId);
}
