namespace Kettleway.Game.Core;

/// <summary>Changes scenes behind a loading screen. It works in real time, so a paused level can be left.</summary>
public sealed partial class SceneController : Component
{
    private const float StepSeconds = 0.06f;

    private string? _destination;
    private string? _leaving;

    public static SceneController Instance => App.Current.Require<SceneController>();

    public bool IsSwitching => _destination is not null;

    /// <summary>Whether the scene in front is on its way out, so that nothing should begin in it any more.</summary>
    public bool IsLeaving => _leaving is not null && _leaving == World.ActiveScene;

    public void LoadScene(string? sceneName, bool saveData = false) =>
        Switch(sceneName, saveData, name => ThroughLoadingScene(name));

    /// <summary>
    /// Starts a level in a kitchen. The level becomes the current one only once the menu has gone, so that a list left
    /// behind in it cannot swap in a level of another restaurant before the kitchen is built.
    /// </summary>
    public void LoadLevel(string? sceneName, LevelData level) => Switch(sceneName, saveData: true,
        name => ThroughLoadingScene(name, beforeLoad: () => LevelDataController.Instance.currentLevel = level));

    protected override void OnCreated() => this.RegisterOrDestroy();

    // Scene names can come from remote tables. An unknown one must not leave the player on the loading screen.
    private static string KnownOrMenu(string? sceneName)
    {
        if (sceneName is not null && World.HasScene(sceneName))
            return sceneName;

        Log.Error($"There is no scene named \"{sceneName}\".");
        return SceneNames.MainMenu;
    }

    private Routine ThroughLoadingScene(string sceneName, Action? beforeLoad = null)
    {
        // The scene before stays in sight until the loading screen can be drawn whole over it.
        var oldScene = World.ActiveScene;
        for (var load = World.LoadAdditive(SceneNames.Loading, behindCover: true);
             !load.IsDone || !World.IsPictured(SceneNames.Loading);)
        {
            yield return Wait.RealSeconds(StepSeconds);
        }

        var screen = World.Require<LoadingSceneController>();
        for (var unload = World.Unload(oldScene); !unload.IsDone;)
        {
            screen.UpdateLoadingBar(unload.Progress / 2);
            yield return Wait.RealSeconds(StepSeconds);
        }

        _leaving = null;
        const float Loaded = 0.82f;
        beforeLoad?.Invoke();
        yield return Wait.For(Load(sceneName, screen, from: 0.5f, upTo: Loaded));
        World.SetActiveScene(sceneName);
        yield return Wait.Frame;
        yield return Wait.For(CountUp(screen, from: Loaded, by: 0.06f));
        yield return Wait.RealSeconds(screen.FadeOutScene());
        World.Unload(SceneNames.Loading);
    }

    private static Routine Load(string sceneName, LoadingSceneController screen, float from, float upTo)
    {
        // The screen covers the scene while it is built and its pictures are made, which with workers takes frames: it
        // may fade only once the scene is drawn. The bar follows that work, and never goes back.
        var load = World.LoadAdditive(sceneName, behindCover: true);
        for (var shown = from; !load.IsDone || !World.IsPictured(sceneName);)
        {
            shown = Math.Max(shown, Math.Min(from + load.Progress / 2, upTo));
            screen.UpdateLoadingBar(shown);
            yield return Wait.Frame;
        }
    }

    private static Routine CountUp(LoadingSceneController screen, float from, float by)
    {
        for (var fill = from; fill < 1; fill += by)
        {
            screen.UpdateLoadingBar(fill);
            yield return Wait.RealSeconds(StepSeconds);
        }

        screen.UpdateLoadingBar(1);
    }

    private void Switch(string? sceneName, bool saveData, Func<string, Routine> route)
    {
        if (saveData)
            DataController.Instance.SaveData();

        Run(SwitchWhenFree(KnownOrMenu(sceneName), route));
    }

    // Two switches at once would leave two scenes loaded: a second one waits its turn, and a repeated one is dropped.
    private Routine SwitchWhenFree(string sceneName, Func<string, Routine> route)
    {
        while (IsSwitching)
        {
            if (_destination == sceneName)
                yield break;

            yield return Wait.Frame;
        }

        (_destination, _leaving) = (sceneName, World.ActiveScene);
        yield return Wait.For(route(sceneName));
        (_destination, _leaving) = (null, null);
    }
}
