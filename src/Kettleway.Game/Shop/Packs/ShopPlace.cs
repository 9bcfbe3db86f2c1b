namespace Kettleway.Game.Shop;

/// <summary>Where a card sits, as analytics wants to know it.</summary>
public readonly record struct ShopPlace(bool isInGame, bool isMiniShop = false)
{
    public static readonly ShopPlace Menu = new(isInGame: false);
    public static readonly ShopPlace Level = new(isInGame: true);
    public static readonly ShopPlace LevelMini = new(isInGame: true, isMiniShop: true);

    public string ShopType => !isInGame ? "shop_full_inhome" : isMiniShop ? "shop_mini_ingame" : "shop_full_ingame";
}
