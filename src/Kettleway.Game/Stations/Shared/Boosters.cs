namespace Kettleway.Game.Stations;

/// <summary>The boosters that change how a kitchen works, asked anew each time because the pause panel sells them.</summary>
public static class Boosters
{
    public static bool NoBurn => IsActive(ItemIds.NoBurn);

    public static bool InstantCook => IsActive(ItemIds.InstantCook);

    public static bool AutoServe => IsActive(ItemIds.AutoServe);

    private static bool IsActive(int itemId) => LevelDataController.Instance.CheckItemActive(itemId);
}
