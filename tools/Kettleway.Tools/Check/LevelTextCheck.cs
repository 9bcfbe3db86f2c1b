/*
 * Tests the level texts of one restaurant and collects what is wrong in faults, so one bad level
 * does not hide the next. Run takes the ids from 1 to table.TotalLevels, asks the caller's
 * function for each text and parses it. CheckStages then goes through the numbers by stage and
 * passes the dish mixes to CheckMix and the waves to CheckWave. Those two rely on OrderableAt,
 * which joins the menu with the ingredient table.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The rules for one restaurant's level texts.</summary>
public sealed class LevelTextCheck(RestaurantData table, DishMenu menu, Faults faults)
{
    private const int LargestOrder = 3;

    /// <summary>The continue item sends in this many of the wave's customers.</summary>
    private const int FewestCustomers = 3;

    /// <summary>A customer who leaves hides the seat's board two seconds after freeing the seat.</summary>
    private const int ShortestInterval = 3;

    /// <summary>The hardest tier takes this much from every customer's patience.</summary>
    private const int PatienceLostToTier = 5;

    public void Run(Func<int, string?> textOfLevel)
    {
        for (var id = 1; id <= table.TotalLevels; id++)
        {
            var of = faults.Of($"level_{table.id}_{id}");
            var text = textOfLevel(id);
            if (!Json.TryParse<LevelData>(text, out var level))
            {
                of.Add("text", "is missing or is no level");
                continue;
            }

            // The record's defaults make a level that nobody comes to.
            foreach (var field in typeof(LevelData).GetFields().Where(field => !field.IsStatic))
                of.Require(text?.Contains($"\"{field.Name}\"", StringComparison.Ordinal) == true, field.Name, "is not written");
            // Compared with the loop's id and not with the text's own, so a text copied from
            // another level is caught.
            of.Require((level.chapter, level.id) == (table.id, id), "chapter and id", $"say {level.chapter}-{level.id}");
            of.Require(level.key is >= 1 and <= LevelData.Stages, "key", $"{level.key} is not 1 to 3 stars");
            of.Require(level.key == 1 || table.id < EventDataController.FirstRestaurant, "key", "must be 1 in an event");
            // CheckStages indexes the arrays by stage, so it runs only once they are known to hold
            // an entry for each.
            if (of.Require(((IConfigRecord)level).IsComplete, "arrays", "do not all hold three stages"))
                CheckStages(level, of);
        }
    }

    private void CheckStages(LevelData level, FaultsOf of)
    {
        for (var stage = 0; stage < LevelData.Stages; stage++)
        {
            of.Require(level.customerSpeed[stage] > 0, $"customerSpeed[{stage}]", "lets nobody arrive");
            of.Require(level.customerIntervals[stage] >= ShortestInterval, $"customerIntervals[{stage}]",
                $"is below {ShortestInterval}");
            // The limit itself fails too: a wait of 5 would leave 0 at the hardest tier, and 6 is
            // the least that passes.
            of.Require(level.customerWaitTime[stage] > PatienceLostToTier, $"customerWaitTime[{stage}]",
                "leaves no patience at tier 1");
            of.Require(level.objective[stage] > 0, $"objective[{stage}]", "asks for nothing");
            CheckMix(level.foodSpawnPercents[stage], $"foodSpawnPercents[{stage}]", of);
        }

        // The waves are one flat list dealt out to the stages in turn: with three stages, waves[4]
        // is judged by the limit and objective of stage 1.
        foreach (var (index, wave) in level.waves.Index())
            CheckWave(level, index % LevelData.Stages, wave.Split('_'), $"waves[{index}]", of);
    }

    private void CheckWave(LevelData level, int stage, string[] customers, string field, FaultsOf of)
    {
        var sizes = OrderableAt(level.id).Select(dish => dish.Ingredients.Count).ToHashSet();
        foreach (var order in customers)
        {
            of.Require(order.Length is >= 1 and <= LargestOrder, field, $"'{order}' is not 1 to {LargestOrder} dishes");
            // Each character is one dish, and its digit is the number of ingredients: "23" orders
            // a dish of two and a dish of three. An empty order passes here, but the length rule
            // above reports it.
            of.Require(order.All(size => sizes.Contains(size - '0')), field,
                $"'{order}' asks for a size that no unlocked dish has");
        }

        if (level.limitType[stage] != LimitTypes.Customers)
            return;

        // Such a level has one wave only, and with too few customers it never ends.
        var limit = level.limit[stage];
        of.Require(customers.Length == limit && limit >= FewestCustomers, field,
            $"has {customers.Length} customers for a limit of {limit}");
        // The wave "1_23_2" has 3 customers and 1 + 2 + 1 = 4 dishes, so it allows at most 3
        // hearts or 4 dishes. Other objectives cannot be counted from the wave, and int.MaxValue
        // lets them pass.
        var most = level.objectiveType[stage] switch
        {
            ObjectiveTypes.Hearts => customers.Length,
            ObjectiveTypes.Dishes => customers.Sum(order => order.Length),
            _ => int.MaxValue,
        };
        of.Require(level.objective[stage] <= most, $"objective[{stage}]", $"is above the {most} that the wave brings");
    }

    private void CheckMix(string mix, string field, FaultsOf of)
    {
        // An entry that parses to null drops out at OfType, so the two rules below see ids only.
        var ids = mix.Split('-').Select(IdPair.Parse).Select(entry => entry?.First).OfType<int>().ToList();
        of.Require(ids.Distinct().Count() == ids.Count, field, "lists a dish twice");
        // Measured at the last level, where the most dishes are unlocked: a dish that is still
        // locked at this level is no stray.
        foreach (var stray in ids.Except(OrderableAt(table.TotalLevels).Select(dish => dish.Id)))
            of.Add(field, $"{stray} is no dish of this restaurant");
    }

    /// <summary>
    /// An ingredient without a table entry yields null, which is not true, so its dish counts as
    /// not orderable.
    /// </summary>
    private IEnumerable<MenuDish> OrderableAt(int level) => menu.Dishes
        .Where(dish => dish.IsOrdered && dish.Ingredients.All(part => table.GetIngredient(part.Id)?.IsUnlocked(level) == true));
}
