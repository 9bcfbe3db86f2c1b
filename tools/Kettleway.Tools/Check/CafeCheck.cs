using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The rules for the first restaurant, which teaches the game one thing at a time.</summary>
public sealed class CafeCheck(RestaurantData table, DishMenu menu, IReadOnlyList<LevelData> levels, FaultsOf of)
{
    /// <summary>The level whose key comes only with a second star, which the key box explains.</summary>
    private const int TwoStarLevel = 11;

    /// <summary>Levels 1 to this one pay for the first upgrades of the fryer and the plates, which the menu points to.</summary>
    private const int GuidedUpgradeLevels = 3;

    private const int DrinkLevel = 2;
    private const int TwoToppingsLevel = 6;

    /// <summary>What is new, the level that brings it, and whether a stage of a level has it.</summary>
    private static readonly (string What, int Level, Func<LevelData, int, bool> Has)[] Novelties =
    [
        ("the time limit", 5, (level, stage) => level.limitType[stage] == LimitTypes.Time),
        ("hearts", 7, (level, stage) => level.objectiveType[stage] == ObjectiveTypes.Hearts),
        ("no burnt dish", 9, (level, stage) => level.conditionType[stage] == ConditionTypes.NoBurning),
        ("no thrown dish", 12, (level, stage) => level.conditionType[stage] == ConditionTypes.NoThrowing),
        ("no lost customer", 14, (level, stage) => level.conditionType[stage] == ConditionTypes.NoLostCustomer),
    ];

    private static readonly (int Item, string Level)[] ItemUnlocks = [(ItemIds.IceCream, "1_10"), (ItemIds.Pudding, "1_13")];

    public void Run(ItemsData? items)
    {
        CheckKeys();
        CheckNovelties();
        CheckDishes();
        var guided = table.machines.Take(2).Sum(station => station.upgradePrices[1]);
        var earned = Earnings.Before(GuidedUpgradeLevels + 1, levels);
        of.Require(earned > guided, "upgradePrices",
            $"levels 1 to {GuidedUpgradeLevels} pay {earned} gold, not more than the {guided} of the first two upgrades");
        foreach (var (item, level) in ItemUnlocks)
            of.Require(items?.GetItemDataById(item)?.unlock == level, $"item_config {item} unlock", $"must be '{level}'");
    }

    // The key box and its guide appear once levels 1 and 2 have given their keys.
    private void CheckKeys()
    {
        foreach (var level in levels)
        {
            var key = level.id == TwoStarLevel ? 2 : 1;
            of.Require(level.id > 2 && level.id != TwoStarLevel || level.key == key, $"level_1_{level.id} key", $"must be {key}");
        }
    }

    private void CheckNovelties()
    {
        foreach (var (what, due, has) in Novelties)
        {
            var first = levels.FirstOrDefault(level => Enumerable.Range(0, LevelData.Stages).Any(stage => has(level, stage)));
            of.Require(first?.id == due && has(first, 0), "levels", $"{what} must first come in level {due}, at its first stage");
        }

        IEnumerable<(string What, int Level)> all =
        [
            .. Novelties.Select(novelty => (novelty.What, novelty.Level)),
            ("the drink", DrinkLevel),
            ("two toppings", TwoToppingsLevel),
        ];
        foreach (var (what, due) in all.Where(novelty => TutorialScenes.All.ContainsKey((table.id, novelty.Level))))
            of.Add("levels", $"{what} comes in level {due}, which starts a tutorial scene");
    }

    // The drink and the dish with two toppings each have a level of their own.
    private void CheckDishes()
    {
        var drink = table.GetIngredient(BreakfastCafe.Shake.Id)?.unlock;
        of.Require(drink == DrinkLevel, "ingredients", $"the drink comes in level {drink}, not {DrinkLevel}");
        var twoToppings = menu.Dishes.Where(dish => dish.IsOrdered && dish.Ingredients.Count == 3)
            .Select(dish => dish.Ingredients.Max(part => table.GetIngredient(part.Id)?.unlock ?? int.MaxValue))
            .DefaultIfEmpty(int.MaxValue).Min();
        of.Require(twoToppings == TwoToppingsLevel, "ingredients",
            $"a dish with two toppings comes in level {twoToppings}, not {TwoToppingsLevel}");
    }
}
