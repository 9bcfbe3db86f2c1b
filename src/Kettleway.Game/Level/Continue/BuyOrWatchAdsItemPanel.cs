/*
 * Offers two ways to play on: a video for the smaller effect, or the full item from stock or for
 * rubies. Buying goes on into UseItem, so both paid ways end in the same step. The video way runs
 * through callbacks: the reward is noted first, and the item is applied when the video closes.
 * Both ways must get true from Close before they apply anything, so an item takes effect once.
 */
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Level;

/// <summary>Offers a continue item from stock or for rubies, or a smaller one for a video.</summary>
public sealed class BuyOrWatchAdsItemPanel : OfferPanel
{
    private const string adsName = AdPlacements.Item;
    private const string Source = "item_panel";

    public required Button videoRewardBtn;
    public required Button buyItemBtn;
    public required Button useItemBtn;
    public required Label itemQuantityText;

    /// <summary>
    /// Set by OnEarnReward and read by OnCloseAds, so closing a video without a reward applies
    /// nothing.
    /// </summary>
    private bool isWatchedAds;

    private static AdsController Ads => AdsController.Instance;

    public void OnClickBuyAndUseItem()
    {
        var price = DataController.Instance.GetItemUnitPrice(item.Id);
        // IsOpen is asked first, so a tap on a closed panel neither checks the purse nor buys.
        if (IsOpen && RubyPurse.CanPay(price))
        {
            // One item is bought into stock, and UseItem then spends one from it.
            ItemStock.Buy(item.Id, 1, price, Source);
            UseItem();
        }
    }

    /// <summary>Paying counts as a view of the placement too.</summary>
    public void UseItem()
    {
        if (Close())
        {
            Ads.OnWatchAdsCompleted(adsName);
            item.UseFromStock("free_boost");
        }
    }

    public void OnClickWatchAds()
    {
        if (IsOpen)
            ShowRewardedVideo();
    }

    public void ShowRewardedVideo()
    {
        GameController.Instance.IsShowAds = true;
        // Stops a second tap from asking for another video while this one is pending.
        videoRewardBtn.Interactable = false;
        Ads.ShowVideoReward(OnEarnReward, OnCloseAds, Source, isInGame: true, Node.Parent);
        APIController.Instance.LogEventAdsClick("Watch_Item");
    }

    protected override void OnStart()
    {
        // Decided once, when the panel starts. The offer is logged only if the button can be
        // tapped.
        videoRewardBtn.Interactable = Ads.CanOfferVideo(adsName);
        if (videoRewardBtn.Interactable)
            APIController.Instance.LogEventShowAds(adsName);

        itemQuantityText.SetNumber(item.Stock);
        // Use and buy are never shown together: with 2 in stock the player sees use, with 0 buy.
        useItemBtn.Node.Active = item.Stock > 0;
        buyItemBtn.Node.Active = item.Stock <= 0;
    }

    private void OnEarnReward()
    {
        // Records the view but leaves the panel open, since the effect waits for OnCloseAds.
        Ledger.Watched(Source);
        isWatchedAds = true;
        videoRewardBtn.Interactable = true;
    }

    private void OnCloseAds()
    {
        if (isWatchedAds)
            UseAdsItem();
    }

    private void UseAdsItem()
    {
        if (Close())
        {
            Ads.OnWatchAdsCompleted(adsName);
            item.UseForVideo();
        }
    }
}
