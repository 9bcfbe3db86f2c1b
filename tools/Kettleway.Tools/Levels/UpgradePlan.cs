namespace Kettleway.Tools;

/// <summary>Before which level each upgrade is meant to be bought, and the prices that make that so.</summary>
public sealed class UpgradePlan
{
    private const int LevelsBeforeFirstUpgrade = 3;
    private const int PriceStep = 5;
    private const double TopLevelFactor = 2.5;

    private readonly Step[] _steps;

    public UpgradePlan(RestaurantCurve curve)
    {
        var stations = curve.Stations.SelectMany(station => StationSteps(curve, station));
        var ingredients = curve.Ingredients.SelectMany((ingredient, index) => IngredientSteps(curve, ingredient, index));
        _steps = [.. stations.Concat(ingredients).OrderBy(step => step.Due)];
    }

    /// <summary>The recommended order, as the restaurant's table writes it.</summary>
    public string Order => string.Join('-', _steps.Select(step => $"{step.Id}_{step.To}"));

    /// <summary>The upgrade level of a station or ingredient when <paramref name="level"/> is first played.</summary>
    public int LevelOf(int id, int level) => 1 + _steps.Count(step => step.Id == id && step.Due <= level);

    /// <summary>The highest prices, in proportion to their weights, that the income pays in time for every step.</summary>
    public Dictionary<int, int[]> Prices(Func<int, int> earnedBefore)
    {
        var prices = _steps.DistinctBy(step => step.Id).ToDictionary(step => step.Id, _ => new int[UpgradeData.MaxLevel]);
        var spent = 0;
        foreach (var (index, step) in _steps.Index())
        {
            var goldPerWeight = Enumerable.Range(index, _steps.Length - index)
                .Min(last => (earnedBefore(_steps[last].Due) - spent) / _steps[index..(last + 1)].Sum(each => each.Weight));
            spent += prices[step.Id][step.To - 1] = Math.Max(1, (int)(goldPerWeight * step.Weight / PriceStep)) * PriceStep;
        }

        return prices;
    }

    private static Step[] StationSteps(RestaurantCurve curve, Equipment station)
    {
        var first = Math.Min(curve.UnlockOf(station) + LevelsBeforeFirstUpgrade, curve.Levels);
        var isPlates = station.Seconds == 0;
        var weight = isPlates ? 2 : 3;
        var second = Between(first, curve, isPlates ? 0.45 : 0.35);
        return [new(station.Id, 2, first, weight), new(station.Id, 3, second, TopLevelFactor * weight)];
    }

    private static Step[] IngredientSteps(RestaurantCurve curve, Stock ingredient, int index)
    {
        var from = Math.Min(ingredient.Unlock + LevelsBeforeFirstUpgrade + 1, curve.Levels);
        var stagger = 0.1 * (index % 3);
        var weight = Math.Sqrt(ingredient.Gold);
        return
        [
            new(ingredient.Id, 2, Between(from, curve, 0.1 + stagger), weight),
            new(ingredient.Id, 3, Between(from, curve, 0.7 + stagger), TopLevelFactor * weight),
        ];
    }

    private static int Between(int from, RestaurantCurve curve, double share) =>
        (int)Math.Round(double.Lerp(from, curve.Levels, share));

    private sealed record Step(int Id, int To, int Due, double Weight);
}
