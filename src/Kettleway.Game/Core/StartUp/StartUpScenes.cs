/*
 * Builds the title screens of start-up and of scene changes. Start hands a bare screen to a
 * SplashController, which draws the picture and calls Waiting once it is enabled. Login and
 * Loading share LoadingScreen, whose LoadingSceneController later moves the bar built here; Login
 * then adds its controller and the account button.
 */
namespace Kettleway.Game.Core;

/// <summary>The three scenes that show the title picture: the first one, the login and the loading screen.</summary>
public static class StartUpScenes
{
    private const float BarY = -455;

    public static void Start(Scene scene)
    {
        LastingObjects.AddTo(scene);
        scene.Root.Add(new SplashController { canvas = scene.Root.Screen("Title", Depth.Loading) });
    }

    public static void Login(Scene scene)
    {
        var screen = LoadingScreen(scene);
        var login = scene.Root.Add(new LoginController { overlayCanvas = scene.Root.Child("Overlay") });
        screen.IconButton("Account", "services/signs/account", Face.Blue, -90, -90, 110)
            .Anchored(Edge.TopRight).OnClick(login.OnBtnAccountClick);
    }

    public static void Loading(Scene scene) => LoadingScreen(scene);

    /// <summary>Says that the game is at work while there is no progress to show.</summary>
    public static void Waiting(Node screen)
    {
        Spinner(screen);
        screen.Label("title_waiting", Lettering.Bold(48), 0, BarY, LoadingSceneController.BarSize.X);
    }

    /// <summary>
    /// Turns in real time, because a scene change can begin while a level is paused and scaled time
    /// would leave the picture still.
    /// </summary>
    private static void Spinner(Node screen) =>
        screen.Picture("title/kettle/spinner", -650, BarY, 104).Node.Add(new Rotate { ignoreTimeScale = true });

    private static Node LoadingScreen(Scene scene)
    {
        var screen = scene.Root.Screen("Title", Depth.Loading);
        screen.Child("Blocker").Stretched().Add(new Blocker { BlocksBackKey = true });
        TitlePicture.Build(screen);

        var size = LoadingSceneController.BarSize;
        // The track is 14 larger than the filling both ways, which leaves a rim of 7 on each side.
        var track = screen.Surface(Plate.Pill, 0, BarY, size.X + 14, size.Y + 14);
        var filling = track.Surface(Face.Green.AsFill, 0, 0, size.X, size.Y).Require<Box>();
        filling.Fill = 0;
        Spinner(screen);
        screen.Add(new LoadingSceneController
        {
            loadingForground = filling,
            percentText = track.Text("", Lettering.Bold(36), 0, 0, 300),
        });
        return screen;
    }
}
