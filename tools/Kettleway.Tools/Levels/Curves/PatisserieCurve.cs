/*
 * Sets the patisserie's ingredients and stations.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.Patisserie;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// With handling, the Oven gives a Cake every 6.5 seconds at first, then 5.5 / 2 = 2.75 and 4.5
    /// / 3 = 1.5.
    /// </summary>
    private static RestaurantCurve Cakes => new(new Patisserie(), "Patisserie")
    {
        Ingredients =
        [
            new(Cake, 14), new(Mousse, 9), new(Cream, 4, 2), new(Tea, 6, 4), new(Strawberries, 5, 7), new(Wafers, 4, 12),
            new(Lemon, 3, 17), new(Macarons, 5, 22), new(ChocolateHeart, 4, 28),
        ],
        Stations = [new(Oven, 5, Cake), new(CakeStands, 0, Cake), new(Mixer, 4, Mousse), new(Samovar, 4, Tea)],
    };
}
