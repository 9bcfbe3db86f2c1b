namespace Kettleway.Game.Level;

/// <summary>What a restaurant says about one dish. The food and its picture on an order are both made from it.</summary>
public sealed record Dish(int[] IngredientIds, IReadOnlyList<DishLayer> Layers)
{
    public int Id { get; init; } = IngredientIds.Sum();

    /// <summary>False for a half-made dish, which lies on plates but is never asked for.</summary>
    public bool IsOrdered { get; init; } = true;

    /// <summary>The dish cannot be thrown away.</summary>
    public bool IsToss { get; init; }

    /// <summary>The dish goes into the bin that does not animate.</summary>
    public bool IsApplePie { get; init; }

    /// <summary>A drink that takes no topping and that its station serves by itself.</summary>
    public bool IsCoffee { get; init; }

    /// <summary>Builds the layers of the dish on a plate, in place of <see cref="Layers"/>.</summary>
    public Action<Node>? BuildFoodLayers { get; init; }

    public FoodBaseData FoodBase => new(Id, IngredientIds);
}

/// <summary>One ingredient as it lies in a dish: one sprite, or one for each upgrade level.</summary>
public sealed record DishLayer(int IngredientId, IReadOnlyList<Sprite> Sprites);
