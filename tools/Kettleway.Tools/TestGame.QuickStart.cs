namespace Kettleway.Tools;

// Ways to start without the title screens and their seven seconds of waiting.
public sealed partial class TestGame
{
    private const string EmptyScene = "Empty";

    /// <summary>Long enough for the ads to load and for the prepared record to be saved.</summary>
    private const float SettleSeconds = 0.15f;

    public DataController Data => App.Enter().Require<DataController>();

    /// <summary>
    /// A game with its services up and its record loaded, in an empty scene. After <c>Restart()</c> it is there again.
    /// </summary>
    /// <param name="prepare">Changes the new game's record and preferences, as if they had been saved that way.</param>
    /// <param name="utcNow">The date and time; an ordinary day by default.</param>
    /// <param name="seed">Of chance.</param>
    /// <param name="beforeStart">Runs before anything is built or read: to replace texts, or to write files.</param>
    /// <param name="folder">A data folder that already holds files, such as the settings.</param>
    public static TestGame Loaded(
        Action<DataController>? prepare = null, DateTime? utcNow = null, int seed = 1, Action<App>? beforeStart = null,
        string? folder = null)
    {
        var whole = KettlewayGame.Definition;
        var scenes = new Dictionary<string, Action<Scene>>(whole.Scenes)
        {
            [EmptyScene] = scene =>
            {
                LastingObjects.AddTo(scene);
                scene.Root.Add(new QuickStart(Interlocked.Exchange(ref prepare, null)));
            },
        };
        var definition = new AppDefinition(EmptyScene, scenes) { Prepare = whole.Prepare + beforeStart, OwnFiles = whole.OwnFiles };
        return new TestGame(seed, utcNow, folder, definition).Run(SettleSeconds);
    }

    /// <inheritdoc cref="Loaded"/>
    public static TestGame InMenu(
        Action<DataController>? prepare = null, DateTime? utcNow = null, int seed = 1, Action<App>? beforeStart = null) =>
        Loaded(prepare, utcNow, seed, beforeStart).Enter(SceneNames.MainMenu);

    /// <summary>A game at the start of a level, with every level before it won, in the restaurant's scene or in another.</summary>
    public static TestGame InLevel(
        int restaurant, int level, Action<DataController>? prepare = null, DateTime? utcNow = null, int seed = 1,
        Action<App>? beforeStart = null, string? scene = null)
    {
        Action<DataController> reach = data => data.WinThrough(restaurant, level - 1).currentChapter = restaurant;
        var game = Loaded(reach + prepare, utcNow, seed, beforeStart);
        LevelDataController.Instance.LoadLevel(restaurant, level);
        return game.Enter(scene ?? game.Data.CurrentRestaurant.sceneName);
    }

    /// <summary>Replaces the scene at once, without the loading screen.</summary>
    public TestGame Enter(string scene)
    {
        App.Enter().World.Load(scene);
        return Step();
    }

    public override TestGame Restart(TimeSpan later = default, AppDefinition? definition = null, bool? workers = null)
    {
        base.Restart(later, definition, workers);
        return App.World.ActiveScene == EmptyScene ? Run(SettleSeconds) : this;
    }

    private sealed class QuickStart(Action<DataController>? prepare) : Component
    {
        protected override void OnStart() => RemoteConfigController.Instance.Fetch(then: () =>
        {
            var data = DataController.Instance;
            data.LoadLocalData();
            data.HasRestaurantTutorial(OneTime.FirstRun);
            data.SkipGuides();
            prepare?.Invoke(data);
            data.PrepareServices();
        });
    }
}
