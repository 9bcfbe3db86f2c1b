/*
 * Sets the bistro's ingredients and stations, with three ingredients arriving together at level 5.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.FrenchBistro;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Cocotte and Stockpot stay at one copy, so upgrades only shorten their work, from 4.5 to 3.5
    /// to 3 seconds.
    /// </summary>
    private static RestaurantCurve Bistro => new(new FrenchBistro(), "French Bistro")
    {
        Ingredients =
        [
            new(Foie, 12), new(Wine, 7), new(Fig, 4, 2), new(Chicken, 13, 5), new(Mushroom, 4, 5), new(Asparagus, 8, 5),
            new(Hollandaise, 4, 10), new(Lobster, 15, 15), new(Butter, 4, 19), new(Truffle, 5, 23),
        ],
        Stations =
        [
            new(Pan, 4, Foie), new(Plates, 0, Foie) { Counts = [3, 4, 5] }, new(Rack, 4, Wine),
            new(Cocotte, 4.5f, Chicken) { Counts = [1, 1, 1] }, new(Steamer, 5, Asparagus),
            new(Stockpot, 4.5f, Lobster) { Counts = [1, 1, 1] },
        ],
    };
}
