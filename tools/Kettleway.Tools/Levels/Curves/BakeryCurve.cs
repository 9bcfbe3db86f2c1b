/*
 * Supplies the bakery's figures to Curves.All, which finds the property by its type through
 * reflection.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.Bakery;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Upgrades take the DeckOven from 5 to 4 to 3 seconds, but the third copy comes only at
    /// upgrade level 3.
    /// </summary>
    private static RestaurantCurve Breads => new(new Bakery(), "Bakery")
    {
        Ingredients =
        [
            new(Croissant, 14), new(Chocolate, 5, 2), new(Tea, 8, 4), new(Juice, 10, 8), new(Raspberries, 5, 12),
            new(Pretzel, 13, 17), new(Cheese, 5, 23), new(Almonds, 5, 29),
        ],
        Stations =
        [
            new(DeckOven, 5, Croissant) { Counts = [2, 2, 3] }, new(Boards, 0, Croissant), new(Teapot, 4, Tea),
            new(Press, 4, Juice), new(Hearth, 6, Pretzel),
        ],
    };
}
