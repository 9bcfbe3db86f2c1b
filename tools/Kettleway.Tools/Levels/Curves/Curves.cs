using System.Reflection;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The curve of every restaurant; each lies in a file of its own beside this one, as a property.</summary>
public static partial class Curves
{
    /// <summary>In the order of the recipes. A recipe without a curve, or with two, stops here.</summary>
    public static IReadOnlyList<RestaurantCurve> All
    {
        get
        {
            var curves = typeof(Curves).GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
                .Where(property => property.PropertyType == typeof(RestaurantCurve))
                .Select(property => (RestaurantCurve)property.GetValue(null)!)
                .ToList();
            var strays = curves.Select(curve => curve.Id).Except(Recipes.All.Select(recipe => recipe.Id));
            if (strays.Any())
                throw new InvalidOperationException($"No recipe has the id of the curve of {string.Join(", ", strays)}.");
            return [.. Recipes.All.Select(recipe => curves.Where(curve => curve.Id == recipe.Id).ToList() is [var one]
                ? one
                : throw new InvalidOperationException($"{recipe.SceneName} needs one curve, as a property of Curves."))];
        }
    }
}
