namespace Kettleway.Game.Shop;

/// <summary>The starter pack as a card of the ruby page. It is no popup, so the back key passes it by.</summary>
public sealed class StarterPackInShop : ShopCard
{
    public required string packId;

    public void OnClickBuy()
    {
        if (PackIds.IsTaken(StarterOffer.TakenKey) || !Shop.Takes.Accept())
            return;

        Node.GetInParents<PackShopEventPassController>()?.OnBuyStarterPack(this);
        World.Require<StarterPackController>().OnClickBuyPack(packId);
    }
}
