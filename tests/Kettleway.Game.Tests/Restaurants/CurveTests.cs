/*
 * Checks the levels, prices and earnings that come out of the curves. TextsOf builds the texts of
 * one restaurant, and the tests compare them with the curve, with an UpgradePlan or with fixed
 * numbers for the cafe. The arrays of a level hold one value per stage, so index 0 is the first
 * stage. Only the lesson test plays a level, the others work on data alone.
 */
namespace Kettleway.Game.Tests.Restaurants;

public sealed class CurveTests
{
    public static TheoryData<int> Restaurants => [.. Curves.All.Where(curve => !curve.IsEvent).Select(curve => curve.Id)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Levels_vary_and_each_stage_asks_for_more(int restaurant)
    {
        var curve = Curves.All.Single(each => each.Id == restaurant);
        var levels = TextsOf(restaurant).Levels;
        // A level that brings something new has no condition, so only the others can show the three conditions.
        var quiet = levels.Count(level => !curve.HasLesson(level.id) && curve.Ingredients.All(each => each.Unlock != level.id));

        // Min keeps these counts within reach of restaurants with few levels.
        Assert.Equal(Math.Min(3, levels.Count), levels.DistinctBy(level => level.objectiveType[0]).Count());
        Assert.Equal(Math.Min(2, levels.Count), levels.DistinctBy(level => level.limitType[0]).Count());
        // The extra one stands for having no condition. Two quiet levels can show two conditions,
        // which makes 3 kinds.
        Assert.Equal(Math.Min(4, quiet + 1), levels.DistinctBy(level => level.conditionType[0]).Count());
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.NotEqual(KindOf(pair.First), KindOf(pair.Second)));
        // Targets must rise strictly: [4, 6, 6] fails on its length after Distinct, [6, 4, 8] on
        // its order.
        Assert.All(levels, level => Assert.Equal(level.objective.Distinct().Order(), level.objective));
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void First_wins_pay_for_each_upgrade_by_the_level_that_counts_on_it(int restaurant)
    {
        var (curve, texts) = (Curves.All.Single(each => each.Id == restaurant), TextsOf(restaurant));
        var plan = new UpgradePlan(curve);
        var items = texts.Table.machines.Concat<UpgradeData>(texts.Table.ingredients).ToList();
        // Adds up the prices of the levels that the plan has reached by then. With prices [0, 50,
        // 90] and a planned level of 2 an item adds 50.
        int SpentBy(int level) => items.Sum(item => item.upgradePrices.Take(plan.LevelOf(item.id, level)).Sum());

        Assert.All(texts.Levels, level => Assert.InRange(SpentBy(level.id), 0, Earnings.Before(level.id, texts.Levels)));
        // By the last level the plan must use at least three quarters of the gold. The cast
        // prevents integer division.
        Assert.InRange((double)SpentBy(curve.Levels) / Earnings.Before(curve.Levels, texts.Levels), 0.75, 1);
    }

    [Fact]
    public void Earnings_pay_the_first_levels_their_targets_and_the_rest_each_win_that_their_key_takes_at_a_human_pace()
    {
        static LevelData Level(int id, int type, int[] targets, int key = 1) =>
            new() { id = id, key = key, objectiveType = [type, type, type], objective = targets };
        LevelData[] levels =
        [
            Level(1, ObjectiveTypes.Dishes, [4, 6, 8]), Level(2, ObjectiveTypes.Gold, [25, 35, 50]),
            Level(3, ObjectiveTypes.Hearts, [3, 4, 5]), Level(4, ObjectiveTypes.Gold, [100, 120, 150]),
            Level(5, ObjectiveTypes.Hearts, [4, 6, 7], key: 2), Level(6, ObjectiveTypes.Dishes, [10, 12, 14]),
        ];

        // Before(1) is 0, and Before(7) covers all six levels. The first three add 20 for 4
        // dishes, 25 for 25 gold and 30 for 3 hearts, each by its first target. Level 5 with two
        // keys adds 140, level 6 with one key 70.
        Assert.Equal(
            [0, 20, 45, 75, 215, 355, 425],
            Enumerable.Range(1, levels.Length + 1).Select(level => Earnings.Before(level, levels)));
    }

    [Fact]
    public void Each_restaurant_begins_and_ends_harder_than_the_one_before()
    {
        var curves = Curves.All.Where(curve => !curve.IsEvent).ToList();

        Assert.All(curves.Zip(curves.Skip(1)), pair =>
        {
            var (before, after) = pair;
            Assert.True(after.StrainOf(1, 0).Grade > before.StrainOf(1, 0).Grade);
            // Each restaurant is measured at its own last level, since the number of levels may
            // differ.
            Assert.True(after.StrainOf(after.Levels, 0).Grade > before.StrainOf(before.Levels, 0).Grade);
        });
    }

    [Fact]
    public void The_cafe_brings_each_new_thing_in_the_level_that_explains_it()
    {
        var cafe = TextsOf(1);
        // First throws when no level matches, so a thing that never comes fails the test as well.
        int FirstWith(Func<LevelData, bool> has) => cafe.Levels.First(has).id;

        Assert.Equal(5, FirstWith(level => level.limitType[0] == LimitTypes.Time));
        Assert.Equal(7, FirstWith(level => level.objectiveType[0] == ObjectiveTypes.Hearts));
        Assert.Equal([9, 12, 14], Enumerable.Range(1, 3).Select(kind => FirstWith(level => level.conditionType[0] == kind)));
        Assert.Equal([11], cafe.Levels.Where(level => level.key != 1).Select(level => level.id));
        // Index 1 is the price of the step to level 2, here for the first two stations.
        var guidedUpgrades = cafe.Table.machines.Take(2).Sum(station => station.upgradePrices[1]);
        // The range ends one below the earnings, so at least one gold is left over by level 4.
        Assert.InRange(guidedUpgrades, 1, Earnings.Before(4, cafe.Levels) - 1);
    }

    [Theory]
    [InlineData(2, 15008)]
    [InlineData(6, 15008 + 15016 + 15032)]
    public void A_dish_that_has_a_lesson_is_ordered_in_its_level(int level, int dish)
    {
        using var game = new Trial(Recipes.Of(1), level, Stage: 0).Start();

        new Bot(game, Recipes.Of(1)).PlayLevel();

        // Whether the bot wins is not asked. The dish only has to be among those served.
        Assert.Contains(dish, GameController.Instance.servedFoods);
    }

    private static RestaurantTexts TextsOf(int restaurant) =>
        new(Curves.All.Single(curve => curve.Id == restaurant));

    /// <summary>
    /// Describes a level by its first stage. Tuples compare by value, so neighbours count as
    /// different when any one of the three differs.
    /// </summary>
    private static (int, int, int) KindOf(LevelData level) =>
        (level.objectiveType[0], level.limitType[0], level.conditionType[0]);
}
