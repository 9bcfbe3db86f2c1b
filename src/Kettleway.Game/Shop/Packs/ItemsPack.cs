namespace Kettleway.Game.Shop;

/// <summary>So many of one item, as a pack holds them.</summary>
public readonly record struct ItemsPack(int itemId, int itemQuantity);
