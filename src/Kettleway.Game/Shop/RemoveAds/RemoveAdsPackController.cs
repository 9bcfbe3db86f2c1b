namespace Kettleway.Game.Shop;

/// <summary>Decides who is offered the pack that switches interstitials off, and opens its popup.</summary>
public sealed class RemoveAdsPackController : Component
{
    /// <summary>The two segments that have played for a while without paying.</summary>
    public static bool SeesManyAds => PlayerClassifyController.Instance.GetPlayerClassifyLevel() is 1 or 2;

    public static bool ShouldDisplayPack() => SeesManyAds || DataController.Instance.RemoveAds == 0;

    /// <summary>The popup chain's entry: opens the pack when the interstitials have asked for it.</summary>
    public bool TryShowRequested()
    {
        if (Prefs.GetInt(PrefKeys.ShowRemoveAdsPack) != 1)
            return false;

        OpenPackPanel();
        Prefs.SetInt(PrefKeys.ShowRemoveAdsPack, 0);
        return true;
    }

    public void OpenPackPanel() => MenuOffers.Open(RemoveAdsTemplate.Build());
}
