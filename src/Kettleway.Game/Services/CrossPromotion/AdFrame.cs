namespace Kettleway.Game.Services;

/// <summary>The parts of a full-screen ad: a framed picture over everything else, with its buttons and its countdown.</summary>
public sealed class AdFrame
{
    private const float Border = PanelStyle.Border;
    private static readonly Color Backdrop = 0xff2e1a10;
    private static readonly Color Letterbox = 0xff1a0f0a;
    private static readonly Plate Rim = new(Color.Empty, Color.Empty, Radius: 3) { Edge = Palette.Ink };

    public AdFrame(string name, bool isLandscape)
    {
        var (width, height) = isLandscape ? (1472, 828) : (468, 832);
        Root = new Node(name);
        var screen = Root.Screen("Screen", Depth.Advertisement);
        var backdrop = screen.Child("Backdrop").Stretched();
        backdrop.Add(new Wash(Backdrop));
        backdrop.Add(new Blocker { BlocksBackKey = true });

        var frame = screen.Surface(PanelStyle.Wood, 0, 20, width + 2 * Border, height + 2 * Border);
        var window = frame.Child("AdLink").Sized(width, height);
        window.Add(new Wash(Letterbox));
        Link = window.Add(new Button());
        Picture = window.Picture(null, 0, 0, width, height);
        frame.Surface(Rim, 0, 0, width + 4, height + 4);
        Tag(frame, -width / 2f + 47, height / 2f + 14);

        var corner = new Vector2(width, height) / 2 + new Vector2(8);
        Close = frame.IconButton("CloseAd", "icons/ui/close", Face.Red, corner.X, corner.Y, 96);
        Install = frame.Button("Install", "promo_install", Face.Green, 0, -corner.Y - 14).Hidden();

        // The ring is the parent, so that hiding it hides the dial; the dial lies inside the ring and covers none of it.
        Circle = frame.Picture("services/promo/ring", corner.X, corner.Y, 124).Hidden();
        Circle.FillFrom = FillFrom.Clockwise;
        Seconds = Circle.Node.Picture("services/promo/dial", 0, 0, 124).Node.Text("", Lettering.Plain(44), 0, 0, 66);
    }

    public Node Root { get; }

    public Image Picture { get; }

    /// <summary>The picture's own area.</summary>
    public Button Link { get; }

    public Button Close { get; }

    /// <summary>Hidden at first.</summary>
    public Button Install { get; }

    /// <summary>Hidden at first.</summary>
    public Image Circle { get; }

    public Label Seconds { get; }

    /// <summary>The small form: a hidden, framed square that is itself the button.</summary>
    public static (Button Frame, Image Picture) Icon(Node parent)
    {
        var frame = parent.Surface(Face.Gold, 0, 0, 130, 130).Named("AdIcon").Hidden();
        var picture = frame.Picture(null, 0, 2, 100);
        frame.Picture("services/promo/mount", 0, 2, 112);
        Tag(frame, 0, -62, scale: 0.62f);
        return (frame.AsButton(), picture);
    }

    /// <summary>Leads the frame's buttons to a view.</summary>
    public void Bind(Action onClick, Action onClose)
    {
        Link.Clicked += onClick;
        Install.Clicked += onClick;
        Close.Clicked += onClose;
    }

    private static void Tag(Node parent, float x, float y, float scale = 1) =>
        parent.Surface(Plate.Pill, x, y, 150, 60).Scaled(scale).Label("promo_tag", Lettering.Bold(36), 0, 0, 130);
}
