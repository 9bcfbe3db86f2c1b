namespace Kettleway.Game.Shop;

/// <summary>Sells a pack of rubies, items and unlimited energy, as often as the player likes.</summary>
public sealed class ShopPackController : ShopCard
{
    private const string Source = "shop_pack_panel";
    private const int ItemProps = 10;

    public required Pack _pack;

    public void OnClickBuy()
    {
        if (!Shop.Takes.Accept())
            return;

        PackGrant.CountSpend(_pack.price);
        if (_pack.rubyAmount > 0)
        {
            PackGrant.Rubies(_pack.rubyAmount, Source);
            CurvedFlight.OfPackCard.Fly(Enumerable.Repeat(ItemIds.Ruby, RubyProps), Node, Shop.RubyIcon);
        }

        var items = Array.FindAll(_pack.Contents(), item => item.itemQuantity > 0);
        PackGrant.Items(items, Source);
        PackGrant.UnlimitedEnergy(_pack.unlimitedEnergyTime);
        PackGrant.Save();
        if (items.Length > 0)
            CurvedFlight.OfPackCard.Fly(Enumerable.Range(0, ItemProps).Select(i => items[i % items.Length].itemId), Node, Shop.ItemIcon);
        PackGrant.LogShopPurchase(Shop.Place, _pack.rubyAmount);
    }
}
