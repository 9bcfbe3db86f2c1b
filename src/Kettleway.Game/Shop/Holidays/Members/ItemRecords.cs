/*
 * Gives the holidays' items types that add nothing to ItemsPack but a name, so code that reads an
 * ItemsPack handles them unchanged.
 */
namespace Kettleway.Game.Shop;

// The names under which the holidays list their items.
public sealed record ItemsPackBlackFriDay : ItemsPack;
/// <summary>
/// Built without arguments, it starts at item 0 and quantity 0 from the base's protected
/// constructor, until an initializer sets them.
/// </summary>
public sealed record ItemsPackCheeseDay : ItemsPack;
public sealed record ItemsPackChefDay : ItemsPack;
public sealed record ItemsPackChristmasDay : ItemsPack;
public sealed record ItemsPackEarthDay : ItemsPack;
public sealed record ItemsPackEasterDay : ItemsPack;
public sealed record ItemsPackFatherDay : ItemsPack;
public sealed record ItemsPackHalloweenDay : ItemsPack;
public sealed record ItemsPackLammasDay : ItemsPack;
public sealed record ItemsPackMotherDay : ItemsPack;
public sealed record ItemsPackSingleDay : ItemsPack;
public sealed record ItemsPackThanksDay : ItemsPack;
public sealed record ItemsPackUsDay : ItemsPack;
public sealed record ItemsPackWomenDay : ItemsPack;
