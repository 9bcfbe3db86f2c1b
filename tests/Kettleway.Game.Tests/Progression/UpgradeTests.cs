/*
 * Plays the upgrade views through taps and checks the levels, gold, rubies, badges and guides that
 * result. A test builds its own TestGame, taps controls by name and then reads game.Data, Prefs or
 * the view that Await finds. "Upgrade" plus an id selects an item, while plain "Upgrade" buys for
 * the selected one. Run, Step and Until let the game catch up between a tap and the check that
 * depends on it.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class UpgradeTests
{
    /// <summary>
    /// These ids must match the tables of restaurant 1, as they serve both as keys into game.Data
    /// and as parts of button names.
    /// </summary>
    private const int Fryer = 1500;
    private const int Plates = 1505;
    private const int Donut = 15001;

    [Theory]
    [InlineData(MenuView.Machines, Fryer, CookingMessageType.OnUpgradeMachine)]
    [InlineData(MenuView.Ingredients, Donut, CookingMessageType.OnUpgradeIngredient)]
    public void A_double_click_buys_one_level_which_is_announced_and_kept(int tab, int id, CookingMessageType type)
    {
        using var game = TestGame.WithProgression(data => data.Gold = 1000).OpenUpgrades(1, tab).Tap($"Upgrade{id}").Run(0.5f);
        var (item, heard) = (game.Await<UpgradeViewController>().Current.Item, new Listener());
        // Read before the purchase, because the item then stands at level 2 and its price need no
        // longer be the one paid.
        var price = item.Price;
        MessageManager.Instance.AddSubcriber(type, heard);

        // The restart comes before the level and gold are read, so both must have outlived it.
        game.DoubleTap("Upgrade").Run(1).Restart();

        // Single fails on no message as well as on two, so a second purchase by the double click
        // would show here. At a price of 100 the data would be [2, 100] and the gold left 900.
        Assert.Equal([2, price], Assert.Single(heard.Messages).data);
        Assert.Equal((2, 1000 - price), (item.Level, game.Data.Gold));
    }

    [Fact]
    public void The_tab_badge_goes_once_the_gold_left_buys_nothing_more()
    {
        using var game = TestGame.WithProgression().OpenUpgrades(1, MenuView.Levels);
        // Exactly one upgrade's worth, so the badge has a reason to show before the purchase and
        // no gold is left after it.
        game.Data.Gold = game.Data.GetIngredientUpgradeCost(Donut);
        game.Tap("IngredientsTab").Run(0.5f).Tap($"Upgrade{Donut}").Run(0.5f);
        var panel = game.Menu.detailPanel;
        // Without this check the last assertion would also pass for a badge that never showed.
        Assert.True(panel.ingredientNotiIcon.Active);

        game.DoubleTap("Upgrade").Run(1);
        Assert.Equal(0, game.Data.Gold);
        Assert.False(panel.ingredientNotiIcon.Active);
    }

    [Fact]
    public void The_view_opens_on_the_recommended_station_and_offers_nothing_past_the_top_level()
    {
        // Level 3 is the fryer's top level, so the view has to recommend another station.
        using var game = TestGame.WithProgression(data => data.SetMachineLevel(Fryer, 3)).OpenUpgrades(1, MenuView.Machines);
        Assert.Equal(Plates, game.Await<MachineUpgradeController>().currentMachine.machineId);
        // Shows that the button works for the plates, so that its refusal below comes from the
        // fryer's level.
        Assert.True(game.CanTap("Upgrade"));

        game.Tap($"Upgrade{Fryer}").Run(0.5f);

        Assert.False(game.CanTap("Upgrade"));
    }

    [Fact]
    public void A_locked_item_only_explains_itself_and_an_unlocked_one_is_unwrapped_once()
    {
        using var game = TestGame.WithProgression().OpenUpgrades(2, MenuView.Ingredients);
        var view = game.Await<IngredientUpgradeController>();
        var (chosen, locked) = (view.Current, view.ingredientBtns[^1]);

        game.Tap(locked);
        Assert.Contains("Continue playing to unlock this ingredient", game.Texts);
        Assert.Same(chosen, view.Current);
        // Being selected on opening is enough to set the flag of the chosen item. The tap on the
        // locked one must leave its flag at 0.
        Assert.Equal((1, 0), (Prefs.GetInt($"box_open{chosen.Item.Id}"), Prefs.GetInt($"box_open{locked.Item.Id}")));

        // Back dismisses the explanation, and the detour over the levels tab opens the ingredients
        // a second time, now with the flag set.
        game.PressBack().Tap("LevelsTab").Tap("IngredientsTab").Step();
        Assert.False(game.Await<IngredientUpgradeController>().Current.Card.MysteryBox.Node.Active);
    }

    /// <summary>
    /// One ruby covers a shortfall of up to 39 gold, and exactly 40 already takes a second.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    public void A_shortfall_is_paid_once_in_rubies_and_takes_all_the_gold(int shortfall, int rubies)
    {
        // The gold is set once the view is open, from the price of the step to level 3. At a price
        // of 100 and a shortfall of 40 the player holds 60 gold, and ends with none and 8 of 10
        // rubies.
        using var game = TestGame.WithProgression(data => data.SetMachineLevel(Fryer, 2)).OpenUpgrades(1, MenuView.Machines);
        (game.Data.Gold, game.Data.Ruby) = (game.Data.GetMachineUpgradeCost(Fryer) - shortfall, 10);

        // The double tap on the payment must neither charge twice nor buy twice.
        game.Tap($"Upgrade{Fryer}").Tap("Upgrade").DoubleTap("PayRubies").Run(1);

        Assert.Equal((3, 0, 10 - rubies), (game.Data.GetMachineLevel(Fryer), game.Data.Gold, game.Data.Ruby));
        // The flag marks a top-up that was closed unpaid, as the next test shows, so paying must
        // not set it.
        Assert.False(Prefs.GetFlag(MenuKeys.ClosedRubyUpgrade));
    }

    [Fact]
    public void Without_rubies_the_shop_opens_over_the_top_up_and_nothing_is_charged()
    {
        using var game = TestGame.WithProgression(data => (data.Gold, data.Ruby) = (5, 0)).OpenUpgrades(1, MenuView.Machines);

        game.Tap("Upgrade").Tap("PayRubies");
        Assert.IsType<ShopController>(game.TopPopup);
        // The first back closes the shop and the second the top-up beneath it, which sets the flag
        // checked below.
        game.PressBack().PressBack().Run(1);

        Assert.Equal((1, 5), (game.Data.GetMachineLevel(Fryer), game.Data.Gold));
        Assert.True(Prefs.GetFlag(MenuKeys.ClosedRubyUpgrade));
    }

    /// <summary>
    /// Each of the last two rows differs from the first in one value, the gold or the wins, so that
    /// value alone must hold the guide back.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 100, "bread")]
    [InlineData(3, 2, 100, "plates")]
    [InlineData(3, 1, 0, "")]
    [InlineData(4, 1, 100, "")]
    public void The_upgrade_guides_are_due_before_level_4_when_the_gold_is_there(
        int won, int fryerLevel, int gold, string expected)
    {
        using var game = TestGame.Loaded(data => data.WinThrough(1, won).Gold = gold).ToMap();
        game.Data.currentChapter = 1;
        game.Data.SetMachineLevel(Fryer, fryerLevel);

        UpgradeViewTemplate.Machines(1).Spawn(MainMenuController.Instance.cameraCanvas);
        game.Step();

        // Find also returns subclasses, so the plate guide is matched first and any other guide
        // counts as "bread".
        var started = World.Find<StationUpgradeGuide>() switch { null => "", PlateUpgradeTutorial => "plates", _ => "bread" };
        Assert.Equal(expected, started);
    }

    [Fact]
    public void The_plate_guide_goes_with_the_view_that_is_closed_under_it()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(1, 3).Gold = 100).ToMap();
        // A fryer at level 2 with 100 gold is the case that starts the plate guide in the test
        // above.
        game.Data.SetMachineLevel(Fryer, 2);
        game.OpenUpgrades(1, MenuView.Machines).Until(() => World.Find<Spotlight>() is not null);
        game.TapAt(World.Require<Spotlight>().Node.WorldPosition).Run(1);

        // The guide leaves the back key on, and the back key can take the view away.
        MainMenuController.Instance.detailPanel.OnClickLevelSelect();
        game.Run(1);
        // The spotlight may or may not outlast the view. If it does, tapping it must not buy the
        // plates, which the level check at the end confirms.
        if (World.Find<Spotlight>() is { } lastStep)
            game.TapAt(lastStep.Node.WorldPosition).Run(1);

        Assert.Null(World.Find<MachineUpgradeController>());
        Assert.Null(World.Find<StationUpgradeGuide>());
        Assert.Equal(1, game.Data.GetMachineLevel(Plates));
    }

    [Fact]
    public void Every_restaurant_has_pictures_for_both_views_and_starts_them_with_an_unlocked_item()
    {
        using var game = TestGame.WithProgression();
        foreach (var id in game.Data.restaurantDatas.Select(restaurant => restaurant.id))
        {
            game.Data.currentChapter = id;
            // The message names the restaurant, since the loop stops at the first failure.
            Assert.True(UpgradeViewTemplate.Machines(id).Buttons[0].Item.IsUnlocked, $"the first station of {id}");
            Assert.True(UpgradeViewTemplate.Ingredients(id).Buttons[0].Item.IsUnlocked, $"the first ingredient of {id}");
        }
    }

    [Fact]
    public void The_station_without_copies_shows_no_count_and_the_ingredient_in_a_station_changes_with_it()
    {
        using var game = TestGame.OnMap(16, 1).OpenUpgrades(16, MenuView.Machines);
        var counts = game.Await<MachineUpgradeController>().machineCount.Row;
        Assert.True(counts.Active);
        game.Tap("Upgrade1350").Run(0.2f);
        Assert.False(counts.Active);

        game.Data.currentChapter = 2;
        // Taken before the station's level changes, so the picture level must be looked up at the
        // time of the call. Station 1670 at level 3 gives 3, although 1 is passed in.
        var borrower = UpgradeViewTemplate.Ingredients(2).Buttons.Single(button => button.Item.Id == 16800);
        game.Data.SetMachineLevel(1670, 3);
        Assert.Equal(3, borrower.Item.PictureLevel(1));
    }

    [Fact]
    public void The_helper_leads_to_the_affordable_station()
    {
        using var game = TestGame.WithProgression(data => data.Gold = 1000).OpenUpgrades(1, MenuView.Levels);
        UpgradeHelperTemplate.Build().Spawn();

        game.Tap("ShowUpgrades").Run(0.5f);

        var view = game.Await<MachineUpgradeController>();
        // The hand points at the station first and moves to the upgrade button once that station
        // is selected.
        Assert.Equal((true, false), (view.machineHelpingHand.Active, view.upgradeHelpingHand.Active));
        game.Tap($"Upgrade{Fryer}").Run(0.2f);
        Assert.Equal((false, true), (view.machineHelpingHand.Active, view.upgradeHelpingHand.Active));
    }

    /// <summary>
    /// Keeps each message it is handed, so repeated announcements stay visible to the test.
    /// </summary>
    private sealed class Listener : IMessageHandle
    {
        public List<Message> Messages { get; } = [];

        public void Handle(Message message) => Messages.Add(message);
    }
}
