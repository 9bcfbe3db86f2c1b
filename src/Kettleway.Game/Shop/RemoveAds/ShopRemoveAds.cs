using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>The shop's plain button that switches interstitials off, with nothing else in the pack.</summary>
public sealed class ShopRemoveAds : ShopCard
{
    public required Pack pack;

    public void OnBtnBuyClick()
    {
        Node.Active = false;
        if (Data.RemoveAds != 0)
            return;

        DatabaseController.Instance.SpawnRemoveAdsSuccessOverlay();
        Data.RemoveAds = 1;
        PackGrant.CountSpend(pack.price);
        PackGrant.Save();
    }

    protected override void OnUpdate() => Node.Active = Data.RemoveAds == 0;
}
