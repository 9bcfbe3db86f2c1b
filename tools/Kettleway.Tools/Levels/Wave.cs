namespace Kettleway.Tools;

/// <summary>The customers of one stage with what each orders, and the two texts that make the game deal just that.</summary>
public sealed class Wave
{
    private const int LargestOrder = 3;

    public Wave(IReadOnlyList<int[]> dishes, int customers, Random chance)
    {
        Dishes = dishes;
        List<int[]>[] orders = [.. dishes.Take(customers).Select(dish => new List<int[]> { dish })];
        foreach (var dish in dishes.Skip(customers))
        {
            // The first customer comes to a cold kitchen, and so is the last to get a further dish.
            var open = orders.Skip(1).Where(order => order.Count < LargestOrder).DefaultIfEmpty(orders[0]).ToArray();
            open[chance.Next(open.Length)].Add(dish);
        }

        Orders = orders;
    }

    public IReadOnlyList<int[]> Dishes { get; }

    public IReadOnlyList<IReadOnlyList<int[]>> Orders { get; }

    public string Text => string.Join('_', Orders.Select(order => string.Concat(order.Select(dish => dish.Length))));

    /// <summary>Percents are rounded up because the game rounds each dish's count down.</summary>
    public string Mix => string.Join('-',
        from dish in Dishes
        group dish by (Size: dish.Length, Id: dish.Sum()) into same
        orderby same.Key
        let ofItsSize = Dishes.Count(dish => dish.Length == same.Key.Size)
        select $"{same.Key.Id}_{(int)Math.Ceiling(100.0 * same.Count() / ofItsSize)}");
}
