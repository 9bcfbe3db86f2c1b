/*
 * Checks the restaurants' upgrade tables and reports to faults under the name of the table
 * concerned. Run tests each table's items and upgrade order, and for tables with an entry in
 * DataController.countLevelChap also their place in the chain of restaurants. When all tables are
 * through, it compares the item ids across them.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Tools;

/// <summary>The rules for the restaurants' tables.</summary>
public static class TableCheck
{
    /// <summary>The id by which a picture says that it follows no station and no ingredient.</summary>
    private const int NoId = 1100;

    public static void Run(IReadOnlyList<RestaurantData> tables, Faults faults)
    {
        foreach (var table in tables)
        {
            var of = faults.Of($"res_config_{table.id}");
            CheckItems(table, of);
            CheckUpgradeOrder(table, of);
            // The chain check indexes countLevelChap by the table's id, so ids beyond its end must
            // stay out. The neighbour is found by id, so the order of the tables does not matter.
            if (table.id < DataController.countLevelChap.Count)
                CheckPlaceInTheChain(table, tables.FirstOrDefault(other => other.id == table.id - 1), of);
        }

        // Upgrade levels are saved by id alone: of two items with one id, one is paid for and never read back.
        var owners = tables.SelectMany(table => ItemsOf(table).Select(item => (Table: table.id, Item: item.id)));
        // Nothing is made distinct before the grouping, so an id used twice within one table is
        // found as well.
        foreach (var same in owners.GroupBy(owner => owner.Item, owner => owner.Table).Where(same => same.Count() > 1))
            faults.Add($"res_config_{same.Last()}", "id", $"{same.Key} is also used in res_config_{same.First()}");
    }

    private static IEnumerable<UpgradeData> ItemsOf(RestaurantData table) => [.. table.machines, .. table.ingredients];

    private static void CheckPlaceInTheChain(RestaurantData table, RestaurantData? previous, FaultsOf of)
    {
        var levels = DataController.countLevelChap[table.id];
        // Sums entries 0 to id - 1. If the list began 0, 10, 20, restaurant 2 would have 10 levels
        // before it, and could ask for at most 10 keys.
        var levelsBefore = DataController.countLevelChap.Take(table.id).Sum();
        var blocks = table.levelProgressLock;
        of.Require(table.id == 1 || previous is not null, "id", $"restaurant {table.id - 1} has no table before it");
        of.Require(table.TotalLevels == levels, "levelProgressLock", $"ends with {table.TotalLevels}, not {levels}");
        // Compared with its own sorted copy without repeats, the list must rise strictly: both 5,
        // 2 and 2, 5, 5 fail.
        of.Require(blocks.SequenceEqual(blocks.Distinct().Order()), "levelProgressLock", "does not ascend");
        of.Require(table.id != 1 || blocks is [2, ..], "levelProgressLock", "must begin with 2, where the key box is explained");
        of.Require(table.keyRequired <= levelsBefore, "keyRequired",
            $"{table.keyRequired} is above the {levelsBefore} keys to be had");
        // Without a table before it the floor is 0. Equal numbers pass, so two restaurants may
        // open together.
        of.Require(table.keyRequired >= (previous?.keyRequired ?? 0), "keyRequired", "is below that of the restaurant before");
        var zone = Zones.Of(table.id);
        of.Require(table.keyRequired >= Zones.KeysFor(zone), "keyRequired", "is below that of its zone");
        // The others of a zone may ask for more than the zone does, but the first must ask for
        // exactly as much.
        of.Require(table.id != Zones.RestaurantsOf(zone).First() || table.keyRequired == Zones.KeysFor(zone), "keyRequired",
            $"the first restaurant of a zone opens with it, at {Zones.KeysFor(zone)} keys");
    }

    private static void CheckItems(RestaurantData table, FaultsOf of)
    {
        foreach (var item in ItemsOf(table))
        {
            // Stations and ingredients keep different arrays by level. They are gathered as plain
            // Array because only their lengths are compared.
            var (name, byLevel) = item switch
            {
                MachineData machine => (machine.machineName, new Array[] { machine.machineCounts, machine.workTimes }),
                IngredientData ingredient => (ingredient.ingredientName, [ingredient.golds]),
                _ => ("", []),
            };
            var isWhole = byLevel.Concat([item.upgradePrices, item.rewardExps])
                .All(values => values.Length == UpgradeData.MaxLevel);
            of.Require(isWhole, $"{item.id}", "has an array that does not hold one entry for each upgrade level");
            of.Require(item.id != NoId, "id", $"{NoId} means 'none' to the pictures");
            of.Require(item.level == 1, $"{item.id} level", $"starts at {item.level}, not 1");
            of.Require(item.unlock <= table.TotalLevels, $"{item.id} unlock", $"there is no level {item.unlock}");
            // The pattern wants exactly three prices and leaves the first one free: 0, 50, 120
            // passes, while 0, 120, 120 and 0, 0, 50 fail.
            var pricesRise = item.upgradePrices is [_, > 0 and var first, var second] && second > first;
            of.Require(pricesRise, $"{item.id} upgradePrices", "do not rise");
            of.Require(Localizer.Table(Localizer.English).ContainsKey(name), $"{item.id} name", $"there is no text '{name}'");
        }
    }

    private static void CheckUpgradeOrder(RestaurantData table, FaultsOf of)
    {
        var listed = table.shopUpgradeProgress.Split('-');
        // Items start at level 1, so the upgrades are those to 2 and to 3: item 1201 allows
        // "1201_2" and "1201_3". An upgrade that the list leaves out is not reported.
        var possible = ItemsOf(table).SelectMany(item => new[] { $"{item.id}_2", $"{item.id}_3" });
        foreach (var stray in listed.Except(possible))
            of.Add("shopUpgradeProgress", $"'{stray}' is no upgrade of this restaurant");
    }
}
