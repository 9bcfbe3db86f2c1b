/*
 * Supplies order pictures by dish id, reusing pooled ones before building new ones, and lists
 * which dishes may be ordered. A product comes back to the pool through its own Dispose, which
 * stops its tweens and hides it first.
 */
namespace Kettleway.Game.Level;

/// <summary>Makes the pictures of ordered dishes and keeps the used ones for the next time.</summary>
public sealed class ProductFactory : Component
{
    public required IReadOnlyList<Dish> productPrefabs;
    public bool isEvent;

    private readonly List<Product> productsPool = [];

    public static ProductFactory Instance => App.Current.Require<ProductFactory>();

    public Product? SpawnProductById(int id, Vector2 position, Node parent)
    {
        // New and pooled products both pass through Init, so placement is the same for either. An
        // id without a dish gives null, and nothing is placed.
        var product = productsPool.TakeFirst(pooled => pooled.FoodId == id) ?? Make(id, parent);
        product?.Init(position, parent);
        return product;
    }

    public void DisposeProduct(Product product) => productsPool.Add(product);

    /// <summary>The unlocked dishes that have so many ingredients.</summary>
    public int[] GetProductByType(int type) =>
    [
        .. productPrefabs
            .Where(dish => dish.IngredientIds.Length == type && dish.FoodBase.IsUnlocked(isEvent))
            .Select(dish => dish.Id),
    ];

    protected override void OnCreated() => this.RegisterOrDestroy();

    private Product? Make(int id, Node parent) =>
        productPrefabs.FirstOrDefault(dish => dish.Id == id) is { } dish ? DishTemplate.SpawnProduct(dish, parent) : null;
}
