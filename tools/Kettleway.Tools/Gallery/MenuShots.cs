/*
 * Screens of the map and of the popups that open over it. Unlike the classes where a method is a
 * picture, Maps and Popups return lists of named shots, whose games start only when a shot is
 * reached; Snow and SnowByTheNoodleBar are single pictures. The private helpers set the player's
 * progress: AtTheCafe is the usual start, and InZone opens the map at the beginning of a zone.
 * Names must stay unique within the class, as they become the names of the pictures.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Tools;

[Gallery("menu")]
public static class MenuShots
{
    /// <summary>
    /// Gives the starting map and two pictures of each zone, one for either end. Zones.Last is
    /// itself a zone, hence the + 1: if it were 2, zones 0, 1 and 2 would make six pictures, seven
    /// with the start.
    /// </summary>
    public static IEnumerable<Shot> Maps() =>
    [
        new("Map-start", () => TestGame.OnMap()),
        .. Enumerable.Range(0, Zones.Last + 1).SelectMany(zone => new Shot[]
        {
            new($"Map{zone}", () => InZone(zone).Tap("MapLeft").Run(0.5f)),
            new($"Map{zone}-end", () => InZone(zone).Tap("MapRight").Run(2)),
        }),
    ];

    /// <summary>
    /// The Select at the end adds half a second to every shot, so a new entry needs a Run of its
    /// own only when it has to wait longer or between taps. LockedRestaurant, for one, runs 0.3 +
    /// 0.5 = 0.8 seconds. The lambda calls the Reach of the shot it was given, not of the changed
    /// copy, so it does not call itself.
    /// </summary>
    public static IEnumerable<Shot> Popups() => new Shot[]
    {
        new("Levels", () => AtTheCafe().OpenRestaurant(1).Tap($"Booster{ItemIds.DoubleCoins}")),
        new("Levels-new", () => TestGame.OnMap().OpenRestaurant(1).Tap("Objective")),
        new("Levels-finished", () => TestGame.OnMap(1, 4, data => data.SetLevelState(1, 4, 3)).OpenRestaurant(1).Tap("Level4")),
        new("KeyFlight", () => TestGame.AfterWinning(1, 2).Run(2.5f)),
        new("KeyPanel", () => TestGame.OnMap(1, 3).OpenRestaurant(1).Tap("KeyBox")),
        new("LockedBooster", () => TestGame.OnMap().OpenRestaurant(1).Tap($"Booster{ItemIds.NoBurn}")),
        new("LockedBooster-owned", () => TestGame.OnMap(prepare: data => data.AddItem(ItemIds.NoBurn, 6))
            .OpenRestaurant(1).Tap($"Booster{ItemIds.NoBurn}")),
        new("BoosterHelper", () => AtTheCafe().OpenRestaurant(1).With(_ => Advise())),
        new("LockedRestaurant", () => TestGame.OnMap(1, 3).Tap("Restaurant2").Run(0.3f)),
        new("ComingSoon", () => InZone(Zones.Last).Tap("MapRight").Run(0.5f).Tap($"Restaurant{DataController.MAX_RESTAURANT + 1}").Run(0.3f)),
        new("LockedZone", () => AtTheCafe().Tap("MapRight").Run(0.5f).Tap("SwitchZone")),
        new("NextZone", () => TestGame.OnMap(4, 40).Tap("MapRight").Run(0.5f).Tap("SwitchZone")),
        new("ZoneGuide", () => TestGame.OnMap(4, 40).With(game => game.Menu.activeRestaurantCollection.ShowSwitchZoneTutorial())),
        new("ZoneIntroduction", () => TestGame.InMenu(_ => Prefs.SetInt(MenuKeys.Zone, 1))),
        new("Zones", () => TestGame.Loaded(data => data.WinThrough(4, 40)).Enter(SceneNames.Zones).Tap("Island1")),
        new("Energy", () => AtTheCafe().With(_ => EnergyPanelController.Spawn(null, null))),
        new("FreeCoins", () => AtTheCafe().With(_ => FreeCoinTemplate.Build().Spawn().Init(240))),
        new("Quit", () => AtTheCafe().PressBack()),
        new("Drawer", () => AtTheCafe().Tap("Drawer")),
        new("Settings", () => TestGame.OnMap(1, 15).OpenSettings().Tap("Sound")),
        new("TestGroup", () => TestGame.OnMap(prepare: data => data.deviceIdData.deviceId = [Device.Id]).OpenSettings()),
        new("Languages", () => AtTheCafe().OpenSettings().Tap("Language")),
        new("NoFont", () => AtTheCafe().With(_ => Device.CanShow = text => text.All(letter => letter < '\u2e80'))
            .OpenSettings().Tap("Language").Tap("Chinese")),
        new("Subscribe", () => AtTheCafe().OpenSettings().Tap("Subscribe")),
        new("DeleteAccount", () => AtTheCafe().OpenSettings().Tap("DeleteAccount")),
        new("RateUs", () => AtTheCafe().OpenSettings().Tap("Rate").Tap("Star4")),
        new("RateUs-unrated", () => AtTheCafe().OpenSettings().Tap("Rate")),
        new("RateUs-plain", () => AtTheCafe().With(_ => Prefs.SetString(PrefKeys.RateConfig, "0")).OpenSettings().Tap("Rate")),
        new("Feedback", () => AtTheCafe().OpenSettings().Tap("Rate").Tap("Star2").Tap("Continue")),
    }.Select(shot => shot with { Reach = () => shot.Reach().Run(0.5f) });

    public static TestGame Snow() => SnowAt(1);

    public static TestGame SnowByTheNoodleBar() => SnowAt(15);

    /// <summary>
    /// Replaces the calendar's look with a new one that is open and ends in a far year, so the snow
    /// does not depend on the day. The restaurant only chooses which part of the map is in view.
    /// </summary>
    private static TestGame SnowAt(int restaurant) => TestGame.OnMap(restaurant, 3, _ =>
        Game.Events.ChristmasCalendarDataController.Instance.christmasCalendarData.christmas_ui =
            new() { open = true, day_end = "2100/1/1" });

    private static void Advise()
    {
        // The level has to be loaded before the helper is built, so that there is a current level
        // to advise on.
        LevelDataController.Instance.LoadLevel(1, 2);
        BoosterTemplate.Helper().Spawn();
    }

    /// <summary>
    /// The zone's list counts restaurants from zero and the map from one: a first entry of 0 opens
    /// the map at restaurant 1. A zone without restaurants would throw here.
    /// </summary>
    private static TestGame InZone(int zone) => TestGame.OnMap(Zones.RestaurantsOf(zone).First() + 1, 5);

    /// <summary>
    /// A player at level 12 of the first restaurant, with three double coins in stock, so that the
    /// Levels shot can select that booster rather than be offered it.
    /// </summary>
    private static TestGame AtTheCafe() => TestGame.OnMap(1, 12, data =>
    {
        data.SetLevelState(1, 10, 3);
        data.AddItem(ItemIds.DoubleCoins, 3);
    });
}
