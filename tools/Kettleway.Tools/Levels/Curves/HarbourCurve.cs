/*
 * Sets the harbour grill's ingredients and stations, one of which cooks two foods.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.HarbourGrill;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// A dish with both Oysters and Chicken counts as one use of the Barbecue and adds one extra
    /// tap, not two.
    /// </summary>
    private static RestaurantCurve Harbour => new(new HarbourGrill(), "Harbour Grill")
    {
        Ingredients =
        [
            new(Oysters, 12), new(Chicken, 11), new(Soda, 6, 3), new(Orange, 4, 7), new(Parasol, 4, 13), new(Crab, 15, 21),
            new(Herbs, 4, 21), new(Lemon, 5, 28),
        ],
        Stations =
        [
            new(Barbecue, 4.5f, Oysters, Chicken) { Counts = [2, 2, 3] }, new(Fountain, 4, Soda), new(Pot, 6, Crab),
            new(Platters, 0, Crab),
        ],
    };
}
