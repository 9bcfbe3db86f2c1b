/*
 * Builds a dish as a node tree, one sprite for each layer, either as food or as a picture for an
 * order board. Both spawn methods stack the layers first, then give them a shared bounce, and last
 * add the component that the factories pool and look up by id. Only food can replace the plain
 * stack with the dish's own layer builder.
 */
namespace Kettleway.Game.Level;

/// <summary>Stacks a dish's layers, as food on a plate or as a picture on an order board.</summary>
internal static class DishTemplate
{
    public static Food SpawnFood(Dish dish, Node parent)
    {
        var node = new Node($"Food{dish.Id}");
        if (dish.BuildFoodLayers is { } buildLayers)
            buildLayers(node);
        else
            AddLayers(node, dish);

        // Food starts its bounce at 0.7 of its size, so it is visible at once, while a product
        // starts at 0 and grows out of nothing.
        AddBounce(node, node.Children, from: 0.7f);
        Food food = dish.IsCoffee
            ? new Coffee { foodBase = dish.FoodBase }
            : new ComonFood { foodBase = dish.FoodBase, isToss = dish.IsToss, isApplePie = dish.IsApplePie };
        return node.Add(food).Spawn(parent);
    }

    public static Product SpawnProduct(Dish dish, Node parent)
    {
        var node = new Node($"Product{dish.Id}");
        AddLayers(node, dish);
        AddBounce(node, node.Children, from: 0);
        return node.Add(new Product { foodBase = dish.FoodBase }).Spawn(parent);
    }

    private static void AddLayers(Node parent, Dish dish)
    {
        foreach (var layer in dish.Layers)
        {
            // The first sprite only fills the place until the controller is enabled and picks the
            // one for the ingredient's level.
            var sprite = parent.Prop(layer.Sprites[0]);
            sprite.Node.Add(new IngredientSpriteController
            {
                foodSprite = sprite,
                sprites = layer.Sprites,
                ingredientId = layer.IngredientId,
            });
        }
    }

    /// <summary>The layers bounce rather than the dish, whose own scale belongs to whoever holds it.</summary>
    private static void AddBounce(Node dish, IReadOnlyList<Node> layers, float from)
    {
        // Width and height follow different curves, so a layer passes 1.08 wide by 1.2 tall, then
        // 1.06 by 0.93, and ends at exactly 1 by 1.
        var animator = dish.Add(new Animator())
            .Define(Animations.Idle, 0, _ => Scale(Vector2.One))
            .Define(Animations.FoodAppear, 0.3f, t =>
                Scale(new Vector2(Curve.Through(t, from, 1.08f, 1.06f, 1), Curve.Through(t, from, 1.2f, 0.93f, 1))));
        dish.Add(new FoodAnimatorController { anim = animator });

        void Scale(Vector2 scale)
        {
            for (var i = 0; i < layers.Count; i++)
                layers[i].Scale = scale;
        }
    }
}
