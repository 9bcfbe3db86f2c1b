/*
 * Hands out dishes by id, from the pool when a used one matches and freshly built otherwise.
 * Dishes return through Food.DisposeFood, which deactivates the node before it is pooled here.
 * Merging relies on a dish's id being the sum of its ingredient ids: ids 1 and 2 look up dish 3,
 * which must also contain both.
 */
namespace Kettleway.Game.Level;

/// <summary>Makes the level's cooked dishes and keeps the used ones for the next time.</summary>
public sealed class FoodFactory : Component
{
    public const int NoFood = -1;

    public required IReadOnlyList<Dish> foodPrefabs;

    private readonly List<Food> foodsPool = [];

    public static FoodFactory Instance => App.Current.Require<FoodFactory>();

    public int[] foodIds => [.. foodPrefabs.Select(dish => dish.Id).Distinct()];

    public Food? SpawnFoodById(int id, Node? parent)
    {
        if (foodsPool.TakeFirst(food => food.FoodId == id) is not { } pooled)
            return DishOf(id) is { } dish ? DishTemplate.SpawnFood(dish, parent ?? Node) : null;

        // A used dish still has its last holder's placement, so the position and scale are reset
        // under the new parent before it is shown.
        pooled.Node.SetParent(parent ?? Node);
        pooled.Node.Position = Vector2.Zero;
        pooled.Node.Scale = Vector2.One;
        pooled.Node.Active = true;
        return pooled;
    }

    public void DisposeFood(Food food) => foodsPool.Add(food);

    /// <summary>The dish made of exactly these ingredients, or <see cref="NoFood"/>.</summary>
    public int GetMergeFoodId(IReadOnlyList<int> ids) =>
        DishOf(ids.Sum()) is { } dish && ids.All(dish.IngredientIds.Contains) ? dish.Id : NoFood;

    protected override void OnCreated() => this.RegisterOrDestroy();

    /// <summary>
    /// Gives null for an unknown id, which callers turn into no food or NoFood.
    /// </summary>
    private Dish? DishOf(int id) => foodPrefabs.FirstOrDefault(dish => dish.Id == id);
}
