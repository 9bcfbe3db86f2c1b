namespace Kettleway.Game.Level;

/// <summary>The boosters at work in the level, asked anew each time because the pause panel sells them.</summary>
public static class Boosters
{
    public static bool NoBurn => IsActive(ItemIds.NoBurn);

    public static bool DoubleCoins => IsActive(ItemIds.DoubleCoins);

    public static bool InstantCook => IsActive(ItemIds.InstantCook);

    public static bool AutoServe => IsActive(ItemIds.AutoServe);

    private static bool IsActive(int itemId) => LevelDataController.Instance.CheckItemActive(itemId);
}
