using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>What a player learns from the order boards: what each dish is made of, and what goes on what.</summary>
public sealed class Cookbook(DishMenu menu)
{
    private readonly Dictionary<int, int[]> _parts =
        menu.Dishes.ToDictionary(dish => dish.Id, dish => dish.Ingredients.Select(part => part.Id).ToArray());

    /// <summary>The ingredients of a dish, base first.</summary>
    public int[] PartsOf(int dish) => _parts[dish];

    public bool Takes(int dish, int ingredient) =>
        _parts.TryGetValue(dish + ingredient, out var richer) && richer.ToHashSet().SetEquals([.. _parts[dish], ingredient]);

    public bool LeadsTo(int dish, int order) => dish == order || NextParts(dish, order).Any();

    /// <summary>The ingredients that can go on <paramref name="dish"/> now on its way to <paramref name="order"/>.</summary>
    public IEnumerable<int> NextParts(int dish, int order) =>
        _parts[order].Except(_parts[dish]).Where(part => Takes(dish, part) && LeadsTo(dish + part, order));
}
