using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>What the progression features reach for all the time: the player's data, the menu and its shop.</summary>
internal static class Surroundings
{
    public static DataController Player => DataController.Instance;

    public static MainMenuController MainMenu => MainMenuController.Instance;

    /// <summary>The level whose win brought the player to the menu.</summary>
    public static LevelData? JustWon => LevelDataController.Instance.lastestPassedLevel;

    public static void OpenRubyShop() => ShopController.OpenOn(ShopController.RubyPage);

    public static void MarkPopupOpen() => MainMenu.setIndexTab(MenuView.Popup);
}
