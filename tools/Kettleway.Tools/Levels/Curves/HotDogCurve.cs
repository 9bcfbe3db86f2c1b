using Kettleway.Game.Restaurants;
using static Kettleway.Game.Restaurants.HotDogStand;

namespace Kettleway.Tools;

public static partial class Curves
{
    private static RestaurantCurve HotDogs => new(new HotDogStand(), "Hot-Dog Stand")
    {
        Ingredients =
        [
            new(Bun, 3), new(Sausage, 7), new(Ketchup, 3, 2), new(Cola, 5, 3), new(Pie, 10, 5), new(Mustard, 3, 9),
            new(Scoop, 4, 13), new(Pickles, 4, 18),
        ],
        Stations =
        [
            new(Grill, 4, Sausage) { Counts = [2, 2, 3] }, new(Trays, 0, Bun), new(Tap, 4, Cola), new(Oven, 5, Pie),
            new(PiePlates, 0, Pie),
        ],
    };
}
