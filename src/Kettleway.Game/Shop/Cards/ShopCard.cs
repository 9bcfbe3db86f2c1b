namespace Kettleway.Game.Shop;

/// <summary>A card on one of the shop's pages.</summary>
public abstract class ShopCard : Component
{
    protected const int RubyProps = 5;

    protected static DataController Data => DataController.Instance;

    protected ShopController Shop =>
        Node.GetInParents<ShopController>() ?? throw new InvalidOperationException($"{this} is in no shop.");
}
