/*
 * Opens itself on start; a purchase switches the ads off, adds the rubies, saves and then closes
 * through OnHide.
 */
namespace Kettleway.Game.Shop;

/// <summary>The popup of the remove-ads pack.</summary>
public sealed class RemoveAdsPackPanel : Popup
{
    public required Pack pack;

    protected override float CloseSeconds => 0.3f;

    public void OnClickBuy()
    {
        // Closing comes last in this method, so this check keeps a tap on a closed popup from
        // granting again.
        if (!IsOpen)
            return;

        DataController.Instance.RemoveAds = 1;
        PackGrant.CountSpend(pack.price);
        PackGrant.FlyRubies(pack.rubyAmount, Frame.Body.WorldPosition);
        DataController.Instance.Ruby += pack.rubyAmount;
        PackGrant.LogRubiesBought(pack.rubyAmount);
        PackGrant.Save();
        OnHide();
    }

    public override void OnHide()
    {
        if (Close())
            MenuOffers.ResumeChainAfterWin();
    }

    protected override void OnStart() => Open();
}
