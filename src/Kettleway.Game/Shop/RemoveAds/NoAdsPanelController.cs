namespace Kettleway.Game.Shop;

/// <summary>Marks the remove-ads popup in the scene; it has no behaviour.</summary>
public sealed class NoAdsPanelController : Component;
