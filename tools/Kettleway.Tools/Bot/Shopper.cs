namespace Kettleway.Tools;

/// <summary>The upgrades of a player who spends the surest earnings of one restaurant in the recommended order.</summary>
public static class Shopper
{
    /// <summary>Buys what the first wins before <paramref name="level"/> pay for, until one upgrade is out of reach.</summary>
    public static void BuyBefore(int level, DataController data)
    {
        var table = data.CurrentRestaurant;
        var won = Enumerable.Range(1, level - 1).Select(id => LevelDataController.Instance.GetLevelData(table.id, id));
        var purse = Earnings.Before(level, won);
        while (table.GetRecommendUpgradeId() is var id and not RestaurantData.NoUpgrade)
        {
            UpgradeData item = table.IsMachineId(id) ? table.Machine(id) : table.Ingredient(id);
            purse -= item.UpgradePrice();
            if (purse < 0 || !item.IsUnlocked(level - 1))
                return;
            if (item is MachineData)
                data.SetMachineLevel(id, data.GetMachineLevel(id) + 1);
            else
                data.SetIngredientLevel(id, data.GetIngredientLevel(id) + 1);
        }
    }

    public static void SetEverything(int upgradeLevel, DataController data)
    {
        foreach (var machine in data.CurrentRestaurant.machines)
            data.SetMachineLevel(machine.id, upgradeLevel);
        foreach (var ingredient in data.CurrentRestaurant.ingredients)
            data.SetIngredientLevel(ingredient.id, upgradeLevel);
    }
}
