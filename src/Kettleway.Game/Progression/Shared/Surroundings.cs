using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>What the progression features reach for all the time: the player's data, the menu and its shop.</summary>
internal static class Surroundings
{
    private const int RubyPage = 3;

    public static DataController Player => DataController.Instance;

    public static MainMenuController MainMenu => World.Require<MainMenuController>();

    /// <summary>The level whose win brought the player to the menu.</summary>
    public static LevelData? JustWon => LevelDataController.Instance.lastestPassedLevel;

    public static void OpenRubyShop() => World.Require<ShopController>().OpenShopPanel(RubyPage);

    public static void MarkPopupOpen() => MainMenu.setIndexTab(5);

    /// <summary>Records a guide as shown, and tells whether it had not been before.</summary>
    public static bool IsFirstShowing(int tutorialId)
    {
        var shown = Player.GetTutorialData();
        if (shown.Contains(tutorialId))
            return false;

        shown.Add(tutorialId);
        return true;
    }
}
