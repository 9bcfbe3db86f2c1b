namespace Kettleway.Game.Core;

/// <summary>So many of one item or reward.</summary>
public readonly record struct Items(int itemId, int itemQuantity);
