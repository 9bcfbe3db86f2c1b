/*
 * Makes the nodes that PropFactory spawns when a pool is empty. Each has an outer node that flies
 * and a Body inside that pops, so the pop's scaling leaves the flight's position alone.
 */
namespace Kettleway.Game.Level;

/// <summary>Builds the things that fly across a level.</summary>
internal static class PropTemplate
{
    public static CoinPropController Coin()
    {
        var (node, body) = Prop("Coin");
        // The order of the sprites matters: CoinPropController takes index 0 for double coins and
        // 1 for a single coin.
        return node.Add(new CoinPropController
        {
            doubleCoinSprite = body.Prop(null).Scaled(0.8f),
            sprites = [Art.Get("level/props/double_coin"), Art.Get("icons/money/coin")],
            valueText = body.WorldCanvas("Value").Text("", Lettering.Golden(46), 0, -62, 160),
        });
    }

    public static HeartPropController Heart() => Showing("icons/money/heart").Add(new HeartPropController());

    public static DishPropController Dish() => Showing("level/goal/dish").Add(new DishPropController());

    /// <summary>
    /// Has no controller and no pool: PropFactory moves the node itself and destroys it on arrival.
    /// </summary>
    public static Node IceCream() => Showing(ItemIcons.Of(ItemIds.IceCream));

    private static Node Showing(string sprite)
    {
        var (node, body) = Prop(sprite);
        body.Prop(sprite).Scaled(0.85f);
        return node;
    }

    private static (Node Node, Node Body) Prop(string name)
    {
        var node = new Node(name).Ordered(LevelLayers.Props);
        var body = node.Child("Body");
        body.Popping(0.15f);
        return (node, body);
    }
}
