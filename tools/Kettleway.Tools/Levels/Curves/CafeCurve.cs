/*
 * Sets the cafe's ingredients and stations and, unlike most curves, also fixes its blocks, grades
 * and first fifteen goals by hand.
 */
using Kettleway.Game.Restaurants;
using static Kettleway.Game.Core.ConditionTypes;
using static Kettleway.Game.Core.LimitTypes;
using static Kettleway.Game.Core.ObjectiveTypes;
using static Kettleway.Game.Restaurants.BreakfastCafe;
using static Kettleway.Tools.Goal;

namespace Kettleway.Tools;

public static partial class Curves
{
    /// <summary>
    /// GoalOf returns listed goals as they are, without dropping the condition on a level that
    /// brings news. Conditions therefore have to avoid the unlock levels 2, 4, 6 and 11; they stand
    /// at 9, 12, 14 and 15.
    /// </summary>
    private static RestaurantCurve Cafe => new(new BreakfastCafe(), "Breakfast Cafe")
    {
        Ingredients = [new(Donut, 7), new(Jam, 3), new(Shake, 5, 2), new(Cream, 3, 4), new(Cherry, 3, 6), new(Sprinkles, 4, 11)],
        Stations = [new(Fryer, 3, Donut), new(Plates, 0, Donut), new(Mixer, 4, Shake)],
        Blocks = [2, 6, 10, 15],
        Grades = (0, 0.5),

        // The time limit, hearts and the three conditions are each explained in a level that brings nothing else.
        Goals =
        [
            new(Dishes, Customers), new(Gold, Customers), new(Dishes, Customers), new(Gold, Customers), new(Gold, Timed),
            new(Dishes, Customers), new(Hearts, Customers), new(Gold, Timed), new(Dishes, Timed, NoBurning), new(Gold, Customers),
            new(Hearts, Timed), new(Gold, Customers, NoThrowing), new(Dishes, Timed), new(Gold, Customers, NoLostCustomer),
            new(Gold, Timed, NoBurning),
        ],
    };
}
