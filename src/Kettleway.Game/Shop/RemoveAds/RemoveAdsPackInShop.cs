namespace Kettleway.Game.Shop;

/// <summary>The remove-ads pack as a ruby card that leaves its page once taken.</summary>
public sealed class RemoveAdsPackInShop : ShopRubyBtnController
{
    public override void OnClickBuyRuby()
    {
        if (!Shop.Takes.Accept())
            return;

        Data.RemoveAds = 1;
        Grant();
        Node.GetInParents<PackShopEventPassController>()?.MovePacksToLeft(Node);
    }

    protected override void OnStart() => Node.Active = RemoveAdsPackController.ShouldDisplayPack();
}
