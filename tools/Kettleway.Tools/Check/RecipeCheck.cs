/*
 * Checks the list of recipes as a whole and reports clashes to faults. Run first looks at each
 * recipe's own numbering, then for ids and scenes that two recipes share, and last at the ids and
 * zones of the restaurants that are no events. That last part depends on the order of the list,
 * since each restaurant is compared with the one before it.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The rules by which the recipes may stand side by side: everything else counts restaurants from them.</summary>
public static class RecipeCheck
{
    /// <summary>
    /// Whole-number division by these gives the prefix back: under prefix 12 the stations run from
    /// 1200 to 1299 and the ingredients from 12000 to 12999.
    /// </summary>
    private const int StationsPerPrefix = 100, IngredientsPerPrefix = 1000;

    public static void Run(IReadOnlyList<Recipe> recipes, Faults faults)
    {
        foreach (var recipe in recipes)
        {
            var of = faults.Of(recipe.SceneName);
            foreach (var station in recipe.Stations.Where(station => station.Id / StationsPerPrefix != recipe.IdPrefix))
                of.Add("Stations", $"{station.Id} is not numbered {recipe.IdPrefix} x {StationsPerPrefix} and up");
            foreach (var food in recipe.Ingredients.Where(food => food.Id / IngredientsPerPrefix != recipe.IdPrefix))
                of.Add("Menu", $"{food.Id} is not numbered {recipe.IdPrefix} x {IngredientsPerPrefix} and up");
        }

        // Upgrade levels are saved by id alone, whether of a station or of an ingredient.
        var owners = recipes.SelectMany(recipe => recipe.Stations.Select(station => station.Id)
            .Concat(recipe.Ingredients.Select(food => food.Id)).Distinct().Select(id => (Id: id, recipe.SceneName)));
        // Distinct has removed repeats within a recipe, so a larger group means that several
        // recipes hold the id. The prefixes alone do not prevent this: 1000 fits a station under
        // prefix 10 and an ingredient under prefix 1.
        foreach (var same in owners.GroupBy(owner => owner.Id, owner => owner.SceneName).Where(same => same.Count() > 1))
            faults.Add(same.Last(), "ids", $"{same.Key} is also an id of {same.First()}");
        foreach (var same in recipes.GroupBy(recipe => recipe.SceneName).Where(same => same.Count() > 1))
            faults.Add(same.Key, "scene", "is the scene of two recipes");

        // Events are taken out first, so they may stand anywhere in the list without shifting the
        // places counted below.
        var main = recipes.Where(recipe => !recipe.IsEvent).ToList();
        for (var place = 0; place < main.Count; place++)
        {
            var (recipe, before) = (main[place], place == 0 ? null : main[place - 1]);
            var of = faults.Of(recipe.SceneName);
            of.Require(recipe.Id == place + 1, "id", $"is {recipe.Id}, where the map's restaurants count 1, 2, 3 ...");
            // The zone may stay or rise by one: after zone 1 only 1 and 2 pass. The first
            // restaurant has none before it and is measured from 0.
            of.Require(recipe.Zone >= (before?.Zone ?? 0) && recipe.Zone <= (before?.Zone ?? 0) + 1, "zone",
                $"is {recipe.Zone}, where the zones run 0, 1 ... with no gap, in the order of the restaurants");
        }

        // With no main restaurant at all the zone is null, which equals no number, so an empty
        // list is reported too.
        faults.Of(nameof(Recipes)).Require(main.LastOrDefault()?.Zone == Zones.Last, "zones",
            $"the last restaurant lies not in zone {Zones.Last}, the last island of the map");
    }
}
