/*
 * Sets the fair's ingredients and stations, where three cooked foods each have plates of their
 * own.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.GardenFair;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Leaves, Pegs and Daisies hold two at each upgrade level. Pegs unlock with Floss at level 3
    /// and Daisies with Fruit at level 6.
    /// </summary>
    private static RestaurantCurve Fair => new(new GardenFair(), "Garden Fair")
    {
        Ingredients =
        [
            new(Corn, 9), new(Lemonade, 6), new(Butter, 3, 2), new(Floss, 8, 3), new(Stars, 3, 4), new(Fruit, 10, 6),
            new(Cream, 3, 7), new(Chilli, 4, 9), new(Bow, 4, 11), new(Wafers, 4, 13),
        ],
        Stations =
        [
            new(Barrow, 3.5f, Corn), new(Leaves, 0, Corn) { Counts = [2, 2, 2] },
            new(Spinner, 3, Floss), new(Pegs, 0, Floss) { Counts = [2, 2, 2] },
            new(Stump, 4, Fruit), new(Daisies, 0, Fruit) { Counts = [2, 2, 2] },
            new(Urn, 3, Lemonade),
        ],
    };
}
