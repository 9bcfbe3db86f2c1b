using Kettleway.Game.Restaurants;
using static Kettleway.Game.Core.ConditionTypes;
using static Kettleway.Game.Core.LimitTypes;
using static Kettleway.Game.Core.ObjectiveTypes;
using static Kettleway.Game.Restaurants.PizzaTruck;
using static Kettleway.Tools.Goal;

namespace Kettleway.Tools;

public static partial class Curves
{
    private static RestaurantCurve Truck => new(new PizzaTruck(), "Pizza Truck")
    {
        Ingredients =
        [
            new(Slice, 10), new(Soda, 6), new(GarlicBread, 6), new(Tomato, 3, 2), new(Calzone, 12, 4), new(Skewer, 11, 7),
            new(Mozzarella, 4, 9), new(Olives, 4, 11),
        ],

        // With one of each station and no upgrades, only short work times keep the hands busy.
        Stations =
        [
            new(Dome, 3, Slice) { ExtraTaps = 0 }, new(Deck, 4, Calzone) { ExtraTaps = 0 },
            new(Brazier, 3.5f, Skewer) { ExtraTaps = 0 }, new(Fridge, 3, Soda) { ExtraTaps = -1 },
            new(Boats, 0, GarlicBread) { Counts = [3, 3, 3] },
        ],

        // The truck does not stay long: most of its levels are played against the clock.
        Goals =
        [
            new(Dishes, Customers), new(Gold, Timed), new(Hearts, Customers), new(Dishes, Timed), new(Gold, Timed, NoBurning),
            new(Dishes, Customers, NoThrowing), new(Gold, Timed), new(Hearts, Timed), new(Dishes, Timed),
            new(Gold, Customers, NoLostCustomer), new(Dishes, Timed), new(Gold, Timed, NoThrowing), new(Hearts, Timed),
            new(Dishes, Timed, NoBurning), new(Gold, Timed, NoLostCustomer),
        ],
    };
}
