/*
 * Sets the noodle bar's ingredients and stations.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.NoodleBar;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Toppings cost taps but no station time: one Ramen with Egg takes 4 × 0.5 + (4 + 1.5) = 7.5
    /// seconds before upgrades.
    /// </summary>
    private static RestaurantCurve Noodles => new(new NoodleBar(), "Noodle Bar")
    {
        Ingredients =
        [
            new(Ramen, 13), new(Egg, 4), new(Miso, 9, 3), new(MelonSoda, 6, 6), new(Pork, 5, 9), new(Scallions, 3, 13),
            new(Nori, 4, 17), new(Shiitake, 4, 22),
        ],
        Stations = [new(Boiler, 4, Ramen), new(Trays, 0, Ramen), new(Kettle, 5, Miso), new(Spout, 4, MelonSoda)],
    };
}
