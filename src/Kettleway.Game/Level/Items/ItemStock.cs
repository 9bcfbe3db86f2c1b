namespace Kettleway.Game.Level;

/// <summary>The ways in which a level changes the player's stock of items. Each is logged and saved.</summary>
internal static class ItemStock
{
    private static DataController Data => DataController.Instance;

    public static void Spend(int itemId, string source)
    {
        Data.UseItem(itemId, 1);
        LevelAnalytics.ItemSpent(itemId, source);
        Data.SaveData();
    }

    public static void Buy(int itemId, int amount, int price, string source)
    {
        Data.Ruby -= price;
        Data.AddItem(itemId, amount);
        LevelAnalytics.ItemsBought(itemId, amount, price, source);
        Data.SaveData();
    }
}
