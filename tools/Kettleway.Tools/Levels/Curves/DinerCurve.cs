/*
 * Sets the diner's ingredients and stations, with a second base, Roll, from level 11.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.BurgerDiner;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Rollers and Baskets name no level themselves; they unlock at 11 with Sausage and Roll, so
    /// those two numbers should move together.
    /// </summary>
    private static RestaurantCurve Diner => new(new BurgerDiner(), "Burger Diner")
    {
        Ingredients =
        [
            new(Bun, 4), new(Patty, 10), new(RootBeer, 7, 2), new(Fries, 8, 3), new(Cheese, 4, 6), new(Lettuce, 4, 8),
            new(Roll, 4, 11), new(Sausage, 11, 11), new(Tomato, 4, 16), new(Onions, 5, 19), new(Jalapenos, 5, 23),
        ],
        Stations =
        [
            new(Griddle, 4.5f, Patty) { Counts = [2, 2, 3] }, new(Plates, 0, Bun), new(Pump, 4, RootBeer),
            new(Fryer, 5, Fries), new(Rollers, 4, Sausage), new(Baskets, 0, Roll),
        ],
    };
}
