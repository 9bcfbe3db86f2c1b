/*
 * Sets the curry house's ingredients and stations.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.CurryHouse;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Handi has three copies from the start: (6 + 1.5) / 3 = 2.5 seconds a dish, against 6.5 for
    /// the single Tandoor.
    /// </summary>
    private static RestaurantCurve Curries => new(new CurryHouse(), "Curry House")
    {
        Ingredients =
        [
            new(Tandoori, 14), new(Curry, 11), new(Onion, 3, 2), new(Naan, 4, 4), new(Chai, 6, 6), new(Chutney, 4, 9),
            new(Samosa, 5, 13), new(Cinnamon, 3, 17), new(Chillies, 4, 22),
        ],
        Stations =
        [
            new(Tandoor, 5, Tandoori), new(Sizzlers, 0, Tandoori), new(Handi, 6, Curry) { Counts = [3, 3, 3] },
            new(Kettle, 4, Chai),
        ],
    };
}
