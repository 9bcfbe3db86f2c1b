/*
 * Follows the game from its first frame through the login to the tutorial or the menu, and through
 * later scene switches. Most tests step frames in a fixed rhythm with UntilScene or Run. Those
 * with workers read and build on other threads, so they step inside SpinWait until a real-time
 * limit and draw each frame through DrawEachFrame. Thread ids noted by ReadingThreads or a write
 * hook then show which work was kept off the thread that steps the frames. Services and hooks are
 * put in place after the game is created or restarted, but before its frames run.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kettleway.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_opens_the_tutorial_and_the_second_the_menu()
    {
        using var game = new TestGame().UntilScene(SceneNames.FirstTutorial);
        Assert.Equal(1, game.Data.currentChapter);
        Assert.Equal((5, 1), (Prefs.GetInt(PrefKeys.MaxEnergy), Prefs.GetInt(PrefKeys.FirstMysteryBox)));
        Assert.Equal("EN", Prefs.GetString(PrefKeys.LanguageCode));
        // The tutorial was only opened, not played, and still the second start goes to the menu.
        game.Restart().UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_language_outside_the_table_stores_no_code()
    {
        // Set before the game is created, since the language is looked up during the start. The
        // finally block clears it even when an assertion fails, so that it does not leak into
        // other tests.
        TestGame.StartingLanguage.Value = "xx";
        try
        {
            using var game = new TestGame().UntilScene(SceneNames.FirstTutorial);
            Assert.False(Prefs.Has(PrefKeys.LanguageCode));
        }
        finally
        {
            TestGame.StartingLanguage.Value = null;
        }
    }

    [Fact]
    public void A_failed_dependency_check_still_leads_to_the_login()
    {
        using var game = new TestGame();
        // Replaces the service before the first frame runs, so the login meets the failing status.
        // The status is logged and the player still gets to the login.
        OutsideServices.Instance.RemoteConfig = new LocalRemoteConfig { Status = "outdated" };
        game.UntilScene(SceneNames.Login);
        Assert.Contains(Log.Lines, line => line.EndsWith(": outdated", StringComparison.Ordinal));
    }

    [Fact]
    public void Asking_to_play_while_the_login_fades_does_not_start_again()
    {
        using var game = new TestGame();
        var login = game.Await<LoginController>();
        // Waits until the data is loaded and then a tenth of a second more, so that the click
        // lands while the login is already fading out.
        game.Until(() => game.Data.IsLoaded).Run(0.1f);
        var record = game.Data.gameData;
        login.OnBtnPlayClick();
        game.UntilScene(SceneNames.FirstTutorial).Run(3);
        // Compares references, not values: a second start would load the save into a new record,
        // and the three extra seconds give it time to show up.
        Assert.Same(record, game.Data.gameData);
    }

    [Fact]
    public void The_login_reads_the_tables_and_the_save_while_it_waits_and_takes_in_the_same_record()
    {
        using var game = TestGame.Loaded(data => data.WinThrough(2, 6).gameData.gold = 4321);
        var config = new ReadingThreads();
        game.Restart(definition: KettlewayGame.Definition, workers: true);
        // Installed before any frame is stepped, so that the reads made during the login are
        // noted.
        OutsideServices.Instance.RemoteConfig = config;
        // Without drawing, the menu would stay behind its cover, as it is uncovered only after a
        // frame with its pictures.
        DrawEachFrame(game);

        // The frames go on while other threads read and build, which takes as long as it takes in real time.
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.LoadedScenes is [{ Name: SceneNames.MainMenu }], 30_000));
        // The items, a level that the player's keys are counted from, the classifier's records, and the event restaurants
        // that the frame after the load takes in.
        Assert.All(["item_config", "level_9_30", "player_classify_data", "res_config_51"], key =>
        {
            Assert.NotEmpty(config.ThreadsOf(key));
            // An empty list would pass this check too, which is why the line before it first makes
            // sure that the key was read at all.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, config.ThreadsOf(key));
        });
        // Checks that work done beside the frames lost nothing: the gold and the wins are those
        // saved before the restart, and level 7 is still not won.
        Assert.Equal((4321, true, false), (game.Data.Gold, game.Data.HasWon(2, 6), game.Data.HasWon(2, 7)));
        Assert.Equal(DataController.MAX_RESTAURANT, game.Data.restaurantDatas.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_players_event_record_is_written_while_the_login_waits_and_again_when_the_disk_refused_it(int refused)
    {
        using var game = new TestGame(workers: true);
        // The hook runs on worker threads as well as on this one, so the notes go into a
        // concurrent queue, which also keeps their order.
        var writers = new System.Collections.Concurrent.ConcurrentQueue<(WriteStep Step, int Thread)>();
        Files.BeforeWriteStep = (step, name) =>
        {
            if (name != EventDataController.FileName || step is not (WriteStep.Create or WriteStep.Rename))
                return;
            writers.Enqueue((step, Environment.CurrentManagedThreadId));
            // The step is noted before this check, so the count includes it. With refused at 1 the
            // first Create sees 1 <= 1 and throws, and the retry goes through because the count is
            // then 2.
            if (step == WriteStep.Create && writers.Count <= refused)
                throw new IOException("No space left on device", 28);
        };
        DrawEachFrame(game);
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.IsLoaded(SceneNames.FirstTutorial), 30_000));

        // The first try is made beside the frames; a refused one is made again by the frame that takes the record in.
        var tries = writers.ToArray();
        Assert.NotEqual(Environment.CurrentManagedThreadId, tries[0].Thread);
        Assert.Single(tries, write => write.Step == WriteStep.Rename);
        Assert.Equal(refused + 1, tries.Count(write => write.Step == WriteStep.Create));
        Assert.True(Files.Exists(EventDataController.FileName));
    }

    /// <summary>
    /// Only whole weeks count: 6.9 days change nothing, 7.1 make one week and 22 make three. The
    /// stamps move by 3 * 7 = 21 days in the last case, not 22, so the weekly rhythm is kept.
    /// </summary>
    [Theory]
    [InlineData(6.9, 0)]
    [InlineData(7.1, 1)]
    [InlineData(22, 3)]
    public void An_event_week_that_is_over_starts_afresh_once_while_the_login_waits(double daysLater, int weeks)
    {
        const int Restaurant = EventDataController.FirstRestaurant;
        using var game = TestGame.Loaded();
        var stamps = new[] { EventDataController.EVENT_TIME_STAMP, EventDataController.EVENT_TIME_STAMP_2 };
        var started = stamps.Select(key => Prefs.GetFloat(key)).ToArray();
        // A star in an event restaurant marks the old record: it reads 1 as long as the record is
        // kept and 0 once a fresh one has replaced it.
        EventDataController.Instance.SetLevelState(Restaurant, 1, 1);
        game.Restart(TimeSpan.FromDays(daysLater), KettlewayGame.Definition, workers: true);
        var writers = new System.Collections.Concurrent.ConcurrentQueue<int>();
        // Set only after the restart, so that writes made while quitting are not counted. A write
        // counts at its rename, the step that puts the new file in place.
        Files.BeforeWriteStep = (step, name) =>
        {
            if (name == EventDataController.FileName && step == WriteStep.Rename)
                writers.Enqueue(Environment.CurrentManagedThreadId);
        };
        DrawEachFrame(game);
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.IsLoaded(SceneNames.MainMenu), 30_000));
        Files.BeforeWriteStep = null;

        // Both weeks end together, and one fresh record, written beside the frames, stands for both.
        Assert.Equal(weeks > 0 ? 1 : 0, writers.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, writers);
        Assert.Equal(weeks > 0 ? 0 : 1, EventDataController.Instance.GetLevelState(Restaurant, 1));
        Assert.Equal(
            started.Select(stamp => stamp + weeks * EventDataController.WeekSeconds),
            stamps.Select(key => Prefs.GetFloat(key)));
        // The next start reads in step with the frames, so that frames alone bring it to the menu.
        game.Restart(definition: KettlewayGame.Definition, workers: false).UntilScene(SceneNames.MainMenu);
        Assert.Equal(weeks > 0 ? 0 : 1, EventDataController.Instance.GetLevelState(Restaurant, 1));
    }

    /// <summary>
    /// The first two texts are not JSON at all, while "[]" and "null" parse but have the wrong
    /// shape, so both kinds of failure are covered.
    /// </summary>
    [Theory]
    [InlineData("<html>No such page</html>")]
    [InlineData("no")]
    [InlineData("[]")]
    [InlineData("null")]
    public void Rubbish_under_every_remote_key_still_reaches_the_menu(string text)
    {
        string[] keys =
        [
            "item_config", "res_config_1", "level_1_1", "version_data", "extrajob_data", "deviceid_data",
            "customer_data", "player_classify_data", "new_update", "lucky_spin", "event_data", "piggy_bank", "sale_pack",
            "review_ios", "internet_config", "remote_CMP", "collect_heart_all_data", "christmas_ui_calendar",
            "christmas_night_all_data", "event_pass_data", "item_event_pass_data", "item_orange_harvest_datas",
            "res_config_2", "res_config_51", "iap_packs", "sale_ruby", "daily_reward_data", "achivement_datas",
        ];
        // These keys get the same rubbish but are left out of the log check below, which expects
        // one line for each of the other keys.
        string[] plainTexts = ["rate_config", "showshopfull", "ABtesting_data"];
        using var game = TestGame.Loaded(data => data.WinThrough(2, 6));
        var restaurants = game.Data.restaurantDatas.Length;
        var rubbish = keys.Concat(plainTexts).ToDictionary(key => key, _ => text);
        Files.WriteText(LocalRemoteConfig.FileName, JsonSerializer.Serialize(rubbish));

        // The second start reads them all: two records are read before the first has activated them.
        game.Restart().Restart(definition: KettlewayGame.Definition).UntilScene(SceneNames.MainMenu).Run(3);
        game.DismissPopups().OpenShop(ShopController.RubyPage);
        Assert.NotEmpty(AchivementController.Instance.achivementDataDefaults.Achivement);
        // The number of restaurants is the same as before the rubbish, so a table that cannot be
        // read does not replace the one in use.
        Assert.Equal(restaurants, game.Data.restaurantDatas.Length);
        Assert.All(keys, key => Assert.Single(Log.Lines, line => line.Contains($"\"{key}\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_switch_counts_up_and_ends_while_time_is_frozen()
    {
        using var game = TestGame.Loaded();
        // Stops scaled time, so the counter and the switch can finish only if neither depends on
        // it.
        Time.Scale = 0;
        SceneController.Instance.LoadScene(SceneNames.MainMenu);
        var percent = game.Await<LoadingSceneController>().percentText;
        List<string> shown = [];
        // The text is sampled before each step, so the first sample is the empty text from before
        // the count. Distinct then folds the frames that repeat a value.
        for (var frame = 0; frame < 60; frame++, game.Step())
            shown.Add(percent.Text);
        Assert.Equal(["", "0%", "50%", "82%", "88%", "94%", "100%"], shown.Distinct());
        Assert.Equal([SceneNames.MainMenu], World.LoadedScenes.Select(scene => scene.Name));
    }

    [Fact]
    public void With_workers_the_loading_screen_stays_until_the_new_scene_is_drawn()
    {
        using var game = TestGame.Loaded();
        using var gate = new ManualResetEventSlim();
        var slow = new Sprite("slow", new SKRect(-100, -100, 100, 100), canvas =>
        {
            // Holds up whoever draws the picture until the test opens the gate. The limit of 30
            // seconds lets a worker go even if the test fails before that.
            gate.Wait(TimeSpan.FromSeconds(30));
            canvas.DrawColor(SKColors.Red);
        });
        // Copies the scene table before adding to it, so the shared definition is left unchanged
        // for other tests.
        var scenes = new Dictionary<string, Action<Scene>>(KettlewayGame.Definition.Scenes)
        {
            ["Slow"] = scene => scene.Root.Child("Canvas").Add(new Canvas()).Node.Child("Picture").Add(new SpriteRenderer(slow)),
        };
        game.Restart(definition: KettlewayGame.Definition with { Scenes = scenes }, workers: true);
        DrawEachFrame(game);
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.LoadedScenes is [{ Name: SceneNames.MainMenu }], 30_000));

        SceneController.Instance.LoadScene("Slow");
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.IsLoaded("Slow"), 30_000));
        game.Run(5);
        // Loaded and pictured are separate states: the scene's objects exist after loading, but
        // its picture is still stuck at the gate. Five seconds of frames must not take the loading
        // screen away.
        Assert.False(World.IsPictured("Slow"));
        Assert.True(World.IsLoaded(SceneNames.Loading));

        gate.Set();
        // The pattern matches only when "Slow" is the sole scene, so it also proves that the
        // loading screen is gone.
        Assert.True(SpinWait.SpinUntil(() => game.Step().App.World.LoadedScenes is [{ Name: "Slow" }], 30_000));
    }

    [Fact]
    public void An_unknown_scene_leads_to_the_menu_and_a_repeated_switch_loads_it_once()
    {
        using var game = TestGame.Loaded();
        var loads = 0;
        World.SceneLoaded += name => loads += name == SceneNames.MainMenu ? 1 : 0;
        SceneController.Instance.LoadScene("../Restaurant1");
        // Asked for while the first switch is still under way. Both requests lead to the menu, and
        // the two extra seconds would reveal a second load.
        SceneController.Instance.LoadScene(SceneNames.MainMenu);
        game.UntilScene(SceneNames.MainMenu).Run(2);
        Assert.Equal(1, loads);
    }

    // As the window does: a scene behind a cover is shown once a frame has been drawn with its pictures.
    private static void DrawEachFrame(TestGame game)
    {
        var surface = SKSurface.Create(new SKImageInfo(320, 180));
        // The frame length is read anew at each step, so a test may change FrameSeconds later on.
        // The step comes before the draw, so the picture shows the state that the frame has just
        // reached.
        game.StepWith = app =>
        {
            app.Step(game.FrameSeconds);
            app.World.Camera.Resize(320, 180);
            app.Draw(surface.Canvas);
        };
    }

    /// <summary>Notes on which threads each key is read.</summary>
    private sealed class ReadingThreads : IRemoteConfigService
    {
        private readonly LocalRemoteConfig _inner = new();
        /// <summary>
        /// Several workers may read keys at the same time, so the notes need a collection that
        /// takes concurrent additions.
        /// </summary>
        private readonly System.Collections.Concurrent.ConcurrentBag<(string Key, int Thread)> _reads = [];

        public FetchInfo LastFetch => _inner.LastFetch;

        /// <summary>
        /// Gives one entry per read, so a thread can appear more than once, and a key that was
        /// never read gives an empty array.
        /// </summary>
        public int[] ThreadsOf(string key) => [.. _reads.Where(read => read.Key == key).Select(read => read.Thread)];

        public void CheckDependencies(Action<string> onStatus) => _inner.CheckDependencies(onStatus);

        public void SetDefaults(IReadOnlyDictionary<string, string> values) => _inner.SetDefaults(values);

        public void Fetch(TimeSpan cacheAge, Action<Exception?> onDone) => _inner.Fetch(cacheAge, onDone);

        public void Activate(Action onDone) => _inner.Activate(onDone);

        /// <summary>
        /// Notes the calling thread before passing the request on; the other members only forward
        /// to the inner service, so the game gets the same answers as without the notes.
        /// </summary>
        public string GetString(string key)
        {
            _reads.Add((key, Environment.CurrentManagedThreadId));
            return _inner.GetString(key);
        }
    }
}
