/*
 * Sets the beach bar's ingredients and stations, from which its levels are derived.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.BeachBar;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// Clams and their Oven unlock at level 3, which lowers that level's beat from 0.5 to 0.3.
    /// </summary>
    private static RestaurantCurve Beach => new(new BeachBar(), "Beach Bar")
    {
        Ingredients =
        [
            new(Fish, 15), new(Lime, 4, 2), new(Clams, 12, 3), new(Punch, 10, 6), new(Pineapple, 5, 11), new(Butter, 5, 16),
            new(Chilli, 5, 21),
        ],
        Stations = [new(FirePit, 4.5f, Fish), new(Leaves, 0, Fish), new(Oven, 5, Clams), new(Jug, 4, Punch)],
    };
}
