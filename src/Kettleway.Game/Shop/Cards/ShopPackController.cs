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

        var props = Enumerable.Repeat(items, ItemProps).SelectMany(round => round).Take(ItemProps);
        CurvedFlight.OfPackCard.Fly(props.Select(item => item.itemId), Node, Shop.ItemIcon);
        PackGrant.LogShopPurchase(Shop.Place, _pack.rubyAmount);
    }
}
