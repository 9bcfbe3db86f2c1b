namespace Kettleway.Game.Shop;

/// <summary>Decides who is offered the pack that switches interstitials off, and opens its popup.</summary>
public sealed class RemoveAdsPackController : Component
{
    /// <summary>The two segments that have played for a while without paying.</summary>
    public static bool SeesManyAds =>
        PlayerClassifyController.Instance.GetPlayerClassifyLevel() is PlayerSegments.Regular or PlayerSegments.Veteran;

    public static bool ShouldDisplayPack() => SeesManyAds || DataController.Instance.RemoveAds == 0;

    /// <summary>The popup chain's entry: opens the pack when the interstitials have asked for it.</summary>
    public bool TryShowRequested()
    {
        if (!Prefs.GetFlag(PrefKeys.ShowRemoveAdsPack))
            return false;

        OpenPackPanel();
        Prefs.SetFlag(PrefKeys.ShowRemoveAdsPack, false);
        return true;
    }

    public void OpenPackPanel() => MenuOffers.Open(RemoveAdsTemplate.Build());
}
