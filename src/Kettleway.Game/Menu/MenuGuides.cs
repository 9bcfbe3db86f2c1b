namespace Kettleway.Game.Menu;

/// <summary>Whether the menu's one-time guides are due, by their ids in <see cref="OneTime"/>.</summary>
public static class MenuGuides
{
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
