
/*
 * Plays the guided lessons from start to finish and checks what surrounds them: scene names, menu
 * starts, restarts, pausing, the back key and the layout of the overlays. Theories take their
 * cases from Recipes, TutorialScenes and Scripts, so a lesson added to those tables is tested too.
 * Most tests open a game through TestGame, follow the overlays that Spotlight shows, and then
 * either let Bot win the level or let PlayToTheEnd compare what was ordered with what was served.
 * Game state is reached through shared instances such as GameController.Instance, so each game is
 * disposed before the next one starts.
 */
namespace Kettleway.Game.Tests.Tutorials;

public sealed class LessonTests
{
    private static readonly HotDogStand Stand = new();

    public static IEnumerable<object[]> Scenes =>
        Recipes.All.SelectMany(recipe => recipe.Lessons, (recipe, lesson) => new object[] { recipe.Id, lesson.Level });

    /// <summary>
    /// A property, not a field, so each read builds new Lesson objects and no run gets one that an
    /// earlier run has opened.
    /// </summary>
    private static Dictionary<string, Lesson> Scripts => new()
    {
        ["machine"] = Lesson.Machine(1, Stand.Pie, Stand.Scoop),
        ["16 with a topping"] = Lesson.Machine16(1, Stand.Pie, Stand.Scoop),
        ["foie gras"] = Lesson.FoieGras(1, Stand.Pie),
        ["orange"] = Lesson.Orange(1, Stand.Cola),
        ["ice cream"] = Lesson.IceCream(1, Stand.Cola),
        ["yakitori"] = Lesson.Yakitori(1, Stand.Cola),
        ["burger"] = Lesson.Burger(1, Stand.Bun, Stand.Sausage),
        ["6"] = Lesson.Restaurant6(1, Stand.Pie, Stand.Scoop, Stand.Cola),
        ["10"] = Lesson.Restaurant10(1, Stand.Bun, Stand.Sausage, Stand.Cola),
        ["asparagus"] = Lesson.Asparagus(1, Stand.Cola, Stand.Pie, Stand.Scoop),
    };

    /// <summary>
    /// The first tutorial is not among these keys, because a new game opens it by itself and not
    /// through Play.
    /// </summary>
    public static IEnumerable<object[]> MenuStarts =>
        TutorialScenes.All.Keys.Select(key => new object[] { key.Chapter, key.Level });

    public static TheoryData<string> ScriptNames => [.. Scripts.Keys];

    [Fact]
    public void Lesson_scenes_are_numbered_by_their_place_in_the_recipe_unless_it_says_otherwise()
    {
        Assert.Equal(TutorialScenes.All.Count, TutorialScenes.All.Values.Distinct().Count());
        Assert.DoesNotContain(SceneNames.FirstTutorial, TutorialScenes.All.Values);
        // (1, 1) gives null: the very first lesson has no entry in TutorialScenes and is found
        // only through its recipe's LessonScenes.
        Assert.Equal(
            ["Restaurant19_2", "Restaurant19_4", "Restaurant8_2", "Restaurant8_4", "Restaurant14_1", null],
            new[] { (1, 8), (1, 13), (6, 5), (6, 15), (17, 1), (1, 1) }.Select(key => TutorialScenes.Of(key.Item1, key.Item2)));
        Assert.Equal(SceneNames.FirstTutorial, Recipes.Of(1).LessonScenes.First().Name);
    }

    [Theory]
    [MemberData(nameof(MenuStarts))]
    public void Play_opens_a_lesson_once_and_a_restart_in_it_leads_to_the_plain_level(int restaurant, int level)
    {
        // Progress stops one level short, so the lesson's level is the next one that Play offers.
        using var game = TestGame.OnMap(restaurant, level - 1);
        game.OpenRestaurant(restaurant).Tap("Play").UntilScene(TutorialScenes.Of(restaurant, level)!).UntilGuide();

        // Rewards must finish before the popups are dismissed, or one could still open and cover
        // the restaurant on the map.
        game.Restart().ToMap().Until(() => !game.Menu.isRewarding).DismissPopups();
        game.OpenRestaurant(restaurant).Tap("Play").UntilScene(Recipes.Of(restaurant).SceneName);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_level_that_a_lesson_opens_can_be_won(int restaurant, int level)
    {
        var recipe = Recipes.Of(restaurant);
        // The player gets what Shopper buys before this level, so the win is tested with upgrades
        // that fit it. Single also fails if two lessons share a level.
        using var game = TestGame.InLesson(
            recipe, recipe.Lessons.Single(lesson => lesson.Level == level), data => Shopper.BuyBefore(level, data));
        Assert.True(new Bot(game.FollowGuides(), recipe).PlayLevel());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_chef_never_stands_in_front_of_what_he_points_at_nor_of_the_plate_that_the_tap_fills(
        int restaurant, int level)
    {
        var recipe = Recipes.Of(restaurant);
        using var game = TestGame.InLesson(recipe, recipe.Lessons.Single(lesson => lesson.Level == level));
        while (game.IsGuided)
        {
            game.UntilGuide();
            var guide = Spotlight.Shown!;
            // The speech is taken as a box of 900 by 180 around its position, in the guide's own
            // coordinates, like the mask it is compared with.
            var bubble = new Focus(guide.Speech.Node.Position, new Vector2(900, 180));
            Assert.Equal(0, new Focus(guide.Mask.Position, guide.Mask.Size).Overlap(bubble));

            // "Move it to a plate": the plate that the tap fills is what the words speak of.
            var plates = World.FindAll<ServePlateController>().Where(plate => plate.IsEmpty)
                .ToDictionary(plate => plate, plate => OnGuide(guide, plate.Node));
            game.TapGuide().Step();
            Assert.All(plates.Where(plate => !plate.Key.IsEmpty),
                plate => Assert.True(plate.Value.Overlap(bubble) == 0, $"{plate.Key.Node.Name} is under the words"));
        }
    }

    /// <summary>
    /// Turns a world box into the guide's coordinates, moving the centre with ToLocal and dividing
    /// the size by the guide's scale. The var pattern always matches and only gives the box a name.
    /// </summary>
    private static Focus OnGuide(Spotlight guide, Node node) =>
        Focus.On(node) is var box ? new Focus(guide.Node.ToLocal(box.Centre), box.Size / guide.Node.WorldScale) : default;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_is_played_by_tapping_where_the_hand_points(int restaurant, int level)
    {
        var recipe = Recipes.Of(restaurant);
        var lesson = recipe.Lessons.Single(lesson => lesson.Level == level);
        // Five kinds of player who might meet the lesson: unchanged, fully upgraded, with instant
        // cooking, and at the easier and harder tiers. They change cooking times or difficulty,
        // which a script must cope with.
        Action<DataController>[] players =
        [
            _ => { },
            data => Shopper.SetEverything(UpgradeData.MaxLevel, data),
            _ => LevelDataController.Instance.AddItem(ItemIds.InstantCook),
            data => Reach(PlayerTiers.Easier, data),
            data => Reach(PlayerTiers.Harder, data),
        ];

        foreach (var player in players)
        {
            using var game = TestGame.InLesson(recipe, lesson, player);
            PlayToTheEnd(game);
        }
    }

    [Theory]
    [MemberData(nameof(ScriptNames))]
    public void A_script_works_in_any_kitchen_that_has_its_stations(string script)
    {
        // Instant cooking leaves no cooking time, so a script that waits for a station to be busy
        // would hang in the second round.
        foreach (var isInstant in (bool[])[false, true])
        {
            using var game = TestGame.Loaded(data => data.WinThrough(2, 20).currentChapter = 2);
            // Level 21 follows the twenty that were won. It is loaded before the item is added and
            // before the lesson opens, so the kitchen is built with both in place.
            LevelDataController.Instance.LoadLevel(2, 21);
            if (isInstant)
                LevelDataController.Instance.AddItem(ItemIds.InstantCook);
            Scripts[script].Open(new School(), World.LoadedScenes[0]);
            // The step lets the opened scene start, since PlayToTheEnd looks for its
            // ScriptedTutorial at once.
            PlayToTheEnd(game.Step());
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(120)]
    [InlineData(144)]
    public void The_first_donut_is_done_when_its_overlay_shows_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.InLesson(Recipes.Of(1), Recipes.Of(1).Lessons[0]);
        // Set before the taps, so that the whole cooking time is counted in these frames, from
        // about 0.042 seconds each at 24 to 0.007 at 144. The overlay must not come up a frame
        // before the donut is done.
        game.FrameSeconds = 1f / framesPerSecond;
        game.TapGuide(3).UntilGuide();
        Assert.Equal(MachineStates.Completed, World.Require<ApplePieMachineController>().state);
    }

    [Fact]
    public void Stray_taps_and_the_back_key_do_nothing_under_an_overlay_or_between_two()
    {
        using var game = TestGame.InLesson(Recipes.Of(1), Recipes.Of(1).Lessons[0]).TapGuide(2);
        var holder = World.Require<IngredientHolder>().Node.WorldPosition;
        // The first tap and back press fall between two overlays, the second pair under the next
        // one. Standby shows that the holder fed nothing, and a time scale of 0 that the overlay
        // still holds the game.
        game.TapAt(holder).PressBack().UntilGuide().TapAt(Vector2.Zero).PressBack().Run(1);
        Assert.Equal((MachineStates.Standby, 0, null),
            (World.Require<ApplePieMachineController>().state, Time.Scale, game.TopPopup));
    }

    [Fact]
    public void A_new_player_is_led_from_the_first_start_to_the_first_upgrades()
    {
        using var game = new TestGame();
        game.UntilScene(SceneNames.FirstTutorial);
        // After level 1 the guides themselves start the next level. After level 2 the reward has
        // to be claimed and Play tapped by hand. After level 3 no level follows, and the guides
        // lead to the upgrades checked below.
        for (var level = 1; level <= 3; level++)
        {
            Assert.True(new Bot(game.Step().FollowGuides(), Recipes.Of(1)).PlayLevel());
            game.Tap("Continue").UntilScene(SceneNames.MainMenu).Until(() => game.IsGuided).FollowGuides();
            if (level == 2)
                game.Tap("Claim").Run(2).Tap("Play");
            if (level < 3)
                game.UntilScene(Recipes.Of(1).SceneName);
        }

        Assert.Equal((2, 2),
            (game.Data.GetMachineLevel(BreakfastCafe.Fryer.Id), game.Data.GetMachineLevel(BreakfastCafe.Plates.Id)));
        Assert.True(UIController.Instance.CanBack);
        var log = Files.ReadText(LocalAnalytics.FileName);
        Assert.All(
            ["tutorial_begin", "tut_level_1", "tut_playbtn_click",
                "tut_food_first_time", "tut_mystery_key_box", "tut_tool_upgrade"],
            name => Assert.Contains(name, log));
    }

    [Fact]
    public void After_a_restart_in_the_first_lesson_its_level_is_played_without_it()
    {
        using var game = new TestGame().UntilScene(SceneNames.FirstTutorial).TapGuide(3).Restart();
        game.UntilScene(SceneNames.MainMenu).Run(1).Tap("Restaurant1").Run(1).Tap("Play").UntilScene(Recipes.Of(1).SceneName);
        // Bot gets the game without FollowGuides, so the win has to come with no overlay being
        // tapped away.
        Assert.True(new Bot(game, Recipes.Of(1)).PlayLevel());
    }

    /// <summary>
    /// Saves wins to reach the harder tier and losses for another one, until the tier matches. The
    /// loop has no other exit, so the tier must be one that such a run leads to. Chapters before
    /// FirstChapter are left as they are.
    /// </summary>
    private static void Reach(int tier, DataController data)
    {
        while (data.currentChapter >= PlayerTiers.FirstChapter && data.gameData.PlayerTier != tier)
            data.gameData.SaveGameResult(isWin: tier == PlayerTiers.Harder, isUseItem: false);
    }

    /// <summary>The placed customers are served, or get an item, and then the level runs with its back key.</summary>
    private static void PlayToTheEnd(TestGame game)
    {
        var script = World.Require<ScriptedTutorial>();
        // Inactive guests count too, as some may not have appeared yet. Their orders are read now,
        // because they are gone once served, and sorted, because the order of serving does not
        // matter.
        var guests = CustomerFactory.Instance.Node.GetAllInChildren<CustomerController>(includeInactive: true);
        int[] ordered = [.. guests.SelectMany(guest => guest.foodOrders).Order()];
        var stock = Items(game);
        Assert.False(UIController.Instance.CanBack);

        // The level's loop must start within a second of the last guide; the back key works only
        // from then on.
        game.FollowGuides().Until(() => GameController.Instance.isPlaying, seconds: 1);

        // These two lessons teach giving an item in place of a dish, so they are judged by one
        // item less in stock and not by served food.
        if (script is IceCreamSelectTutorial or PuddingTutorialController)
            Assert.Equal(stock - 1, Items(game));
        else
            Assert.Equal(ordered, GameController.Instance.servedFoods.Order());
        Assert.True(script is not ComboTutorialController || GameController.Instance.comboGold > 0);
        // The pause panel opening shows that the back key was handed back after the lesson.
        Assert.IsType<PausePanelController>(game.PressBack().TopPopup);
        Assert.Empty(game.App.Words.Missing);
    }

    // The back key stays off until the level's loop starts; the pause button is the way out of a lesson.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 8)]
    [InlineData(6, 5)]
    public void The_pause_button_stops_a_lesson_and_continue_gives_back_the_step_as_it_was(int restaurant, int level)
    {
        var recipe = Recipes.Of(restaurant);
        using var game = TestGame.InLesson(recipe, recipe.Lessons.Single(lesson => lesson.Level == level)).UntilGuide();
        // Kept to prove that Continue returns to the same overlay object with the hand in the same
        // place, not to a new copy of the step.
        var (step, hand) = (Spotlight.Shown!, Spotlight.Shown!.TapPoint);
        Assert.Null(game.PressBack().TopPopup);
        Assert.False(GameController.Instance.pausePanel.IsOpen);

        game.Tap("Pause").Run(1);
        Assert.True(GameController.Instance.pausePanel.IsOpen);
        game.Tap("Continue").Run(1);
        Assert.Equal((step, hand, 0f), (Spotlight.Shown, step.TapPoint, Time.Scale));

        // Between two steps the lesson's wait stands still under the panel, and goes on after it.
        game.TapGuide().Step();
        Assert.Equal(1, Time.Scale);
        // Run(10) gives the lesson's wait ample time to end if it ignored the pause. The next
        // overlay must come only after Continue, and be a different one.
        game.Tap("Pause").Run(10);
        Assert.Equal(0, Time.Scale);
        game.Tap("Continue").UntilGuide();
        Assert.NotSame(step, Spotlight.Shown);
        Assert.True(new Bot(game.FollowGuides(), recipe).PlayLevel());
    }

    /// <summary>
    /// The two kinds are added up so that one check fits both item lessons: whichever is used, the
    /// sum drops by one.
    /// </summary>
    private static int Items(TestGame game) =>
        game.Data.GetItemQuantity(ItemIds.IceCream) + game.Data.GetItemQuantity(ItemIds.Pudding);

    /// <summary>The hot-dog stand's menu, made on the kinds of station that the other scripts need.</summary>
    private sealed class School() : Recipe(id: 2, scene: 16, "hotdog", levels: 30)
    {
        public override DishMenu Menu => Recipes.Of(Id).Menu;

        public override IReadOnlyList<Station> Stations => Recipes.Of(Id).Stations;

        protected override void Furnish(FloorPlan plan)
        {
            // The places for finished food come first, since the stations below are given them.
            // The trays are shared by the bun dispenser and the sausage grill, so both parts of a
            // hot dog meet there.
            var (cups, trays, plates) =
                (plan.Coasters(Stand.Tap, (60, 660)), plan.Plates(Stand.Trays, (400, 545)), plan.Plates(Stand.PiePlates, (800, 545)));
            var tap = plan.Machine<IceCreamMachine>(Stand.Tap, Stand.Cola, cups, (60, 500));
            // The with expression makes a copy that borrows the pie's sheet; Stand.Cola itself and
            // its id stay the same.
            plan.Holder(Stand.Cola with { Sheet = Stand.Pie.Sheet }, (200, 500), tap);
            plan.Dispenser<BunMachine>(Stand.Bun, (300, 660), trays);
            plan.Holder(Stand.Sausage, (500, 660), plan.Machine<GrillPorkMachine>(Stand.Grill, Stand.Sausage, trays, (400, 430)));
            plan.Holder(Stand.Pie, (800, 660), plan.Machine<CakeMachine>(Stand.Oven, Stand.Pie, plates, (800, 430)));
            plan.Topping(Stand.Scoop, (1000, 660), plates);
        }
    }
}
