namespace Kettleway.Game;

/// <summary>The three scenes that show the title picture: the first one, the login and the loading screen.</summary>
public static class StartUpScenes
{
    private const float BarY = -455;

    public static void Start(Scene scene)
    {
        Language.FallBackWithoutFont();
        LastingObjects.AddTo(scene);
        scene.Root.Add(new SplashController { canvas = scene.Root.Screen("Title", Depth.Loading) });
    }

    public static void Login(Scene scene)
    {
        var screen = LoadingScreen(scene, isWaiting: true);
        var login = scene.Root.Add(new LoginController { overlayCanvas = scene.Root.Child("Overlay") });
        screen.IconButton("Account", "services/signs/account", Face.Blue, -90, -90, 110)
            .Anchored(Edge.TopRight).OnClick(login.OnBtnAccountClick);
    }

    public static void Loading(Scene scene) => LoadingScreen(scene, isWaiting: false);

    /// <summary>The empty bar, whose caption says that the game is at work while there is no progress to show.</summary>
    public static (Node Track, Label Caption) WaitingBar(Node screen)
    {
        var size = LoadingSceneController.BarSize;
        var track = screen.Surface(Plate.Pill, 0, BarY, size.X + 24, size.Y + 24);
        screen.Picture("title/kettle/spinner", -size.X / 2 - 30, BarY, 120).Node.Add(new Rotate { ignoreTimeScale = true });
        return (track, track.Label("title_waiting", Lettering.Bold(40), 0, 0, size.X - 100));
    }

    private static Node LoadingScreen(Scene scene, bool isWaiting)
    {
        // The street fills the view, so nothing behind the screen is drawn until it fades.
        var screen = scene.Root.Screen("Title", Depth.Loading);
        screen.Covers = true;
        screen.Child("Blocker").Stretched().Add(new Blocker { BlocksBackKey = true });
        TitlePicture.Build(screen);

        var size = LoadingSceneController.BarSize;
        var (track, caption) = WaitingBar(screen);
        var filling = track.Surface(Face.Green.AsFill, 0, 0, size.X, size.Y).Require<Box>();
        (filling.Fill, caption.Node.Active) = (0, isWaiting);
        screen.Add(new LoadingSceneController
        {
            loadingForground = filling,
            percentText = track.Text("", Lettering.Bold(40), 0, 0, 300),
            waitingCaption = caption.Node,
        });
        return screen;
    }
}
