using Kettleway.Game.Events;

namespace Kettleway.Game;

/// <summary>Shows the title while the configuration is fetched.</summary>
public sealed class SplashController : Component
{
    private const float SecondsBeforeLogin = 0.1f;

    public required Node canvas;

    /// <summary>Goes on to the login scene without waiting for the configuration.</summary>
    public void LoadSplashScene() => World.Load(SceneNames.Login);

    public Routine DelayLoadLogin()
    {
        yield return Wait.Seconds(SecondsBeforeLogin);
        LoadSplashScene();
    }

    protected override void OnEnabled()
    {
        // The title wears its Christmas look from the first frame.
        ChristmasCalendarDataController.Instance.LoadDefaultChristmasCalendarData();
        TitlePicture.Build(canvas);
        StartUpScenes.WaitingBar(canvas);
        RemoteConfigController.Instance.StartUp();
    }
}
