using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Core;

// The record counts with the restaurants that the recipes declare, and learns of them here, above the features.
public sealed partial class DataController
{
    /// <summary>The number of restaurants on the map.</summary>
    public static readonly int MAX_RESTAURANT = Recipes.Main.Count;

    /// <summary>The number of levels of each restaurant, by its id; 0 at 0.</summary>
    public static readonly IReadOnlyList<int> countLevelChap = [0, .. Recipes.Main.Select(recipe => recipe.Levels)];
}
