namespace Kettleway.Game;

/// <summary>The game as a host sees it: every scene by name, and the one it starts in.</summary>
public static class KettlewayGame
{
    public static AppDefinition Definition { get; } = new(SceneNames.Start, new Dictionary<string, Action<Scene>>
    {
        [SceneNames.Start] = BuildStart,
    });

    private static void BuildStart(Scene scene)
    {
        scene.Root.Child("UIController").Add(new UIController());
        AudioController.AddTo(scene.Root.Child("AudioController"));
    }
}
