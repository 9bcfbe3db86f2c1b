namespace Kettleway.Game.Shop;

/// <summary>The parts of the shop that its controller switches.</summary>
/// <param name="Wallet">The shop's own ruby counter, where there is no menu above it.</param>
public sealed record ShopLayout(KitButton[] Tabs, Node packagePanel, Node itemPanel, Node rubyPanelContainer, Node? Wallet);
