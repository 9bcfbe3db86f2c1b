namespace Kettleway.Tools;

/// <summary>The curve of every restaurant; each lies in a file of its own beside this one.</summary>
public static partial class Curves
{
    public static IReadOnlyList<RestaurantCurve> All =>
    [
        Cafe,
        HotDogs,
        Pizzas,
        Harbour,
        Sushi,
        Bistro,
        Market,
        Kebab,
        Diner,
        Parlour,
        Beach,
        Breads,
        Cakes,
        Noodles,
        Cantina,
        Curries,
        Hotel,
        Fair,
        Truck,
    ];
}
