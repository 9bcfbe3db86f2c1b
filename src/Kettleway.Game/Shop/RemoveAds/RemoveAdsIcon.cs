namespace Kettleway.Game.Shop;

/// <summary>Marks an icon that only players who have not paid should see.</summary>
public sealed class RemoveAdsIcon : Component
{
    protected override void OnEnabled() => RemoveAdsIconController.Instance?.AddToList(Node);

    protected override void OnDisabled() => RemoveAdsIconController.Instance?.RemoveFromList(Node);
}
