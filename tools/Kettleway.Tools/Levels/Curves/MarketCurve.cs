/*
 * Sets the night market's ingredients and stations, the last arriving at level 30.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.NightMarket;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Work times round to half seconds, so the Steamer goes from 5.5 to 4.5 to 3.5.
    /// </summary>
    private static RestaurantCurve Market => new(new NightMarket(), "Night Market")
    {
        Ingredients =
        [
            new(Rice, 12), new(Sausage, 4), new(Kachang, 7, 2), new(Buns, 11, 8), new(Egg, 4, 13), new(Beans, 4, 18),
            new(Chilli, 4, 23), new(Satay, 13, 30),
        ],
        Stations =
        [
            new(Brazier, 4.5f, Rice), new(Mats, 0, Rice), new(Shaver, 4, Kachang), new(Steamer, 5.5f, Buns),
            new(Trough, 5, Satay),
        ],
    };
}
