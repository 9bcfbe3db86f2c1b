/*
 * Pays out a ruby card's listing when a tap passes the shop's own check, and renews the countdown
 * while a sale is attached. Grant is kept apart from that check, so a subclass can override the
 * tap and still pay in the same way.
 */
namespace Kettleway.Game.Shop;

/// <summary>Sells rubies, some with unlimited energy, and counts down while it stands in for the running sale.</summary>
public class ShopRubyBtnController : ShopCard
{
    public required RubyListing listing;
    public Label? countDownText;

    public virtual void OnClickBuyRuby()
    {
        if (Shop.Takes.Accept())
            Grant();
    }

    public void OnClickShowMore() => Shop.OnShowMore();

    protected void Grant()
    {
        PackGrant.CountSpend(listing.Pack.price);
        PackGrant.Rubies(listing.Pack.rubyAmount, ShopPlace.Level.ShopType);
        // Takes the listing's minutes, not the pack's: when the sale's active pack is the card's
        // own, the listing holds the pack's sale minutes instead.
        PackGrant.UnlimitedEnergy(listing.Minutes);
        PackGrant.Save();
        CurvedFlight.OfRubyCard.Fly(Enumerable.Repeat(ItemIds.Ruby, RubyProps), Node, Shop.RubyIcon);
        PackGrant.LogShopPurchase(Shop.Place, listing.Pack.rubyAmount);
    }

    protected override void OnUpdate()
    {
        if (listing.Sale is { } sale)
            countDownText?.Text = CountdownFormat.SalePanel.Of(sale.DeltaTime);
    }
}
