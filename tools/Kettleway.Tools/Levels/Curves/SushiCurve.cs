/*
 * Sets the sushi bar's ingredients and stations.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.SushiBar;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Yakitori and Takoyaki arrive at levels 5 and 15, where the beat would peak at 1; as news
    /// they hold it to 0.3.
    /// </summary>
    private static RestaurantCurve Sushi => new(new SushiBar(), "Sushi Bar")
    {
        Ingredients =
        [
            new(Salmon, 12), new(Wasabi, 3), new(Tea, 6), new(Yakitori, 10, 5), new(Roe, 5, 9), new(Takoyaki, 12, 15),
            new(Bonito, 4, 18), new(Mochi, 4, 22),
        ],
        Stations =
        [
            new(Slicer, 3.5f, Salmon), new(Plates, 0, Salmon), new(Kettle, 4, Tea), new(Grill, 5, Yakitori),
            new(Pan, 6, Takoyaki),
        ],
    };
}
