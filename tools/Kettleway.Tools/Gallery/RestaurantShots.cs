using Kettleway.Game.Restaurants;
using Kettleway.Game.Tutorials;

namespace Kettleway.Tools;

/// <summary>Every restaurant on its first day, in the rush of its last level, and as a card of all its dishes.</summary>
[Gallery("restaurant")]
public static class RestaurantShots
{
    /// <summary>How the name of a restaurant's picture in mid-play ends.</summary>
    internal const string Rush = "-rush";

    private const int DishesInARow = 5;
    private const float DishPitch = 3.4f;

    public static IEnumerable<Shot> All() => Curves.All.SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(RestaurantCurve curve)
    {
        var last = new Trial(curve.Recipe, curve.Levels, Stage: 2);
        yield return new($"{curve.Id:00}-first", () => InMidPlay(new Trial(curve.Recipe, 1, Stage: 0)));
        yield return new($"{curve.Id:00}{Rush}", () => InMidPlay(last with { Upgrades = 2 }));
        if (!curve.IsEvent)
            yield return new($"{curve.Id:00}-gilded", () => InMidPlay(last with { Upgrades = 3 }));
        yield return new($"{curve.Id:00}-dishes", () => Dishes(curve.Recipe));
    }

    /// <summary>The seats fill up before the bot begins, as it would leave few customers to look at.</summary>
    private static TestGame InMidPlay(Trial trial)
    {
        var game = trial.Start().Run(trial.Level == 1 ? 8 : 18);
        World.Find<ReadyCookingTutorial>()?.OnClickReadyTut();
        new Bot(game, trial.Recipe).PlayFor(4.8f);
        return game;
    }

    private static TestGame Dishes(Recipe recipe)
    {
        var game = TestGame.Loaded();
        var card = new Node("Dishes");
        card.Prop("cafe/counter", 0, 7).Node.Scaled(2);
        foreach (var (index, dish) in recipe.Menu.Dishes.Where(dish => dish.IsOrdered).Index())
        {
            var (row, column) = Math.DivRem(index, DishesInARow);
            var place = card.Child("Dish", (column - 2) * DishPitch, (1 - row) * DishPitch).Scaled(2.2f);
            foreach (var layer in RestaurantSheets.LayersOf(dish))
                place.Child("Layer").Add(new SpriteRenderer(layer));
        }

        card.Spawn();
        return game.Step();
    }
}
