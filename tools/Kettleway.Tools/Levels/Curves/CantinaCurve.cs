/*
 * Sets the cantina's ingredients and stations, some of them for food that needs no cooking.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.TacoCantina;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Tortilla has only plates, whose 0 seconds keep them out of Capacity's timing. A tortilla
    /// with beef takes 2 + 1 + 1 = 4 taps.
    /// </summary>
    private static RestaurantCurve Cantina => new(new TacoCantina(), "Taco Cantina")
    {
        Ingredients =
        [
            new(Tortilla, 4), new(Beef, 10), new(Lettuce, 4, 2), new(Soda, 6, 3), new(Nachos, 9, 5), new(Salsa, 4, 8),
            new(Guacamole, 5, 11), new(Queso, 4, 14), new(Churros, 12, 18), new(Chocolate, 4, 23),
        ],
        Stations =
        [
            new(Comal, 4, Beef), new(TacoPlates, 0, Tortilla), new(Barrel, 4, Soda), new(Warmer, 5, Nachos),
            new(Cazo, 3, Churros) { Counts = [1, 1, 1] }, new(Napkins, 0, Churros),
        ],
    };
}
