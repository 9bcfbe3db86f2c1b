using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The truck's levels, and its batch that comes ready after each wait, also while the game is closed.</summary>
public static class IceCreamTruck
{
    public static readonly IReadOnlyList<int> ICECREAM_AMOUNT_MILESTONE = [5, 8, 11, 14, 17, 20, 23];
    public static readonly IReadOnlyList<int> ICECREAM_STORAGE_MILESTONE = [20, 30, 40, 50, 60, 70, 80];
    public static readonly IReadOnlyList<int> ICECREAM_WAITTIME_MILESTONE =
        [14_400, 13_500, 12_600, 11_700, 10_800, 9_900, 9_000];

    /// <summary>In rubies, by the level that is reached; the first is never charged.</summary>
    public static readonly IReadOnlyList<int> ICECREAM_UPGRADECOST_MILESTONE = [150, 200, 250, 300, 350, 400, 450];

    public const int MaxLevel = 6;

    /// <summary>Set by the level that hands out the first ice cream, so that the truck's panel then shows its guide.</summary>
    public const string TutorialDueKey = "Is_Ice_Tut";

    public static bool IsUnlocked => Player.IsItemUnlocked(ItemIds.IceCream);

    public static int Level => StoredValues.Within(Player.IceCreamTimeLevel, 0, MaxLevel, "The ice-cream truck's level");

    public static int NextLevel => Math.Min(Level + 1, MaxLevel);

    public static int Batch => ICECREAM_AMOUNT_MILESTONE[Level];

    public static int Storage => ICECREAM_STORAGE_MILESTONE[Level];

    public static int UpgradePrice => ICECREAM_UPGRADECOST_MILESTONE[NextLevel];

    public static int Stock => Player.GetItemQuantity(ItemIds.IceCream);

    public static bool IsReady => Player.IceCreamDuration == 0;

    private static int FullWait => ICECREAM_WAITTIME_MILESTONE[Level];

    /// <summary>Takes off the time since the last counted second.</summary>
    public static void CatchUp() =>
        Player.IceCreamDuration -= (int)Math.Max(DataController.UtcStamp - Player.IceCreamTimeStamp, 0);

    public static void CountSecond()
    {
        Player.IceCreamDuration--;
        Player.IceCreamTimeStamp = DataController.UtcStamp;
    }

    /// <summary>Moves as much of the batch into storage as fits there, and returns how much that was.</summary>
    public static int Claim()
    {
        var granted = Math.Clamp(Storage - Stock, 0, Batch);
        Player.AddItem(ItemIds.IceCream, granted);
        if (IsReady || Player.IceCreamDuration > FullWait)
            (Player.IceCreamTimeStamp, Player.IceCreamDuration) = (DataController.UtcStamp, FullWait);
        return granted;
    }

    /// <summary>The new level's wait starts over, even when a batch stood ready.</summary>
    public static void Upgrade()
    {
        Player.IceCreamTimeLevel = NextLevel;
        Player.IceCreamDuration = FullWait;
    }
}
