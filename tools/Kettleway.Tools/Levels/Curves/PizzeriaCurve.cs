/*
 * Sets the pizzeria's ingredients and stations, including a cooked topping.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.Pizzeria;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// A Cheesecake with Berries uses two stations that work side by side, so the slower Chiller
    /// alone sets its cooking time.
    /// </summary>
    private static RestaurantCurve Pizzas => new(new Pizzeria(), "Pizzeria")
    {
        Ingredients =
        [
            new(Dough, 10), new(Pepperoni, 4), new(Lemonade, 6, 3), new(Mushroom, 4, 7), new(Cheesecake, 11, 16),
            new(Basil, 4, 21), new(Berries, 7, 25),
        ],
        Stations =
        [
            new(Oven, 5, Dough) { Counts = [2, 2, 3] }, new(Peels, 0, Dough), new(Urn, 4, Lemonade),
            new(Chiller, 5, Cheesecake), new(Saucepan, 4, Berries),
        ],
    };
}
