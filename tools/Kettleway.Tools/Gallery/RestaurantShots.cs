using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>Every restaurant on its first day, in the rush of its last level, and as a card of all its dishes.</summary>
[Gallery("restaurant")]
public static class RestaurantShots
{
    private const int DishesInARow = 5;
    private const float DishPitch = 3.4f;

    public static IEnumerable<Shot> All() => Curves.All.SelectMany(curve => new Shot[]
    {
        new($"{curve.Id:00}-first", () => InMidPlay(new Trial(curve.Recipe, 1, Stage: 0))),
        new($"{curve.Id:00}-rush", () => InMidPlay(new Trial(curve.Recipe, curve.Levels, Stage: 2) { Upgrades = 2 })),
        new($"{curve.Id:00}-gilded", () => InMidPlay(new Trial(curve.Recipe, curve.Levels, Stage: 2) { Upgrades = 3 })),
        new($"{curve.Id:00}-dishes", () => Dishes(curve.Recipe)),
    });

    private static TestGame InMidPlay(Trial trial)
    {
        var game = trial.Start();
        new Bot(game.Run(trial.Level == 1 ? 8 : 23), trial.Recipe).PlayFor(4.8f);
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
            foreach (var part in dish.Ingredients)
                place.Child("Layer").Add(new SpriteRenderer(Art.All($"{part.Sheet}/layer").First()));
        }

        card.Spawn();
        return game.Step();
    }
}
