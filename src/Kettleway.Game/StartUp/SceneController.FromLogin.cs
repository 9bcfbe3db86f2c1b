using Kettleway.Game.Menu;

namespace Kettleway.Game.Core;

// The switch out of the login scene, which only the start-up makes, and which opens the menu's notice of a new version.
public sealed partial class SceneController
{
    /// <summary>Leaves a scene that shows a loading bar of its own.</summary>
    public void LoadSceneWithoutLoadingScene(string? sceneName, bool saveData = false) =>
        Switch(sceneName, saveData, BehindCurrentScene);

    private static Routine BehindCurrentScene(string sceneName)
    {
        const float Loaded = 0.72f;
        var oldScene = World.ActiveScene;
        var screen = World.Require<LoadingSceneController>();
        yield return Wait.For(Load(sceneName, screen, from: 0.4f, upTo: Loaded));
        yield return Wait.For(CountUp(screen, from: Loaded, by: 0.01f));
        yield return Wait.Frame;
        World.SetActiveScene(sceneName);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(screen.FadeOutScene());
        World.Unload(oldScene);
        MainMenuController.Current?.ShowUpdateVersionPanel();
    }
}
