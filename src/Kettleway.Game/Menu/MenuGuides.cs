namespace Kettleway.Game.Menu;

/// <summary>The ids under which the menu's one-time guides are recorded among the completed tutorials.</summary>
public static class MenuGuides
{
    public const int LevelSelect = 62;
    public const int PlayButton = 201;
    public const int SecondZoneIntroduction = 204;
    public const int LeaveFirstZone = 205;
    public const int LeaveSecondZone = 207;
    public const int PiggyBank = 209;
    public const int MysteryBox = 6000;
    public const int IceCreamTruck = 102000;

    /// <summary>Whether the player is in the test group that gets pointing hands when idle.</summary>
    public static bool ShowsIdleHands => ABtesting == "1";

    private static string ABtesting => Prefs.GetString(PrefKeys.TestGroup);

    public static bool WasShown(int id) => DataController.Instance.GetTutorialData().Contains(id);

    /// <summary>
    /// Records a guide as shown. True if it is due: neither the list nor an older install's preference knew it.
    /// </summary>
    public static bool Claim(int id, string? legacyKey = null) =>
        DataController.Instance.HasRestaurantTutorial(id) && (legacyKey is null || !Prefs.GetFlag(legacyKey));
}
