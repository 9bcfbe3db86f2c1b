/*
 * Sets the hotel's ingredients and stations, with plates for three different bases.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.GrandHotel;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// China carries the Muffin while the Poacher cooks the Egg, so both need level 6. The Oven
    /// stays single and only quickens, from 4 to 3.5 to 2.5 seconds.
    /// </summary>
    private static RestaurantCurve Hotel => new(new GrandHotel(), "Grand Hotel")
    {
        Ingredients =
        [
            new(Lobster, 15), new(Champagne, 9), new(Asparagus, 4, 3), new(Muffin, 4, 6), new(Egg, 9, 6),
            new(Hollandaise, 4, 9), new(Martini, 8, 13), new(Caviar, 5, 17), new(Souffle, 14, 22), new(Raspberries, 4, 28),
        ],
        Stations =
        [
            new(Stove, 5, Lobster), new(Salvers, 0, Lobster), new(Cooler, 4, Champagne),
            new(Poacher, 4, Egg), new(China, 0, Muffin), new(Shaker, 5, Martini), new(Oven, 4, Souffle) { Counts = [1, 1, 1] },
            new(Doilies, 0, Souffle),
        ],
    };
}
