/*
 * Plays whole levels to their end and checks what is won, lost, saved and reported. A MadeLevel
 * describes the objective, limit, condition and wave; TestGame.InLevel starts it, and ServeAll, or
 * waiting followed by DeclineOffer, brings it to a win or a defeat. The outcome is read from the
 * panel on top, from LevelDataController and from Prefs. These are reached through statics, so a
 * test that plays two games ends the first before it starts the second. Kitchen taps go through
 * KitchenView.Look, which has to be asked again whenever the state of a machine has changed.
 */
namespace Kettleway.Game.Tests.Level;

public sealed class LevelLoopTests
{
    [Theory]
    [InlineData(ObjectiveTypes.Gold, LimitTypes.Time, 7)]
    [InlineData(ObjectiveTypes.Hearts, LimitTypes.Customers, 2)]
    [InlineData(ObjectiveTypes.Dishes, LimitTypes.Customers, 2)]
    public void An_objective_is_won_by_serving_and_lost_by_waiting(int objective, int limitType, int limit)
    {
        var level = new MadeLevel { Objective = (objective, 2), Limit = (limitType, limit) };
        // The braces dispose of the won game before the idle one begins, as both use the same
        // static controller.
        using (var served = TestGame.InLevel(level, data => data.Energy = 2).ServeAll().Run(1))
        {
            // Two hearts bring 10 gold each and two dishes 5 each, while a gold level pays what
            // the dishes themselves cost.
            var expectedGold = objective switch
            {
                ObjectiveTypes.Hearts => 20,
                ObjectiveTypes.Dishes => 10,
                _ => 2 * served.Data.GetFoodValue([BreakfastCafe.Shake.Id]),
            };
            Assert.IsType<WinPanelController>(served.TopPopup);
            Assert.Equal(expectedGold, LevelDataController.Instance.collectedGold);
            Assert.Equal(MadeLevel.Id, LevelDataController.Instance.lastestPassedLevel?.id);
            Assert.Equal((3, 0), (served.Data.Energy, served.Data.GetLevelState(1, MadeLevel.Id)));
        }

        using var idle = TestGame.InLevel(level).DeclineOffer().Run(1);
        Assert.IsType<LosePanelController>(idle.TopPopup);
        Assert.Contains("<color=#FF0000>0</color>/2", idle.Texts);
        // A defeat by the clock is stored as 3, one by running out of customers as 4.
        Assert.Equal(limitType == LimitTypes.Time ? 3 : 4, LevelDataController.Instance.playedLevelData?.loseType);
        Assert.Equal(1, Prefs.GetInt($"1.{MadeLevel.Id}1"));
    }

    [Fact]
    public void The_goal_count_is_drawn_in_front_of_the_sparkles_of_a_goal_that_is_met()
    {
        using var game = TestGame.InLevel(new MadeLevel());
        var hud = World.Require<LevelHud>();
        var bar = hud.objectiveProgressText.Node.Parent!;
        // The order of children says which is drawn in front only if both have the same parent, so
        // that is checked first.
        Assert.Same(bar, hud.progressSkeleton.Parent);
        var order = bar.Children.ToList();
        Assert.True(order.IndexOf(hud.objectiveProgressText.Node) > order.IndexOf(hud.progressSkeleton));
    }

    [Fact]
    public void The_win_panel_waits_for_the_last_coin_to_land_on_the_goal()
    {
        var level = new MadeLevel { Objective = (ObjectiveTypes.Gold, 2) };
        using var game = TestGame.InLevel(level).ServeAll();
        game.Until(() => game.Level.isEndGame);
        var last = game.Level;
        last.IncreaseGold(7, isCombo: false);
        // Sends a coin off after the level has ended, with its gold already added. The panel may
        // come only once the coin has landed and the goal shows the full total.
        PropFactory.Instance.SpawnCoin(7, new Vector2(4, -3), last.objectiveIcon, last.ScaleObjecttiveIcon);

        game.Until(() => game.TopPopup is WinPanelController);
        Assert.Equal($"{last.totalGold}/2", last.hud.objectiveProgressText.Text);
        Assert.False(PropFactory.Instance.IsFlying);
    }

    /// <summary>
    /// A defeat through a condition is stored under the id of the item that goes with that
    /// condition.
    /// </summary>
    [Theory]
    [InlineData(ConditionTypes.NoBurning, ItemIds.NoBurn)]
    [InlineData(ConditionTypes.NoThrowing, ItemIds.AutoServe)]
    [InlineData(ConditionTypes.NoLostCustomer, ItemIds.SecondChance)]
    public void A_broken_condition_stops_the_play_and_only_a_second_chance_forgives_it(int condition, int loseType)
    {
        var level = new MadeLevel
        {
            Condition = condition,
            Limit = (LimitTypes.Time, 34),
            Patience = condition == ConditionTypes.NoLostCustomer ? 9 : 60,
            Interval = 6,
        };
        using (var lost = Break(TestGame.InLevel(level)).DeclineOffer().Run(1))
        {
            // The limit is 34 seconds, so stopping before 30 shows that the condition ended the
            // play and not the clock.
            Assert.True(lost.Level.playTime < 30);
            Assert.Equal(loseType, LevelDataController.Instance.playedLevelData?.loseType);
        }

        using var forgiven = Break(TestGame.InLevel(level)).Tap("Claim").Tap("Use").Run(0.3f);
        // Takes finished food off the machines that burn, since it could otherwise burn while the
        // rest is served.
        foreach (var fryer in KitchenView.Look().Where(spot => spot is { Burns: true, State: MachineStates.Completed }))
            forgiven.TapAt(fryer.TapPoint);

        Assert.True(forgiven.ServeAll().Level.isGameWin);

        // Breaks the chosen condition and returns once the level waits. For a lost customer it
        // just lets the short patience of 9 run out; for burning it puts food on and leaves it
        // there; for throwing it plates the cooked food and taps the plate twice.
        TestGame Break(TestGame game)
        {
            game.Until(() => game.Level.isPlaying);
            if (condition != ConditionTypes.NoLostCustomer)
                game.TapAt(KitchenView.Look().First(spot => spot.Tap == TapEffect.Feeds).TapPoint);

            if (condition == ConditionTypes.NoThrowing)
            {
                var fryer = KitchenView.Look().First(spot => spot is { Burns: true, State: MachineStates.Working });
                // Half a second past the cooking time the food is done but not burnt, so the tap
                // moves it to a plate.
                game.Run(fryer.SecondsLeft + 0.5f).TapAt(fryer.TapPoint).Run(0.6f);
                var plate = KitchenView.Look().First(spot => spot.Held.Contains(fryer.FoodId)).TapPoint;
                game.TapAt(plate).TapAt(plate);
            }

            return game.Until(() => game.Level.waiting, seconds: 40);
        }
    }

    [Fact]
    public void The_clock_shows_the_whole_limit_in_its_first_second_and_outlasts_the_objective()
    {
        var level = new MadeLevel { Objective = (ObjectiveTypes.Dishes, 1), Limit = (LimitTypes.Time, 60) };
        using var game = TestGame.InLevel(level);
        game.Until(() => game.Level.playTime > 0.9f);
        // After 0.9 seconds the clock still shows 60: a second that has begun is not taken off
        // until it is over.
        Assert.Equal("60", game.Level.hud.limitText.Text);

        // The goal of one dish is met, yet five seconds later a level with a time limit is still
        // being played.
        game.ServeNext().Run(5);
        Assert.Contains("1/1", game.Texts);
        Assert.True(game.Level.isPlaying);
    }

    [Fact]
    public void An_unplayed_level_ends_alike_at_every_frame_rate_and_a_seed_repeats_its_customers()
    {
        var level = new MadeLevel { Wave = "12_2_31_1", DishMix = "", Limit = (LimitTypes.Customers, 4), Patience = 8 };
        // The three summaries must be one and the same text, so the frame rate has no part in the
        // outcome.
        Assert.Single(((int[])[30, 60, 144]).Select(rate => Play(rate, seed: 5)).Distinct());
        Assert.NotEqual(Play(60, seed: 5), Play(60, seed: 6));

        // Plays without serving and sums the level up as one text: the orders seen, the customers
        // lost and the kind of defeat. The orders are sorted, so it does not matter when each was
        // first seen.
        string Play(int framesPerSecond, int seed)
        {
            using var game = TestGame.InLevel(level, seed: seed);
            game.FrameSeconds = 1f / framesPerSecond;
            var orders = new HashSet<string>();
            game.Until(() => Note() && game.Level.waiting, seconds: 60).DeclineOffer().Run(1);
            return $"{string.Join(' ', orders.Order())} {game.Level.totalUnservedCustomer} {game.Level.loseType}";

            // Returns true so that Until goes on to test waiting. It runs with each check, and the
            // set drops the orders that were already noted.
            bool Note()
            {
                foreach (var guest in game.WaitingCustomers)
                    orders.Add($"{guest.customerId}:{string.Join('+', guest.foodOrders)}");

                return true;
            }
        }
    }

    /// <summary>
    /// Each row has one flaw, and the log must name it: no record at all, a size of 5, four dishes
    /// for one customer, a dish of four ingredients, a share that is not a number, and a wave that
    /// sends too few customers.
    /// </summary>
    [Theory]
    [InlineData(null, "", "no text")]
    [InlineData("1_5", "", "\"5\"")]
    [InlineData("1_1111", "", "\"1111\"")]
    [InlineData("1_4", "", "4 ingredients")]
    [InlineData("1_1", "15008_many", "\"many\"")]
    [InlineData("1", "", "sends 1")]
    public void A_record_that_cannot_be_played_is_logged_and_refunded(string? wave, string mix, string reason)
    {
        using var game = TestGame.Loaded(data => (data.WinThrough(1, 13).currentChapter, data.Energy) = (1, 2));
        if (wave is null)
            LevelDataController.Instance.LoadLevel(1, 99);
        else
            LevelDataController.Instance.currentLevel = new MadeLevel { Wave = wave, DishMix = mix }.ToRecord();

        game.Enter(game.Data.CurrentRestaurant.sceneName).UntilScene(SceneNames.MainMenu);

        // The energy was set to 2, and the level that could not be played gives one back.
        Assert.Equal(3, game.Data.Energy);
        var key = $"level_1_{(wave is null ? 99 : MadeLevel.Id)}";
        Assert.Contains(Log.Lines, line => line.Contains($"{key} cannot") && line.Contains(reason));
    }

    [Fact]
    public void A_second_loss_in_a_row_suggests_an_upgrade_and_a_win_takes_that_back()
    {
        using var game = TestGame.InLevel(new MadeLevel { Limit = (LimitTypes.Time, 2) }, data => data.RemoveAds = 1);
        game.DeclineOffer().Run(1);
        Assert.False(Prefs.GetFlag(LevelPrefs.CanShowUpgrade));

        Replay().DeclineOffer().Run(1);
        Assert.True(Prefs.GetFlag(LevelPrefs.CanShowUpgrade));

        Replay().Until(() => game.Level.isPlaying).Level.OnClickCompleteLevel();
        game.Until(() => game.TopPopup is WinPanelController);
        Assert.False(Prefs.GetFlag(LevelPrefs.CanShowUpgrade));

        // Taps Replay and waits for a controller other than the lost one, which can still be found
        // until the new level has replaced it.
        TestGame Replay()
        {
            var lost = game.Level;
            return game.Tap("Replay").Until(() => game.App.Get<GameController>() is { } level && level != lost);
        }
    }

    /// <summary>
    /// A first win is worth 3 points for the pass and one for the harvest; a level that already has
    /// a star adds to neither.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 0, 0)]
    public void Only_a_first_win_counts_for_the_pass_and_the_harvest(int stars, int passPoints, int harvestWins)
    {
        using var game = TestGame.InLevel(new MadeLevel(), data =>
        {
            data.SetLevelState(1, MadeLevel.Id, stars);
            // Both events are marked as shown beforehand, so that the win can count for them.
            Prefs.SetInt(EventKeys.EventPassShown, 1);
            Prefs.SetInt(EventKeys.HarvestShown, 1);
        });
        game.ServeAll().Run(1);

        Assert.Equal((passPoints, harvestWins), (Pass.EventPass.Event.Points, OrangeHarvest.Event.Points));
    }

    [Fact]
    public void The_hint_hand_alone_leads_from_the_holder_over_a_topping_to_the_customer()
    {
        // The id of a dish with a topping is the sum of the two ids.
        var jamDonut = BreakfastCafe.Donut.Id + BreakfastCafe.Jam.Id;
        var level = new MadeLevel { Wave = "2", DishMix = $"{jamDonut}_100", Limit = (LimitTypes.Customers, 1), Patience = 90 };
        using var game = TestGame.InLevel(level);

        // Taps only where the hand points, four times, waiting for it each time. Serving exactly
        // the ordered dish proves that the hand alone is enough of a guide.
        for (var tap = 0; tap < 4; tap++)
            game.TapAt(game.Await<InstructionController>(seconds: 12).Node.WorldPosition);

        Assert.Equal([jamDonut], game.Level.servedFoods);
    }

    [Theory]
    [InlineData(true, "win_level_14", "completed_level_1_14")]
    [InlineData(false, "start_level_14", "level_end")]
    public void A_level_reports_its_start_and_only_a_win_its_completion(bool isWon, params string[] events)
    {
        using var game = TestGame.InLevel(new MadeLevel());
        (isWon ? game.ServeAll() : game.DeclineOffer()).Run(1);

        // A log that does not exist reads as empty text, so the checks below fail with a clear
        // message.
        var sent = Files.ReadText(LocalAnalytics.FileName) ?? "";
        Assert.All([.. events, "1_14_0"], text => Assert.Contains($"\"{text}\"", sent));
        Assert.Equal((isWon, isWon ? 14 : 0), (sent.Contains("win_level"), Prefs.GetInt("completed_level_x")));
    }

    [Fact]
    public void An_idle_player_is_shown_the_dish_to_serve_until_the_next_tap()
    {
        // No hand after 7.5 seconds, but one within the next 2. Tapping where it points serves the
        // dish and turns it off.
        using var game = TestGame.InLevel(new MadeLevel()).Run(7.5f);
        Assert.Null(World.Find<InstructionController>());

        var hand = game.Await<InstructionController>(seconds: 2);
        game.TapAt(hand.Node.WorldPosition);

        Assert.Single(game.Level.servedFoods);
        Assert.Equal(HandState.TurnOff, hand.handState);
    }
}
