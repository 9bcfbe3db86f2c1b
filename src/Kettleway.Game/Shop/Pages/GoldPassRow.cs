using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>
/// A row of ruby cards that makes room for a gold-pass card: at its head, and on a short page for one ruby card.
/// </summary>
public abstract class GoldPassRow : Component
{
    public required Node? goldPassPack;
    public required bool isFullShop;
    public Node? rubyPack;

    protected void ShowGoldPass(bool isOffered)
    {
        goldPassPack?.Active = isOffered;
        rubyPack?.Active = isFullShop || goldPassPack is not { Active: true };
    }
}
