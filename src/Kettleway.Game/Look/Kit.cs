namespace Kettleway.Game.Look;

/// <summary>
/// The widget kit. Each method adds one child to a node, centred at (x, y) in canvas units with y up, and returns what
/// code will want to change.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole view, as a layer of its own.</summary>
    public static Node Screen(this Node parent, string name, int? order = Depth.Hud) =>
        parent.Child(name).With(node => node.Order = order).Add(new Canvas()).Node;

    /// <summary>A place in the world for labels and other widgets.</summary>
    public static Node WorldCanvas(this Node parent, string name, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Add(new Canvas { InWorld = true }).Node;

    /// <summary>A sprite at its natural size with its pivot at (x, y), in the world or on a canvas.</summary>
    public static SpriteRenderer Prop(this Node parent, Sprite? sprite, float x = 0, float y = 0) =>
        parent.Child(sprite?.Name ?? "Prop", x, y).Add(new SpriteRenderer(sprite));

    /// <summary>A cut-out figure, looping an animation.</summary>
    public static Skeleton Figure(this Node parent, Rig rig, string? animation, float x = 0, float y = 0, string skin = "") =>
        parent.Child(rig.Name, x, y).Add(new Skeleton(rig) { FirstAnimation = animation, Skin = skin });

    /// <summary>A sprite fitted into a box; without a height the box is square.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, float x, float y, float width, float? height = null) =>
        parent.Child(sprite?.Name ?? "Picture", x, y).Sized(width, height ?? width).Add(new Image(sprite));

    /// <summary>A surface such as <see cref="Plate.Card"/>, to put other things on.</summary>
    public static Node Surface(this Node parent, IBoxStyle style, float x, float y, float width, float height) =>
        parent.Child("Surface", x, y).Sized(width, height).Add(new Box(style)).Node;

    /// <summary>The text of a key, in the current language.</summary>
    public static Label Label(
        this Node parent, string key, TextStyle style, float x, float y, float width, float? height = null) =>
        parent.Text("", style, x, y, width, height).Named(key).With(label => label.Key = key);

    /// <summary>A text that code sets. Without a height the box holds one line.</summary>
    public static Label Text(
        this Node parent, string text, TextStyle style, float x, float y, float width, float? height = null) =>
        parent.Child("Text", x, y).Sized(width, height ?? style.Size * 1.25f).Add(new Label(style) { Text = text });

    public static Label Ribbon(this Node parent, string key, float x, float y, float width, Face? colours = null) => parent
        .Surface(new RibbonStyle(colours ?? Face.Red), x, y, width, 136).Named("Ribbon")
        .Label(key, Lettering.Bold(56), 0, 18, width - 230, 76);

    /// <summary>Arranges its active children side by side, centred on (x, y).</summary>
    public static Node Row(this Node parent, float x, float y, float spacing = 12) =>
        parent.Child("Row", x, y).Add(Layout.Row(spacing)).Node;

    public static Node Column(this Node parent, float x, float y, float spacing = 12) =>
        parent.Child("Column", x, y).Add(Layout.Column(spacing)).Node;

    public static Node Grid(this Node parent, int columns, float x, float y, float spacing = 12) =>
        parent.Child("Grid", x, y).Add(Layout.Grid(columns, new Vector2(spacing))).Node;

    /// <summary>A list that scrolls in a box. Its items go into <see cref="ScrollView.Content"/>, which arranges them.</summary>
    public static ScrollView List(
        this Node parent, float x, float y, float width, float height, bool horizontal = false, float spacing = 12)
    {
        var view = parent.Child("List", x, y).Sized(width, height);
        view.Add(new Mask());
        var start = horizontal ? Edge.Left : Edge.Top;
        var content = (horizontal ? view.Row(0, 0, spacing) : view.Column(0, 0, spacing))
            .Named("Content").Anchored(start).Pivoted(start);
        content.Require<Layout>().Padding = new Vector2(8);
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    /// <summary>An icon with a number beside it, centred together.</summary>
    public static Amount Amount(
        this Node parent, Sprite? icon, string text, TextStyle style, float x, float y, float widest = 260)
    {
        var row = parent.Row(x, y, style.Size * 0.2f).Named("Amount");
        return row.Add(new Amount
        {
            Icon = row.Picture(icon, 0, 0, style.Size * 1.5f),
            Label = row.Text(text, style, 0, 0, widest).With(label => label.HugsUpTo = widest),
        });
    }

    public static ProgressBar Bar(this Node parent, float x, float y, float width, float height, Face? colours = null)
    {
        var trough = parent.Surface(Plate.Pill, x, y, width, height).Named("Bar");
        return trough.Add(new ProgressBar
        {
            Filling = trough.Surface((colours ?? Face.Green).AsFill, 0, 0, width - 12, height - 12).Require<Box>(),
            Caption = trough.Text("", Lettering.Bold(height * 0.6f), 0, 0, width - height),
        });
    }

    /// <summary>Slowly turning light, behind something that has been won.</summary>
    public static Image Rays(this Node parent, float x, float y, float size) =>
        parent.Picture("icons/fx/rays", x, y, size).With(rays => rays.Node.Loop(14, t => rays.Node.Rotation = -360 * t));

    /// <summary>Twinkles in a box.</summary>
    public static Particles Sparkles(this Node parent, float x, float y, float width, float height) =>
        parent.Child("Sparkles", x, y).Add(new Particles
        {
            Sprites = ["icons/fx/sparkle"],
            Rate = 5,
            Area = new Vector2(width, height) / Art.CanvasUnitsPerPixel,
            Speed = (2, 14),
            Size = (0.25f, 0.55f),
            Spin = (-60, 60),
            RealTime = true,
        });

    /// <summary>A throbbing mark that says there is something to collect.</summary>
    public static Node Badge(this Node parent, float x, float y) =>
        parent.Picture("icons/ui/alert", x, y, 48).Node.Named("Badge").Pulse(0.15f);

    /// <summary>Poses a node over and over in real time, for as long as it is shown.</summary>
    public static Node Loop(this Node node, float seconds, Action<float> pose) =>
        node.Add(new Animator { DefaultState = Animations.Idle }.Define(Animations.Idle, seconds, pose, loop: true)).Node;

    public static Node Pulse(this Node node, float by = 0.05f, float seconds = 1.2f) =>
        node.Loop(seconds, t => node.Scale = new Vector2(1 + by * Curve.Hop(t)));

    public static Node Sway(this Node node, float degrees = 4, float seconds = 2.4f) =>
        node.Loop(seconds, t => node.Rotation = degrees * Curve.Wave(t));
}
