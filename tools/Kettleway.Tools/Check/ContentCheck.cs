using System.Collections.Concurrent;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Tutorials;

namespace Kettleway.Tools;

/// <summary>Holds the content to its rules, through the loaders and scenes that play it.</summary>
public static class ContentCheck
{
    public static void Restaurants(Faults faults)
    {
        var content = new BuiltInTexts();
        RecipeCheck.Run(Recipes.All, faults);
        OneTimeCheck.Run(OneTimeCheck.All, TriggerCatalogue.Create().Select(trigger => trigger.id), faults);
        List<RestaurantData> tables = [];
        foreach (var recipe in Recipes.All)
        {
            var name = RestaurantTexts.TableName(recipe);
            if (!Json.TryParse<RestaurantData>(content.Text(name), out var table))
            {
                faults.Add(name, "text", "is missing or is no restaurant table");
                continue;
            }

            tables.Add(table);
            string? LevelText(int level) => content.Text(RestaurantTexts.LevelName(recipe, level));
            new LevelTextCheck(table, recipe.Menu, faults).Run(LevelText);
            if (recipe is BreakfastCafe)
                CheckCafe(table, recipe.Menu, LevelText, content.Text("item_config"), faults);
            Attempt(recipe.SceneName, faults, new KitchenCheck(recipe, table, faults).Run);
        }

        TableCheck.Run(tables, faults);
        var texts = Curves.All.SelectMany(curve => new RestaurantTexts(curve).ByName());
        foreach (var (name, _) in texts.Where(text => text.Text != content.Text(text.Name)))
            faults.Add(name, "text", "is not what its curve gives; run the levels command");
    }

    public static void CheckCafe(RestaurantData table, DishMenu menu, Func<int, string?> levelText, string? items, Faults faults)
    {
        List<LevelData> levels = [];
        for (var id = 1; id <= table.TotalLevels; id++)
        {
            // A level that does not parse is reported by the level texts' own rules.
            if (Json.TryParse<LevelData>(levelText(id), out var level) && ((IConfigRecord)level).IsComplete)
                levels.Add(level);
        }

        Json.TryParse<ItemsData>(items, out var itemsData);
        new CafeCheck(table, menu, levels, faults.Of($"res_config_{table.id}")).Run(itemsData);
    }

    /// <summary>Reaches and draws every screen. A missing picture or animation fails the screen that asks for it.</summary>
    public static void Screens(Faults faults)
    {
        // Every screen passes through the first scene, and the kitchens have been built already.
        ConcurrentBag<string> built = [SceneNames.Start, .. Recipes.Scenes.Keys];
        Parallel.ForEach(Shot.All, shot => Attempt(shot.Name, faults, () =>
        {
            using var game = shot.Reach();
            game.Screenshot(320, 180).Dispose();
            foreach (var scene in game.App.World.LoadedScenes)
                built.Add(scene.Name);
            foreach (var key in game.App.Words.Missing)
                faults.Add(shot.Name, "words", $"there is no text '{key}'");
        }));

        foreach (var scene in KettlewayGame.Definition.Scenes.Keys.Except(built))
            faults.Add(scene, "gallery", "no screen shows this scene");
    }

    /// <summary>Comes last: what the scenes and screens have shown by then counts as used.</summary>
    public static void Names(Faults faults)
    {
        var source = SourceLiterals.OfTheCheckout();
        MediaCheck.Run(source, faults);
        TextCheck.Run(source, faults);
    }

    private static void Attempt(string owner, Faults faults, Action build)
    {
        try
        {
            build();
        }
        catch (Exception error)
        {
            faults.Add(owner, error.GetType().Name, error.Message);
        }
    }
}
