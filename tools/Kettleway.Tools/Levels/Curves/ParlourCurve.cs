/*
 * Sets the ice-cream parlour's ingredients and stations, where two bases share the plates.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.IceCreamParlour;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Plates unlock with the earlier of their bases, Waffle, and do not wait for Crepe at level
    /// 11, when the Hotplate comes.
    /// </summary>
    private static RestaurantCurve Parlour => new(new IceCreamParlour(), "Ice-Cream Parlour")
    {
        Ingredients =
        [
            new(Waffle, 13), new(Fudge, 4, 2), new(Smoothie, 8, 3), new(Cone, 9, 5), new(Strawberries, 5, 8), new(Crepe, 14, 11),
            new(Wafer, 4, 14), new(Banana, 5, 18), new(Stars, 4, 22),
        ],
        Stations =
        [
            new(Iron, 4, Waffle), new(Plates, 0, Waffle, Crepe) { Counts = [2, 3, 4] }, new(Blender, 4, Smoothie),
            new(Freezer, 4, Cone), new(Hotplate, 3.5f, Crepe),
        ],
    };
}
