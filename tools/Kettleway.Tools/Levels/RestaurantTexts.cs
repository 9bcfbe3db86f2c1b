/*
 * Derives the data for one restaurant from its curve: a table of prices and yields, and a record
 * for each level. The constructor does the whole derivation, planning upgrades first, then each
 * level's stages, and the table last, because its prices are fitted to the gold that those levels
 * pay out. Nothing is recomputed later, and `ByName` only turns the finished records into named
 * texts, table first.
 */
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The table and the level records that follow from one curve.</summary>
public sealed class RestaurantTexts
{
    private const float WalkingSpeed = 4.5f;
    private const int ExperiencePerCustomer = 5;
    /// <summary>
    /// Equals the step that `UpgradePlan` rounds prices to, so dividing a price by it leaves no
    /// remainder.
    /// </summary>
    private const int GoldPerExperience = 5;

    /// <summary>The easy level after each tenth gives its key only for a second star.</summary>
    private const int TwoStarKeyEvery = 10;

    private readonly RestaurantCurve _curve;
    private readonly UpgradePlan _plan;

    public RestaurantTexts(RestaurantCurve curve)
    {
        _curve = curve;
        _plan = new UpgradePlan(curve);
        // Must follow both fields, which `Level` reads, and precede `Table`, whose prices are
        // worked out from these levels.
        Levels = [.. Enumerable.Range(1, curve.Levels).Select(Level)];
        Table = BuildTable();
    }

    public RestaurantData Table { get; }

    public IReadOnlyList<LevelData> Levels { get; }

    public static string TableName(Recipe recipe) => $"{FolderOf(recipe)}RestaurantsData/res_config_{recipe.Id}";

    public static string LevelName(Recipe recipe, int level) => $"{FolderOf(recipe)}LevelsData/level_{recipe.Id}_{level}";

    /// <summary>Every built-in text under its name.</summary>
    public IEnumerable<(string Name, string Text)> ByName() => Levels
        .Select(level => (LevelName(_curve.Recipe, level.id), RecordText.Of(level)))
        .Prepend((TableName(_curve.Recipe), RecordText.Of(Table)));

    private static string FolderOf(Recipe recipe) => recipe.IsEvent ? "Events/" : "";

    private LevelData Level(int id)
    {
        var goal = _curve.GoalOf(id);
        // The seed fixes both the shuffle and the favourite dish, so a level comes out alike on
        // each run. Level 12 of restaurant 3 gets 312.
        var planner = new StagePlanner(new Capacity(_curve, _plan, id), goal, seed: _curve.Id * 100 + id);
        List<StagePlan> stages = [];
        while (stages.Count < LevelData.Stages)
        {
            // Each stage receives the one before it, so that its objective comes out higher; the
            // first receives null, which counts as an objective of 0.
            stages.Add(planner.Plan(_curve.StrainOf(id, stages.Count), stages.LastOrDefault()));
        }

        var waves = ByStage(stage => stage.Wave.Text);
        // For `key`, levels 11 and 21 leave remainder 1 and get 2. Level 1 leaves it too, hence
        // the `id > 1`.
        return new LevelData
        {
            chapter = _curve.Id,
            id = id,
            key = !_curve.IsEvent && id > 1 && id % TwoStarKeyEvery == 1 ? 2 : 1,
            objectiveType = ByStage(_ => goal.Objective),
            objective = ByStage(stage => stage.Objective),
            limitType = ByStage(_ => goal.Limit),
            limit = ByStage(stage => stage.Limit),
            conditionType = ByStage(_ => goal.Condition),
            experiences = ByStage(stage => stage.Wave.Orders.Count * ExperiencePerCustomer),

            // Only a level with six texts leaves room for the customers that its tutorial scene places by hand.
            waves = _curve.HasLesson(id) ? [.. waves, .. waves] : waves,
            foodSpawnPercents = ByStage(stage => stage.Wave.Mix),
            customerSpeed = ByStage(_ => WalkingSpeed),
            customerIntervals = ByStage(stage => stage.Interval),
            customerWaitTime = ByStage(stage => stage.Patience),
        };

        // Reads the list that the loop fills, so call it only afterwards. One index means the same
        // stage in each array built here.
        T[] ByStage<T>(Func<StagePlan, T> value) => [.. stages.Select(value)];
    }

    private RestaurantData BuildTable()
    {
        var prices = _plan.Prices(level => Earnings.Before(level, Levels));
        return new RestaurantData
        {
            id = _curve.Id,
            restaurantName = _curve.Name,
            sceneName = _curve.Recipe.SceneName,
            keyRequired = _curve.IsEvent ? 0 : DataController.countLevelChap.Take(_curve.Id).Sum(),
            shopUpgradeProgress = _plan.Order,
            levelProgressLock = _curve.BlockEnds(),
            ingredients = [.. _curve.Ingredients.Select(ingredient => Record(ingredient, prices[ingredient.Id]))],
            machines = [.. _curve.Stations.Select(station => Record(station, prices[station.Id]))],
        };
    }

    private static IngredientData Record(Stock ingredient, int[] prices) => new()
    {
        id = ingredient.Id,
        ingredientName = NameKey(ingredient.Ingredient.Sheet),
        unlock = ingredient.Unlock,
        golds = ByUpgrade(ingredient.GoldAt),
        upgradePrices = prices,
        rewardExps = Experience(prices),
    };

    /// <summary>
    /// Not static like the ingredient's overload, because a station's unlock level comes from the
    /// curve.
    /// </summary>
    private MachineData Record(Equipment station, int[] prices) => new()
    {
        id = station.Id,
        machineName = NameKey(station.Station.Sheet),
        unlock = _curve.UnlockOf(station),
        machineCounts = station.Counts,
        workTimes = ByUpgrade(station.SecondsAt),
        upgradePrices = prices,
        rewardExps = Experience(prices),
    };

    private static string NameKey(string sheet) => sheet.Replace('/', '_');

    /// <summary>
    /// Index 0 holds upgrade level 1. An ingredient with 10 gold starts 10, 13, 16.
    /// </summary>
    private static T[] ByUpgrade<T>(Func<int, T> value) => [.. Enumerable.Range(1, UpgradeData.MaxLevel).Select(value)];

    /// <summary>
    /// The first entry stays 0, since no step buys level 1; a price of 35 gives 7.
    /// </summary>
    private static int[] Experience(int[] prices) => [.. prices.Select(price => price / GoldPerExperience)];
}
