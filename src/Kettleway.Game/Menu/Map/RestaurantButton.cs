namespace Kettleway.Game.Menu;

/// <summary>A restaurant's building on the map.</summary>
public sealed class RestaurantButton : Component
{
    public required int resIndex;

    /// <summary>What turns grey while the restaurant is locked.</summary>
    public required Node resElements;

    /// <summary>What shows only while it is open.</summary>
    public required Node signsOfLife;
    public required KeyBanner keyBanner;

    private bool IsUnlocked => DataController.Instance.IsRestaurantUnlocked(resIndex);

    public void OnClick() => MainMenuController.Instance.OnSelectRestaurant(resIndex);

    public void SetUpMaterial() => (resElements.Grey, signsOfLife.Active) = (!IsUnlocked, IsUnlocked);

    public void RefreshKeyBanner()
    {
        if (!IsUnlocked)
            keyBanner.Init(resIndex);
        else if (keyBanner.Node is { Active: true } banner)
            banner.ScaleTo(0, 0.2f).Then(() => banner.Active = false);
    }
}
