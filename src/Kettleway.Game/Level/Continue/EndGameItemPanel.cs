using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>Opens the popup that offers a continue item: as a free sample, from stock, or for rubies or a video.</summary>
public sealed class EndGameItemPanel : Component
{
    public required Node overlayCanvas;

    /// <summary>Whether a video could be offered when the level began.</summary>
    private bool canShowAdsName;

    public void Init(int itemId)
    {
        var item = ContinueItem.Of(itemId);
        if (!DataController.Instance.HasClaimFree(itemId))
            ContinueTemplate.Free(item).Spawn(overlayCanvas).OnShow();
        else if (item.Stock > 0 && !canShowAdsName)
            UseItem(itemId);
        else
            ContinueTemplate.BuyOrWatch(item).Spawn(overlayCanvas).OnShow();
    }

    public void UseItem(int itemId) => ContinueTemplate.Use(ContinueItem.Of(itemId)).Spawn(overlayCanvas).OnShow();

    protected override void OnStart() => canShowAdsName = AdsController.Instance.CanShowAds(AdPlacements.Item);
}
