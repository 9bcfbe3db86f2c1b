/*
 * Plays levels in simulated time and checks when a tutorial panel opens, stops the clock, is
 * remembered as completed or stays away, and when the idle hint comes and goes. Awaiting starts a
 * level whose save data awaits one trigger id; Burning carries such a game on until a dish has
 * burnt. The tests then drive it with taps, elapsed seconds and messages, and read the outcome
 * from Time.Scale, IsGuided and the isCompleted flag that Trigger looks up. Those values sit
 * behind static members and singletons, so a game has to be running before they are read, and the
 * using of the test ends it.
 */
namespace Kettleway.Game.Tests.Tutorials;

public sealed class TriggerTests
{
    private const int Toss = 330;

    /// <summary>
    /// The last value of a row is the number of taps that answers the panel: two for 302 and 340,
    /// one for the others. The key indexes Words, so it must match an entry letter for letter.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 301, "tut_shake", 1)]
    [InlineData(1, 6, 302, "tut_shake_cream", 2)]
    [InlineData(2, 3, 303, "tut_drink", 1)]
    [InlineData(1, 5, 310, "tut_time_limit", 1)]
    [InlineData(1, 9, 311, "tut_burned_condidtion", 1)]
    [InlineData(1, 12, 312, "tut_throw_condidtion", 1)]
    [InlineData(1, 14, 313, "tut_cus_leave_condition", 1)]
    [InlineData(1, 7, 340, "tut_heart_1", 2)]
    public void A_panel_freezes_the_level_that_introduces_its_subject_and_is_remembered(
        int restaurant, int level, int id, string key, int taps)
    {
        using var game = Awaiting(id, restaurant, level);
        game.Until(() => game.IsGuided, seconds: 60).UntilGuide();
        Assert.Contains(Words[key], game.Texts);
        Assert.Equal(0, Time.Scale);

        // The state is read 4.5 seconds after the last tap, so a panel that came back in that time
        // would fail the test as well.
        game.TapGuide(taps).Run(4.5f);
        Assert.Equal((false, 1, true), (game.IsGuided, Time.Scale, UIController.Instance.CanBack));

        // Reading the flag after a restart shows that the completion was stored and not merely
        // held by the running game.
        game.Restart();
        Assert.True(Trigger(id).isCompleted);
    }

    // The goal board announces the start four seconds in: here, as the level is being left.
    [Theory]
    [InlineData(1, 5, 310, 3.9f)]
    [InlineData(1, 9, 311, 3.9f)]
    [InlineData(1, 9, 311, 3.95f)]
    public void A_level_quit_as_its_goal_board_goes_explains_nothing_and_keeps_the_panel_for_next_time(
        int restaurant, int level, int id, float seconds)
    {
        using var game = Awaiting(id, restaurant, level);
        // The start is due at four seconds, so 3.9 and 3.95 leave 0.1 and 0.05 seconds, and it
        // falls into the taps that quit. The two seconds in the menu give a late panel time to
        // appear.
        game.Run(seconds).Tap("Pause").Tap("Quit").Tap("Confirm").UntilScene(SceneNames.MainMenu).Run(2);

        Assert.False(game.IsGuided);
        Assert.False(Trigger(id).isCompleted);
    }

    // A customer who orders the shake as the kitchen fades out: the lesson would stop the game behind the loading screen.
    [Fact]
    public void A_dish_first_ordered_as_the_level_is_left_begins_no_lesson()
    {
        using var game = Awaiting(301, 1, 2);
        // Stops as soon as the scene controller is leaving, so the order below arrives after the
        // quit was confirmed but before the main menu is there.
        game.Tap("Pause").Tap("Quit").Tap("Confirm").Until(() => game.App.Get<SceneController>()!.IsLeaving);
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnFoodOrder, BreakfastCafe.Shake.Id, Vector2.Zero));
        game.UntilScene(SceneNames.MainMenu).Run(2);

        Assert.False(game.IsGuided);
        Assert.False(Trigger(301).isCompleted);
    }

    [Fact]
    public void Minimising_in_a_lesson_opens_no_pause_panel_under_it()
    {
        using var game = Awaiting(302, 1, 6);
        // Lesson 302 takes two taps, so after this single one the app is paused in the middle of
        // it.
        game.Until(() => game.IsGuided, seconds: 60).TapGuide().App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.Null(game.TopPopup);
        Assert.Equal(1, game.FollowGuides().App.Time.Scale);
    }

    [Fact]
    public void An_answered_panel_goes_even_when_the_clock_stops_again()
    {
        using var game = Awaiting(301, 1, 2);
        // With the scale at 0 right after the tap, the panel can close within the half second only
        // if its closing does not depend on scaled time.
        game.Until(() => game.IsGuided, seconds: 60).TapGuide().App.Time.Scale = 0;
        Assert.False(game.Run(0.5f).IsGuided);
    }

    [Fact]
    public void The_long_lesson_tops_the_waiting_shake()
    {
        using var game = Awaiting(302, 1, 6);
        // Waits for a filled plate as well as for the panel, because the lesson needs a shake that
        // is ready to be topped.
        game.Until(() => World.FindAll<ServePlateController>().Any(plate => !plate.IsEmpty) && game.IsGuided, seconds: 60)
            .FollowGuides();
        // The id of a composed dish is compared with the sum of the ids of its parts, so the order
        // in which cream and cherry went on does not matter.
        int[] topped = [BreakfastCafe.Shake.Id, BreakfastCafe.Cream.Id, BreakfastCafe.Cherry.Id];
        Assert.Contains(World.FindAll<ServePlateController>(), plate => plate.activeFood?.FoodId == topped.Sum());
    }

    [Fact]
    public void A_burnt_dish_is_tossed_only_by_two_quick_taps()
    {
        // The first two taps lie 0.35 seconds apart, too far to count as a pair, so nothing is
        // thrown yet. The third follows the second at once and completes one.
        using var game = Burning(Awaiting(Toss, 1, 3)).TapGuide().Run(0.35f).TapGuide();
        Assert.Empty(GameController.Instance.throwFoods);
        game.TapGuide();
        Assert.Equal((1, 1, false), (GameController.Instance.throwFoods.Count, Time.Scale, game.IsGuided));
    }

    [Fact]
    public void Tossing_is_not_taught_where_it_would_lose_the_level()
    {
        // Level 12 carries the NoThrowing condition, as the violation rows further down show, so
        // the toss that this lesson asks for would break its goal. The trigger must stay
        // uncompleted too, or the lesson would be lost for other levels.
        using var game = Burning(Awaiting(Toss, 1, 12)).Run(1);
        Assert.False(game.IsGuided || Trigger(Toss).isCompleted);
    }

    [Fact]
    public void Two_panels_of_one_moment_hold_the_level_until_both_are_answered()
    {
        // HeartGoal raises 340 and the shake order raises 301. Both messages are sent without a
        // step between them, so the two panels compete for the same moment.
        using var game = TestGame.InLevel(1, 7, data => data.AwaitGuides(301, 340));
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.HeartGoal, Vector2.Zero));
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnFoodOrder, BreakfastCafe.Shake.Id, Vector2.Zero));
        // By the rows of the first test, 340 takes two taps and 301 one. A single tap therefore
        // cannot answer both, and the clock must still stand half a second later.
        Assert.Equal(0, game.TapGuide().Run(0.5f).App.Time.Scale);
        Assert.Equal(1, game.FollowGuides().App.Time.Scale);
    }

    /// <summary>
    /// The drink has to be served whatever the seed makes of the level, hence four of them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_drink_lesson_serves_its_drink(int seed)
    {
        using var game = TestGame.InLevel(2, 3, data => data.AwaitGuides(303), seed: seed);
        game.Until(() => game.IsGuided, seconds: 60).TapGuide().Run(1);
        // Compares the whole list, so a second cola or any other dish served in that second would
        // fail too.
        Assert.Equal([new HotDogStand().Cola.Id], GameController.Instance.servedFoods);
    }

    [Fact]
    public void The_idle_hand_makes_way_for_the_hand_of_a_panel()
    {
        using var game = Burning(Awaiting(Toss, 1, 3)).UntilGuide();
        Assert.Equal(HandState.TurnOff, World.Require<Game.Level.IdleHint>().instructionController.handState);
    }

    [Theory]
    [InlineData(321, 9, ConditionTypes.NoBurning, "tut_burn_violate")]
    [InlineData(322, 12, ConditionTypes.NoThrowing, "tut_throw_violate")]
    [InlineData(323, 14, ConditionTypes.NoLostCustomer, "tut_cus_leave_violate")]
    public void A_violation_is_shown_every_time_with_the_displays_hidden(int id, int level, int condition, string key)
    {
        using var game = Awaiting(id, 1, level);
        var displays = World.Require<LevelHud>().Node;
        // The second round proves that showing the violation does not use its trigger up:
        // UntilGuide would find no panel if it did.
        for (var time = 0; time < 2; time++)
        {
            MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnConditionViolate, condition, Vector2.Zero));
            Assert.Contains(Words[key], game.UntilGuide().Texts);
            // Clock and displays go together: both are at 0 under the panel and back at 1 right
            // after the tap, with no Run in between.
            Assert.Equal((0, 0), (Time.Scale, displays.Alpha));
            game.TapGuide();
            Assert.Equal((1, 1), (Time.Scale, displays.Alpha));
        }
    }

    /// <summary>
    /// The first row carries a different id, 5, and still completes the toss trigger, so the flag
    /// counts and the id in the file does not. Text that cannot be parsed counts as not completed
    /// and must not stop the start.
    /// </summary>
    [Theory]
    [InlineData("""{"id":5,"isCompleted":true}""", true)]
    [InlineData("""{"id":330}""", false)]
    [InlineData("{ not json", false)]
    public void An_older_release_s_file_carries_only_its_completion_over(string text, bool isCompleted)
    {
        // The file has to be there before the app starts, since its content is taken over while
        // the game loads.
        using var game = TestGame.Loaded(
            data => data.AwaitGuides(Toss), beforeStart: app => app.Files.WriteText("GameEvent/Tutorials/FoodToss.gev", text));
        Assert.Equal((isCompleted, isCompleted), (Trigger(Toss).isCompleted, game.Data.GetTutorialData().Contains(Toss)));
    }

    [Theory]
    [InlineData(6, 70, 1.1f)]
    [InlineData(6.5f, 0, 1)]
    public void Only_the_zoomed_out_camera_adjusts_an_overlay(float cameraSize, float shift, float scale)
    {
        using var game = TestGame.Loaded();
        // One node serves as both mask and speech, so shift and scale can be read from the same
        // place after one step.
        var part = new Node("Part");
        World.Camera.Size = cameraSize;
        part.Add(new TutorialScale { rtfMask = part, speech = part }).Spawn();
        game.Step();
        Assert.Equal((shift, scale), (part.Y, part.Scale.X));
    }

    [Fact]
    public void The_idle_hint_comes_once_eight_seconds_after_the_last_touch()
    {
        // The touch at five seconds restarts the count. At 7.5 seconds after it the hint is still
        // away, and at 8.5 it is there, together with isShowAds. Once tapped it stays away for
        // nine more seconds, longer than the wait that brought it.
        using var game = TestGame.InLevel(1, 1).Run(5).TapAt(Vector2.Zero).Run(7.5f);
        Assert.False(game.CanTap("Ready"));
        Assert.True(game.Run(1).CanTap("Ready") && GameController.Instance.isShowAds);
        Assert.False(game.Tap("Ready").Run(9).CanTap("Ready") || GameController.Instance.isShowAds);
    }

    [Fact]
    public void The_idle_hint_goes_when_the_level_ends()
    {
        using var game = TestGame.InLevel(new MadeLevel { Key = 2 }).Run(9);
        // The node is fetched while the hint is up, because the end of the level may destroy it;
        // the last check accepts a dead node as well as an inactive one.
        var hint = World.Require<ReadyCookingTutorial>().readyCookingTutorial;
        Assert.True(hint.Active);

        game.ServeAll().Until(() => GameController.Instance.isEndGame).Run(0.1f);
        Assert.False(hint.IsAlive && hint.Active);
    }

    [Fact]
    public void The_idle_hint_covers_no_order_and_nothing_to_tap()
    {
        using var game = TestGame.InLevel(1, 15, data => Shopper.SetEverything(UpgradeData.MaxLevel, data)).Run(20);
        var hint = World.Require<ReadyCookingTutorial>().readyCookingTutorial;
        // The area that the hint covers in the world, its size multiplied by its scale. Its
        // overlap must be 0 with each collider and with a square of 120 around each dish position
        // at the seats.
        var strip = new Focus(hint.WorldPosition, hint.Size * hint.WorldScale);

        Assert.True(game.CanTap("Ready"));
        Assert.All(World.FindAll<Collider>(), area =>
            Assert.Equal(0, strip.Overlap(new Focus(area.TapPoint, area.Size * area.Node.WorldScale))));
        Assert.All(CustomerFactory.Instance.seats.SelectMany(seat => seat.productsPos), dish =>
            Assert.Equal(0, strip.Overlap(Focus.Around(dish.WorldPosition, 120, 120))));
    }

    /// <summary>
    /// Single throws when no trigger or more than one has the id, so a double registration fails
    /// the test that asks for it.
    /// </summary>
    private static GameEvent Trigger(int id) => EventManager.Instance.registerEvents.Single(trigger => trigger.id == id);

    private static TestGame Awaiting(int id, int restaurant, int level) =>
        TestGame.InLevel(restaurant, level, data => data.AwaitGuides(id));

    /// <summary>
    /// Starts food by a tap on an ingredient holder and leaves it unattended until it burns, for at
    /// most 30 seconds. The caller disposes of the game that comes back.
    /// </summary>
    private static TestGame Burning(TestGame game) =>
        game.Tap(World.Require<IngredientHolder>()).Until(() => GameController.Instance.burnedFoods.Count > 0, seconds: 30);
}
