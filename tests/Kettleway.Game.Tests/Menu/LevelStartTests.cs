/*
 * Covers the way from the level list into a level: choosing boosters, the helper's advice, and
 * paying with energy. Most tests open restaurant 1 through WithBoosters, which sets a known stock,
 * then tap as a player would and compare the chosen items in LevelDataController with the stock
 * and energy in the save. A booster is only noted when chosen and leaves the stock when the level
 * starts. The last tests follow the energy panel, which steps in when a start cannot be paid for.
 */
namespace Kettleway.Game.Tests.Menu;

public sealed class LevelStartTests
{
    private static readonly string DoubleCoins = $"Booster{ItemIds.DoubleCoins}";

    /// <summary>
    /// Without unlimited energy the start takes one of five, leaving 4; with 30 unlimited minutes
    /// all 5 stay. The booster goes from 2 to 1 in both rows.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(30, 5)]
    public void Play_spends_one_energy_and_the_chosen_booster_however_often_it_is_tapped(int unlimitedMinutes, int energyLeft)
    {
        using var game = WithBoosters(data => data.AddUnlimitedEnergy(unlimitedMinutes));
        game.Tap(DoubleCoins).Tap("Play");
        // Keeps tapping the spot where Play was until the menu is unloaded, so taps during the
        // scene change are covered too. Each one could otherwise start and charge again.
        while (World.IsLoaded(SceneNames.MainMenu))
            game.TapAt(Pointer.Position);

        game.UntilScene("Restaurant19").Restart();
        Assert.Equal((energyLeft, 1), (game.Data.Energy, game.Data.GetItemQuantity(ItemIds.DoubleCoins)));
    }

    [Fact]
    public void A_booster_is_given_back_by_a_second_tap_and_by_choosing_another_level()
    {
        using var game = WithBoosters();
        // The list is fetched once and checked after every step, so the test also relies on the
        // controller changing this list in place and not replacing it.
        var chosen = LevelDataController.Instance.items;
        game.Tap(DoubleCoins).Tap("Level9");
        Assert.Equal([ItemIds.DoubleCoins], chosen);
        game.Tap(DoubleCoins);
        Assert.Empty(chosen);
        game.Tap(DoubleCoins).Tap("Level8");
        Assert.Empty(chosen);

        game.Tap($"Booster{ItemIds.NoBurn}");
        Assert.IsType<ItemMessagePanel>(game.TopPopup);
        Assert.Empty(chosen);
    }

    [Theory]
    [InlineData(0, "Unlocks at level 12 of the Breakfast Cafe.")]
    [InlineData(1, "You have 1, to use from level 12 of the Breakfast Cafe.")]
    [InlineData(6, "You have 6, to use from level 12 of the Breakfast Cafe.")]
    public void A_locked_booster_says_how_many_the_player_has_and_from_which_level(int owned, string message)
    {
        using var game = TestGame.OnMap(prepare: data => data.AddItem(ItemIds.NoBurn, owned)).OpenRestaurant(1);
        var booster = game.Named($"Booster{ItemIds.NoBurn}").Require<ItemBtnController>();
        // With none owned the badge is hidden and the text is a plus sign; with 6 owned the badge
        // shows and reads 6.
        Assert.Equal((owned > 0, owned > 0 ? $"{owned}" : "+"), (booster.countBadge.Active, booster.itemCount.Text));
        Assert.Contains(message, game.Tap(booster).Texts);
    }

    [Fact]
    public void A_booster_without_stock_is_bought_in_the_shop_and_can_then_be_chosen()
    {
        using var game = WithBoosters(data =>
        {
            // Empties the stock of two and sets the rubies to exactly one price, so the purchase
            // must end at 0 rubies and any second charge would show.
            data.UseItem(ItemIds.DoubleCoins, 2);
            data.ClaimFree(ItemIds.DoubleCoins);
            data.Ruby = data.GetItemCost(ItemIds.DoubleCoins);
        });
        game.Tap(DoubleCoins).Run(0.5f);
        game.Tap(World.FindAll<ShopItemBtnController>().Single(card => card.itemId == ItemIds.DoubleCoins).buyBtn);
        Assert.Equal((0, 3), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.DoubleCoins)));

        game.PressBack().Tap(DoubleCoins);
        Assert.Equal([ItemIds.DoubleCoins], LevelDataController.Instance.items);
    }

    [Fact]
    public void The_helper_recommends_a_booster_once_and_the_next_tap_plays()
    {
        // With the stamp deleted, the first tap on Play brings up the helper and does not start
        // the level.
        using var game = WithBoosters(_ => Prefs.Delete(MenuKeys.HelperStamp));
        game.Menu.levelSelectorController.GetLevelBtn(1, 2)?.OnSelectLevel();
        game.Run(1.5f).Tap("Play").Tap("Equip");
        Assert.Equal([ItemIds.DoubleCoins], LevelDataController.Instance.items);
        game.Tap("Play").UntilScene("Restaurant19");
    }

    [Fact]
    public void The_helpers_use_it_keeps_a_booster_the_player_has_chosen_already()
    {
        using var game = WithBoosters(_ => Prefs.Delete(MenuKeys.HelperStamp));
        game.Menu.levelSelectorController.GetLevelBtn(1, 2)?.OnSelectLevel();
        // The booster is chosen before the helper offers it. A second tap on its button would give
        // it back, so Equip must add it only if it is missing and not act as a toggle.
        game.Run(1.5f).Tap(DoubleCoins).Tap("Play").Tap("Equip");
        Assert.Equal([ItemIds.DoubleCoins], LevelDataController.Instance.items);
    }

    [Fact]
    public void The_helper_shows_its_advice_when_only_an_upgrade_is_affordable()
    {
        using var game = TestGame.OnMap(1, 8, data => data.Gold = 500).OpenRestaurant(1);
        Prefs.Delete(MenuKeys.HelperStamp);
        game.Tap("Play").Tap("Continue").UntilScene("Restaurant19");
    }

    [Fact]
    public void A_start_without_energy_keeps_the_tutorial_and_its_puddings_for_later()
    {
        using var game = TestGame.OnMap(1, 12, data => (data.Energy, data.Ruby) = (0, 40)).OpenRestaurant(1);
        var puddings = game.Data.GetItemQuantity(ItemIds.Pudding);
        game.Tap("Play").Until(() => game.TopPopup is EnergyPanelController);
        // Play got no further than the energy panel, so the tutorial must not count as seen.
        // Otherwise the player would lose it together with its puddings.
        Assert.DoesNotContain(1111113, game.Data.GetTutorialData());

        game.Tap("Refill").Tap("Play").Until(() => SceneController.Instance.IsSwitching);
        Assert.Contains(1111113, game.Data.GetTutorialData());
        // The refill brings energy from 0 to 5 and the start takes one, which leaves 4; the
        // tutorial adds its three puddings only now.
        Assert.Equal((puddings + 3, 4), (game.Data.GetItemQuantity(ItemIds.Pudding), game.Data.Energy));
    }

    [Fact]
    public void A_double_tap_on_refill_charges_once_and_fills_to_the_raised_cap()
    {
        using var game = TestGame.OnMap(prepare: data => (data.Energy, data.Ruby) = (2, 100));
        Prefs.SetInt(PrefKeys.MaxEnergy, 8);
        EnergyPanelController.Spawn(null, null);
        game.Run(0.4f).DoubleTap("Refill");
        // One refill costs 40, so 100 rubies become 60; a second charge would leave 20. Energy
        // goes from 2 to the raised cap of 8, not to 5.
        Assert.Equal((8, 60), (game.Data.Energy, game.Data.Ruby));
    }

    [Fact]
    public void The_energy_of_a_video_is_saved_at_once()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(1, 3).Energy = 0).Run(1);
        EnergyPanelController.Spawn(null, null);
        game.Tap("Watch").Tap("AdContinue").Until(() => game.Data.Energy == 1).Run(0.2f);
        // Loading again overwrites the values in memory, so the energy is still 1 only if it had
        // been written to storage.
        game.Data.LoadLocalData();
        Assert.Equal(1, game.Data.Energy);
    }

    private static TestGame WithBoosters(Action<DataController>? prepare = null) => TestGame.OnMap(1, 8, data =>
    {
        // Adds the difference to two, so the stock is exactly 2 whatever the prepared save holds.
        // The caller's own preparation runs afterwards and can count on that number.
        data.AddItem(ItemIds.DoubleCoins, 2 - data.GetItemQuantity(ItemIds.DoubleCoins));
        prepare?.Invoke(data);
    }).OpenRestaurant(1);
}
