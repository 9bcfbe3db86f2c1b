using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>The shop inside a level: the same, without the cards that need the menu.</summary>
public sealed class ShopInGameController : ShopController
{
    public override ShopPlace Place => ShopPlace.Level;
}
