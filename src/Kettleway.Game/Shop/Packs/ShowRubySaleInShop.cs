namespace Kettleway.Game.Shop;

/// <summary>The "sale_ruby" switch: 1 lets the running sale take the place of its origin pack's ruby card.</summary>
public sealed class ShowRubySaleInShop
{
    public int active;
}
