namespace Kettleway.Game.Shop;

/// <summary>So many of one item, as a pack holds them.</summary>
public record ItemsPack(int itemId, int itemQuantity)
{
    protected ItemsPack() : this(0, 0) { }
}
