/*
 * Grants one ruby pack on a click: price and rubies are counted before the single save, then the
 * purchase is reported and the panel closed.
 */
namespace Kettleway.Game.Shop;

/// <summary>One ruby pack of the level's shop. Taking it closes the shop.</summary>
public sealed class BuyRubyBtnController : Component
{
    public required Pack pack;
    public required ShopPlace place;
    public required GamePlayBuyRuby rootPanel;

    public void OnClick()
    {
        // A click that arrives once the panel is no longer open grants nothing.
        if (!rootPanel.IsOpen)
            return;

        PackGrant.CountSpend(pack.price);
        PackGrant.Rubies(pack.rubyAmount, ShopPlace.Level.ShopType);
        PackGrant.Save();
        if (place.isInGame)
            Log.Info(place.ShopType);
        PackGrant.LogShopPurchase(place, pack.rubyAmount);
        rootPanel.OnHide();
    }
}
