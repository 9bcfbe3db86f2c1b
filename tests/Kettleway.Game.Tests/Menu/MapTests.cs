/*
 * Checks how the player moves between restaurants and zones: locked cars, the exit at the end of a
 * zone, and the scene with the islands. Progress is set through the last restaurant and level won,
 * which decides the number of keys and so what is open. Taps are followed by short runs, because
 * the map and the islands move before they accept the next step. The outcome is read from the
 * active zone, the scene or the popup on top.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class MapTests
{
    [Fact]
    public void A_locked_restaurant_counts_the_keys_and_leads_to_the_last_open_one()
    {
        // A double tap must still open one popup only, hence the stack of 1. Three levels won give
        // the 3 of 15 keys.
        using var game = TestGame.OnMap(1, 3).DoubleTap("Restaurant2").Run(0.6f);
        Assert.Equal(1, UIController.Instance.StackLenght);
        Assert.Contains("You have 3/15 keys.", game.Texts);

        game.Tap("Find");
        Assert.Equal((true, 1), (game.Menu.detailPanel.IsOpen, game.Data.currentChapter));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Without_a_stored_zone_the_menu_shows_that_of_the_first_locked_restaurant(int finished, int zone)
    {
        using var game = TestGame.InMenu(data =>
        {
            data.WinThrough(finished, data.GetTotalLevelsPerRestaurant(finished));
            // Cuts the list to four restaurants and a fifth that needs 125 keys. With three
            // finished, the first one still locked is that fifth, in zone 1; with two finished it
            // is among the first four, in zone 0.
            data.restaurantDatas = [.. data.restaurantDatas.Take(4), new() { id = 5, keyRequired = 125 }];
        });
        Assert.Equal(zone, game.Menu.activeRestaurantCollection.zone);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: winning level 40 of restaurant 4 makes 125
    /// keys, and level 39 falls just short.
    /// </summary>
    [Theory]
    [InlineData(39, "Find")]
    [InlineData(40, "Go")]
    public void The_way_out_opens_at_exactly_the_zones_keys(int level, string answer)
    {
        using var game = TestGame.OnMap(4, level).Tap("MapRight").Run(0.5f).Tap("SwitchZone").Run(0.5f);
        Assert.True(game.CanTap(answer));
    }

    [Fact]
    public void The_way_out_of_the_last_zone_only_says_that_more_is_coming()
    {
        using var game = TestGame.OnMap(14, 1).Tap("MapRight").Run(0.5f).Tap("SwitchZone").Tap("Go").Run(1);
        // The offer is remembered as coming soon, while the stored zone stays the last real one.
        Assert.Equal((Zones.ComingSoon, Zones.Last), (Prefs.GetInt(MenuKeys.OfferedZone), Prefs.GetInt(MenuKeys.Zone)));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_train_comes_to_rest_on_its_nearest_car()
    {
        using var game = TestGame.OnMap().Run(1);
        game.Drag(new Vector2(2, 4), new Vector2(-2.5f, 4), frames: 240).Run(1.2f);
        Assert.Equal(0, World.FindNode("Restaurant2")!.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void An_island_is_centred_by_one_tap_and_entered_by_the_next_if_it_is_open()
    {
        using var game = TestGame.OnMap(4, 40).Tap("Zones").UntilScene(SceneNames.Zones);
        Assert.Contains("125/125", game.Texts);
        // The first tap on Island2 centres it and the second would enter it, but it is locked, so
        // the scene stays.
        game.Tap("Island1").Run(0.5f).Tap("Island2").Run(0.5f).Tap("Island2").Run(1);
        Assert.Equal(SceneNames.Zones, World.ActiveScene);

        // The second half of the double tap arrives as the change of scene begins. No switch may
        // be running afterwards, which shows that it did not start another.
        game.Tap("Island1").Run(0.5f).DoubleTap("Island1").UntilScene(SceneNames.MainMenu).Run(0.5f);
        Assert.Equal(1, game.Menu.activeRestaurantCollection.zone);
        Assert.False(SceneController.Instance.IsSwitching);
    }

    [Fact]
    public void The_back_key_leaves_the_islands_for_the_same_zone()
    {
        // Island1 is centred when the back key is pressed, yet the menu returns to zone 0:
        // centring alone chooses nothing.
        using var game = TestGame.OnMap(4, 40).Enter(SceneNames.Zones).Tap("Island1").PressBack().UntilScene(SceneNames.MainMenu);
        Assert.Equal(0, game.Menu.activeRestaurantCollection.zone);
    }

    [Fact]
    public void Entering_another_zone_opens_its_map_without_the_panel_of_the_restaurant_left_behind()
    {
        using var game = TestGame.OnMap(8, 40).OpenRestaurant(6).PressBack().Run(0.5f).Tap("Zones").UntilScene(SceneNames.Zones);
        game.Tap("Island0").Run(0.5f).Tap("Island0").UntilScene(SceneNames.MainMenu).Run(1);
        Assert.Equal(0, game.Menu.activeRestaurantCollection.zone);
        // The cast lets other popups pass; only a restaurant panel on top fails the test.
        Assert.Null(game.TopPopup as DetailPanelController);
    }
}
