namespace Kettleway.Game.Shop;

/// <summary>One of the twelve flash sales: four families of boosters, each in three sizes.</summary>
public sealed record FlashSale(string packId, float packValue, int rubyAmount, int unlimitedEnergyTime, ItemsPack[] Items)
{
    private static readonly int[][] Families =
    [
        [ItemIds.NoBurn, ItemIds.ExtraCustomers],
        [ItemIds.DoubleCoins, ItemIds.ExtraTime],
        [ItemIds.InstantCook, ItemIds.SecondChance],
        [ItemIds.AutoServe],
    ];

    private static readonly (float Value, int Rubies, int Minutes, int Items)[] Sizes =
    [
        (0.99f, 40, 15, 4),
        (4.99f, 250, 45, 12),
        (9.99f, 600, 90, 24),
    ];

    public float Price => IAPPackHelper.GetPack(packId)?.price ?? packValue;

    /// <summary>The sale built around this item; an item of no family gets the first.</summary>
    public static FlashSale For(int itemId, int size)
    {
        var family = Math.Max(Array.FindIndex(Families, ids => ids.Contains(itemId)), 0);
        var (value, rubies, minutes, items) = Sizes[size];
        ItemsPack[] contents = [.. Families[family].Select(id => new ItemsPack(id, items / Families[family].Length))];
        return new FlashSale($"{PackIds.Prefix}flashsale{family + 1}_{size + 1}", value, rubies, minutes, contents);
    }
}
