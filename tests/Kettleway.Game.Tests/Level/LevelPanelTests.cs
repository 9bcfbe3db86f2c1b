/*
 * Plays levels in a simulated game and checks the popups that pause, lose or win them, along with
 * what they leave in Prefs and the player's data. A test starts a level through TestGame, often
 * with a callback that prepares the DataController, then chains taps and stretches of game time
 * until the popup or scene it needs is there. Results are read from the game object and from
 * static state such as Prefs, Time, UIController.Instance and LevelDataController.Instance, so
 * they are read before the game is disposed.
 */
namespace Kettleway.Game.Tests.Level;

public sealed class LevelPanelTests
{
    /// <summary>
    /// With a time limit of 2, the level ends by letting the clock run, so a test gets its loss
    /// without playing.
    /// </summary>
    private static readonly MadeLevel Short = new() { Limit = (LimitTypes.Time, 2) };

    [Fact]
    public void Quitting_during_the_goal_board_leaves_the_back_key_working()
    {
        using var game = TestGame.InLevel(new MadeLevel(), NoAds);
        game.Tap("Pause").Tap("Quit").DoubleTap("Confirm").UntilScene(SceneNames.MainMenu);

        Assert.True(UIController.Instance.CanBack);
        // Confirm was tapped twice, yet the entry must be 1 and not 2. Time.Scale must be back at
        // 1, or the menu would inherit the stopped clock of the pause.
        Assert.Equal((1, 1f), (Prefs.GetInt($"1.{MadeLevel.Id}0"), Time.Scale));
    }

    [Fact]
    public void Quitting_in_the_harvest_asks_twice_and_costs_one_drop()
    {
        using var game = TestGame.InLevel(new MadeLevel(), data => Harvest(data, drops: 3));
        // The first Confirm only leads to a second question, which gets half a second to appear.
        // That one is tapped twice to show that a single drop is taken, 3 to 2.
        game.Tap("Pause").Tap("Quit").Tap("Confirm").Run(0.5f).DoubleTap("Confirm");

        Assert.Equal((2, 1), (Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE), Prefs.GetInt($"1.{MadeLevel.Id}0")));
    }

    [Fact]
    public void The_pause_names_the_restaurant_and_the_stage_being_played()
    {
        // State 2 means two stages are won, so the one being played is the third and the title
        // ends in "-3". The block disposes this game before the event level starts, because both
        // use the same static instances.
        using (var replay = TestGame.InLevel(new MadeLevel(), data => data.SetLevelState(1, MadeLevel.Id, 2)).Run(5))
            Assert.Equal($"{Words["res_name_1"]} {MadeLevel.Id}-3", replay.PressBack().Level.pausePanel.message.Text);

        using var fair = TestGame.InEventLevel(7).Run(5);
        Assert.Equal($"{Words["stall_fair"]} 7-1", fair.PressBack().Level.pausePanel.message.Text);
    }

    [Fact]
    public void Losing_the_focus_pauses_and_the_back_key_goes_on()
    {
        using var game = TestGame.InLevel(new MadeLevel()).Run(5);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        // The clock is read one step after the focus has come back. It must then stand still for 2
        // seconds, which shows that only the back key, and not the returning focus, resumes play.
        var clock = game.Step().Level.playTime;

        Assert.Equal(clock, game.Run(2).Level.playTime);
        Assert.True(game.PressBack().Run(1).Level.playTime > clock);
    }

    [Fact]
    public void The_back_key_opens_no_pause_between_the_popups_that_end_a_level()
    {
        using var game = TestGame.InLevel(Short, NoAds);
        game.Until(() => game.Level.waiting);
        // The back key is pressed at each point on the way from the end of play to the lose panel,
        // so a moment with no popup on top is covered too. The limit of 600 makes a level that
        // never gets there fail at the type check below instead of hanging.
        for (var presses = 0; presses < 600 && game.TopPopup is not LosePanelController; presses++)
            Assert.False(game.PressBack().Level.pausePanel.IsOpen);
        Assert.IsType<LosePanelController>(game.TopPopup);

        // Backing out of the popups must not spend an extra time item, so the stock still reads 3.
        Assert.Equal(3, game.Data.GetItemQuantity(ItemIds.ExtraTime));
    }

    /// <summary>
    /// Starting from 3 energy, a paid replay leaves 2, while unlimited energy leaves the 3
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Replay_is_paid_once_and_shuts_out_the_menu_button(bool isUnlimited, int energyLeft)
    {
        using var game = TestGame.InLevel(Short, NoAds).DeclineOffer();
        game.Data.Energy = 3;
        if (isUnlimited)
            game.Data.AddUnlimitedEnergy(30);

        // Kept because a restarted level is recognised by being a different object from the lost
        // one.
        var lost = game.Level;
        // The second tap must not pay again, and the back key pressed straight after must not lead
        // to the menu while the new level is on its way.
        game.DoubleTap("Replay").PressBack().Run(3);

        Assert.NotSame(lost, game.Level);
        Assert.Equal(energyLeft, game.Data.Energy);
    }

    [Fact]
    public void Replay_without_energy_stays_and_the_last_drop_takes_the_harvest_back()
    {
        using var game = TestGame.InLevel(Short, data => Harvest(data, drops: 1)).DeclineOffer();
        game.Data.Energy = 0;

        game.Tap("Replay").Run(5);

        Assert.IsType<EnergyPanelController>(game.TopPopup);
        // The harvest began with 1 drop and 1 level played. The loss takes the last drop, and the
        // counters start over at 3 drops and 0 levels.
        Assert.Equal((3, 0), (Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE), Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY)));
        Assert.Equal(0, game.Level.losePanel.harvest.prgImg.Fill);
        game.PressBack().Run(0.5f).Tap("Menu").UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_win_fills_the_piggy_bank_and_a_video_doubles_its_gold()
    {
        using var game = TestGame.InLevel(new MadeLevel(), data =>
        {
            // The bank is left 23 short of its storage, a gap that the bonus of one win has to
            // close for IsFullPB to hold below.
            data.PbRuby = data.CurrentPbStorage - 23;
            Prefs.SetInt(PiggyKeys.OpenFull, 1);
        });
        game.ServeAll().Until(() => World.FindNode("PiggyBonus") is { Active: true });
        Assert.DoesNotContain("+0", game.Texts);
        // Two taps on Double may bring only one doubling. The run outlasts the ad by half a second
        // so that AdContinue is there to be tapped.
        game.DoubleTap("Double").Run(StandInAd.RewardSeconds + 0.5f).Tap("AdContinue").Run(1);

        Assert.Equal(20, LevelDataController.Instance.collectedGold);
        // OpenFull was set to 1 before the level, so the 0 shows that it was reset on the way.
        Assert.Equal((true, 7200, 0), (game.Data.IsFullPB(), game.Data.PbTimeDuration, Prefs.GetInt(PiggyKeys.OpenFull)));
        game.DoubleTap("Continue").UntilScene(SceneNames.MainMenu);
    }

    [Theory]
    [InlineData(ObjectiveTypes.Dishes, 0, false)]
    [InlineData(ObjectiveTypes.Hearts, 2, true)]
    public void A_win_names_its_stage_and_what_its_gold_is_made_of(int objective, int stars, bool isDoubleCoins)
    {
        using var game = TestGame.InLevel(new MadeLevel { Objective = (objective, 2) }, data =>
        {
            data.SetLevelState(1, MadeLevel.Id, stars);
            if (isDoubleCoins)
                LevelDataController.Instance.AddItem(ItemIds.DoubleCoins);
        });
        game.ServeAll().Until(() => game.TopPopup is WinPanelController);

        var (panel, level) = ((WinPanelController)game.TopPopup!, game.Level);
        var (key, count, each) = objective == ObjectiveTypes.Dishes
            ? ("level_won_gold_dishes", level.servedFoods.Count, 5)
            : ("level_won_gold_hearts", level.totalHeart, 10);
        var makeup = Words.Format(key, count, each, level.comboGold);
        Assert.Equal(isDoubleCoins ? $"{makeup}\n{Words["level_won_double_coins"]}" : makeup, panel.goldMakeupText?.Text);
        // The sum is the same with and without the double coins item, which at this point only
        // adds a line to the text. For example, 3 dishes at 5 with 4 combo gold make 19.
        Assert.Equal(count * each + level.comboGold, LevelDataController.Instance.collectedGold);
        // A level that already had 2 stars is now won for the third time, so no stage is left.
        // From 0 stars the line is formatted with stage 1 of 3 won and stage 2 next.
        Assert.Equal(stars == 2 ? Words["level_won_all_stages"] : Words.Format("level_won_stage", 1, 3, 2), panel.stageText?.Text);
    }

    [Fact]
    public void The_confetti_of_a_win_falls_behind_every_word_of_the_panel()
    {
        using var game = TestGame.InLevel(new MadeLevel());
        game.ServeAll().Until(() => game.TopPopup is WinPanelController).Run(6);

        // Flattens the scene into one list in drawing order, so a higher index means closer to the
        // viewer.
        var drawn = World.LayersBackToFront().SelectMany(InTreeOrder).ToList();
        var panel = game.TopPopup!.Node;
        var confetti = drawn.Where(node => node.Get<Particles>() is not null && node.IsWithin(panel)).ToList();
        var words = drawn.Where(node => node.Get<Label>() is { Text.Length: > 0 } && node.IsWithin(panel)).ToList();
        Assert.Equal(2, confetti.Count);
        Assert.Contains(words, node => node.Get<Label>() == ((WinPanelController)game.TopPopup).stageText);
        // The frontmost confetti node must come before the rearmost word, which puts both bursts
        // behind all the text.
        Assert.True(confetti.Max(drawn.IndexOf) < words.Min(drawn.IndexOf));
    }

    /// <summary>A layer's nodes in the order they are drawn, leaving out the subtrees lifted into layers of their own.</summary>
    private static IEnumerable<Node> InTreeOrder(Node root) =>
        [root, .. root.Children.Where(child => child.Active && child.Order is null).SelectMany(InTreeOrder)];

    [Theory]
    [InlineData(false, "level_lost_tip")]
    [InlineData(true, "level_lost_tip_upgraded")]
    public void A_loss_advises_upgrades_only_while_some_are_left(bool isUpgraded, string tip)
    {
        using var game = TestGame.InLevel(new MadeLevel(), data =>
        {
            if (!isUpgraded)
                return;
            Array.ForEach(data.CurrentRestaurant.machines, machine => data.SetMachineLevel(machine.id, UpgradeData.MaxLevel));
            Array.ForEach(data.CurrentRestaurant.ingredients, food => data.SetIngredientLevel(food.id, UpgradeData.MaxLevel));
        });
        game.DeclineOffer().Run(1);
        Assert.Contains(Words[tip], game.Texts);
    }

    [Fact]
    public void A_won_event_level_is_recorded_pays_no_gold_and_is_left_by_the_back_key_through_an_interstitial()
    {
        using var game = TestGame.InEventLevel(7).Run(5);
        // The lowest thresholds make an interstitial due after this win. Without one there would
        // be no AdContinue button to tap at the end.
        AdsController.Instance.AdsFullCondition = new() { Chap = 1, Level = 1, WinCount = 0, TimeCheck = 0 };
        game.Level.OnClickCompleteLevel();
        game.Until(() => game.TopPopup is EventWinPanelController);

        Assert.Equal((1, 0), (EventDataController.Instance.GetLevelState(51, 7), LevelDataController.Instance.collectedGold));
        // The expected subset comes first: these five numbers must be on the screen, and other
        // texts may be there too.
        Assert.Superset(new HashSet<string> { "6", "7", "8", "9", "10" }, game.Texts.ToHashSet());
        game.PressBack().Run(StandInAd.RewardSeconds).Tap("AdContinue").UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_lost_event_level_is_replayed_in_its_own_restaurant_for_one_energy()
    {
        using var game = TestGame.InEventLevel(7).DeclineOffer();
        var lost = game.Level;
        game.Data.Energy = 3;

        game.DoubleTap("Replay").PressBack().Run(3);

        Assert.NotSame(lost, game.Level);
        Assert.Equal((true, 7, 2), (game.Level.isEvent, game.Level.levelData.id, game.Data.Energy));
    }

    private static void NoAds(DataController data) => data.RemoveAds = 1;

    /// <summary>
    /// Sets up a harvest in progress, without ads. The played count starts at 1 so that a harvest
    /// that starts over, which sets it to 0, can be told from one left alone.
    /// </summary>
    private static void Harvest(DataController data, int drops)
    {
        NoAds(data);
        Prefs.SetInt(EventKeys.HarvestShown, 1);
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, drops);
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY, 1);
    }
}
