/*
 * Sets the kebab corner's ingredients and stations, with Pita as an uncooked base.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.KebabCorner;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// The first upgrade of the Spit adds no copy but cuts its work from 4.5 to 3.5 seconds; the
    /// second adds one.
    /// </summary>
    private static RestaurantCurve Kebab => new(new KebabCorner(), "Kebab Corner")
    {
        Ingredients =
        [
            new(Pita, 4), new(Meat, 9), new(Matcha, 7), new(Salad, 3, 2), new(Falafel, 11, 5), new(Tomato, 4, 10),
            new(Soup, 9, 16), new(Hummus, 4, 22), new(Garlic, 4, 28),
        ],
        Stations =
        [
            new(Spit, 4.5f, Meat) { Counts = [2, 2, 3] }, new(Plates, 0, Pita), new(Cooler, 3.5f, Matcha),
            new(Kazan, 5, Falafel), new(Urn, 5, Soup),
        ],
    };
}
