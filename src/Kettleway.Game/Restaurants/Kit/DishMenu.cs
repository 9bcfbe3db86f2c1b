namespace Kettleway.Game.Restaurants;

/// <summary>A dish, base first. One that is not ordered is only a step on the way to one that is.</summary>
public sealed record MenuDish(IReadOnlyList<Ingredient> Ingredients, bool IsOrdered)
{
    public int Id { get; } = Ingredients.Sum(ingredient => ingredient.Id);
}

/// <summary>The dishes of a restaurant, with every step that leads to them.</summary>
public sealed class DishMenu
{
    public const int MostIngredients = 4;

    private readonly OrderedDictionary<int, MenuDish> _dishes = [];

    public IReadOnlyList<MenuDish> Dishes => _dishes.Values;

    /// <summary>Adds exactly this dish, which is put together in this order.</summary>
    public DishMenu Dish(params Ingredient[] ingredients)
    {
        for (var size = 1; size <= ingredients.Length; size++)
            Add(new MenuDish(ingredients[..size], IsOrdered: size == ingredients.Length));

        return this;
    }

    /// <summary>Adds the base by itself and with every choice of the toppings that an order has room for.</summary>
    public DishMenu Family(Ingredient[] basis, params Ingredient[] toppings)
    {
        Dish(basis);
        if (basis.Length < MostIngredients)
        {
            foreach (var (index, topping) in toppings.Index())
                Family([.. basis, topping], toppings[(index + 1)..]);
        }

        return this;
    }

    private void Add(MenuDish dish)
    {
        if (_dishes.TryGetValue(dish.Id, out var known) && !known.Ingredients.ToHashSet().SetEquals(dish.Ingredients))
            throw new ArgumentException($"Two different dishes add up to the id {dish.Id}.");

        if (known is null || dish.IsOrdered)
            _dishes[dish.Id] = dish;
    }
}
