using Kettleway.Game.Progression;

namespace Kettleway.Game.Menu;

/// <summary>The current restaurant's upgrades that the player could pay for with gold and rubies together.</summary>
internal static class UpgradeBudget
{
    /// <summary>In gold.</summary>
    public static long Total => Data.Gold + (long)UpgradeWithRubyPanel.GoldPerRuby * Data.Ruby;

    private static DataController Data => DataController.Instance;

    public static IEnumerable<UpgradeData> Machines() =>
        Data.CurrentRestaurant.machines.Where(machine => IsWithinBudget(machine) && Data.IsMachineUnlocked(machine.id, -1));

    public static IEnumerable<UpgradeData> Ingredients() =>
        Data.CurrentRestaurant.ingredients.Where(ingredient =>
            IsWithinBudget(ingredient) && Data.IsIngredientUnlocked(ingredient.id, -1));

    private static bool IsWithinBudget(UpgradeData upgrade) => upgrade.UpgradePrice() < Total;
}
