using Kettleway.Game.Menu;
using Kettleway.Game.Progression;

namespace Kettleway.Tools;

// Steps through the main menu.
public sealed partial class TestGame
{
    public MainMenuController Menu => App.Enter().Require<MainMenuController>();

    /// <summary>
    /// The menu once its entry is over, with the given level and all before it won, and nothing else asking for a tap.
    /// </summary>
    public static TestGame OnMap(
        int restaurant = 1, int level = 0, Action<DataController>? prepare = null, DateTime? utcNow = null,
        Action<App>? beforeStart = null)
    {
        var game = Loaded(data => Veteran(data.WinThrough(restaurant, level)), utcNow, beforeStart: beforeStart);
        Prefs.SetInt(MenuKeys.Zone, Zones.Of(restaurant));
        prepare?.Invoke(game.Data);
        return game.Enter(SceneNames.MainMenu).Until(() => !game.Menu.isRewarding).DismissPopups();
    }

    /// <summary>The menu just entered from a win of a level that the record does not count yet.</summary>
    public static TestGame AfterWinning(
        int restaurant, int level, int gold = 50, Action<DataController>? prepare = null) => InMenu(data =>
    {
        var levels = LevelDataController.Instance;
        levels.LoadLevel(restaurant, level);
        Veteran(data.WinThrough(restaurant, level)).SetLevelState(restaurant, level, levels.currentLevel.key - 1);
        (data.currentChapter, levels.lastestPassedLevel, levels.collectedGold) = (restaurant, levels.currentLevel, gold);
        Prefs.SetInt(MenuKeys.Zone, Zones.Of(restaurant));
        prepare?.Invoke(data);
    });

    /// <summary>Opens a restaurant's level list and lets it come to rest.</summary>
    public TestGame OpenRestaurant(int restaurant)
    {
        if (Menu.activeRestaurantCollection.GetRestaurantById(restaurant) is { } building)
            Menu.resBackground.JumpTo(building);
        return Tap($"Restaurant{restaurant}").Run(0.5f).Until(() => !Menu.levelSelectorController.isScrollDirty);
    }

    public TestGame OpenSettings() => Tap("Drawer").Run(0.55f).Tap("Settings").Run(0.4f);

    /// <summary>Presses the back key until no popup is left.</summary>
    public TestGame DismissPopups()
    {
        for (var presses = 0; presses < 10 && TopPopup is not null; presses++)
            PressBack().Run(0.5f);
        return this;
    }

    /// <summary>A player who has seen the menu's guides, and has just had its advice.</summary>
    private static DataController Veteran(DataController data)
    {
        PutEventsBehind();
        data.GetTutorialData().AddRange(
        [
            OneTime.Guides.LevelSelect, OneTime.Guides.PlayButton, OneTime.Introductions.SecondZone, OneTime.Introductions.PiggyBank,
            OneTime.Guides.MysteryBox, OneTime.Introductions.IceCreamTruck, OneTime.Introductions.QuestPointer,
            .. BoosterTemplate.Boosters.SelectMany(id => new[] { id, id + 1 }),
        ]);
        Prefs.SetFlag(LuckySpin.IntroducedKey);
        Prefs.SetFloat(MenuKeys.HelperStamp, (float)DataController.UtcStamp);
        return data;
    }
}
