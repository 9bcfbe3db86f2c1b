/*
 * Sets the hot-dog stand's figures, reading the ingredients and stations from a stand object and
 * not from static members.
 */
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Only this property is found by Curves.All; StandCurve is a method, so it does not count as a
    /// second curve.
    /// </summary>
    private static RestaurantCurve HotDogs => StandCurve(new HotDogStand());

    private static RestaurantCurve StandCurve(HotDogStand stand) => new(stand, "Hot-Dog Stand")
    {
        Ingredients =
        [
            new(stand.Bun, 3), new(stand.Sausage, 7), new(stand.Ketchup, 3, 2), new(stand.Cola, 5, 3), new(stand.Pie, 10, 5), new(stand.Mustard, 3, 9),
            new(stand.Scoop, 4, 13), new(stand.Pickles, 4, 18),
        ],
        Stations =
        [
            new(stand.Grill, 4, stand.Sausage) { Counts = [2, 2, 3] }, new(stand.Trays, 0, stand.Bun), new(stand.Tap, 4, stand.Cola), new(stand.Oven, 5, stand.Pie),
            new(stand.PiePlates, 0, stand.Pie),
        ],
    };
}
