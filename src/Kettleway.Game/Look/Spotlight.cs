using SkiaSharp;

namespace Kettleway.Game.Look;

/// <summary>
/// A guide's overlay: it shades the screen but for one spot, points at that spot and takes no other tap, nor the back key.
/// Until it is pointed at something it only speaks, and a tap anywhere counts.
/// </summary>
public sealed class Spotlight : Component
{
    public const string ButtonName = "FocusFrame";

    private const float HandRoom = 130;

    private Func<Focus?>? _followed;
    private Node? _alsoLit;
    private Func<IEnumerable<Focus>> _keptInView = () => [];
    private Func<IEnumerable<Focus>> _spokenOf = () => [];
    private bool _asksForTheSpot = true;
    private bool _answersBackKey;

    public required Node Mask { get; init; }

    /// <summary>A second lit spot, which is only to be looked at.</summary>
    public required Node Aside { get; init; }

    /// <summary>The lit spot, which is the guide's only button.</summary>
    public required Button FocusFrame { get; init; }

    /// <summary>Its origin is the fingertip.</summary>
    public required Skeleton Hand { get; init; }

    public required ChefSpeech Speech { get; init; }

    /// <summary>The guide that the player has to answer now, if any.</summary>
    public static Spotlight? Shown =>
        World.FindAll<Spotlight>().LastOrDefault(guide => Pointer.Pick(guide.TapPoint) == guide.FocusFrame);

    /// <summary>The world position at which it asks to be tapped.</summary>
    public Vector2 TapPoint => Hand.Node.Active ? Hand.Node.WorldPosition : FocusFrame.TapPoint;

    /// <summary>
    /// The hand reaches down and to the right from its fingertip or, when it is turned, only to the right; mirrored, it
    /// reaches to the left.
    /// </summary>
    private Focus HandBox => new(
        Hand.Node.Position + HandRoom / 2 * new Vector2(Math.Sign(Hand.Node.Scale.X), Hand.Node.Rotation == 0 ? -1 : 0),
        new Vector2(HandRoom));

    /// <param name="name">Of its node.</param>
    /// <param name="key">What the guide says, if anything.</param>
    public static Spotlight Build(string name, string? key)
    {
        var screen = new Node(name).Ordered(Depth.Guide).Add(new Canvas()).Node;
        screen.Add(new Blocker { BlocksBackKey = true });
        screen.Add(new Animator { DefaultState = Animations.Appear }).Define(Animations.Appear, 0.2f, t => screen.Alpha = t);
        var overlay = screen.Child("Overlay").Stretched();
        var (mask, aside) = (overlay.Child(nameof(Mask)), overlay.Child(nameof(Aside)));
        overlay.Add(new Cutout([mask, aside]));
        var speech = ChefSpeech.Build(screen);
        (speech.Node.Active, speech.tutorialMessage.Key) = (key is not null, key);
        return screen.Add(new Spotlight
        {
            Mask = mask,
            Aside = aside,
            FocusFrame = overlay.Child(ButtonName).Stretched().Add(new Button()),
            Speech = speech,
            Hand = screen.Figure(Level.HandRig.Rig, Level.HandRig.Click).Hidden().With(hand => hand.RealTime = true),
        });
    }

    public Spotlight Says(string text) => this.With(_ => (Speech.Node.Active, Speech.tutorialMessage.Text) = (true, text));

    /// <summary>For something that is only explained: it is lit without a hand, and a tap anywhere counts.</summary>
    public Spotlight Explaining() => this.With(_ => _asksForTheSpot = false);

    /// <summary>For an explanation in a panel: the back key counts as the tap, since the explanation is what lies on top.</summary>
    public Spotlight AnswersBackKey() => this.With(_ => _answersBackKey = true);

    /// <summary>Lights a box of canvas units around a world position.</summary>
    public Spotlight PointAt(Vector2 position, Vector2 size)
    {
        var spot = Node.ToLocal(position);
        (Mask.Position, Mask.Size) = WithinScreen(new Focus(spot, size));
        if (_asksForTheSpot)
        {
            (FocusFrame.Node.Stretch, FocusFrame.Node.Position, FocusFrame.Node.Size) = (false, spot, size);

            // At the bottom of the screen the hand comes from the side, and at the right edge from the left, or it would not
            // be seen whole.
            var isLow = spot.Y - size.Y / 4 < HandRoom - Node.Size.Y / 2;
            var side = spot.X + size.X * 0.2f + HandRoom > Node.Size.X / 2 ? -1 : 1;
            (Hand.Node.Active, Hand.Node.Rotation, Hand.Node.Scale) = (true, isLow ? 60 * side : 0, new Vector2(side, 1));
            Hand.Node.Position = spot + size * new Vector2(0.2f * side, isLow ? 0 : -0.25f);
        }

        var lit = _asksForTheSpot ? new Focus(spot, size).Including(HandBox) : new Focus(spot, size);
        Speech.MoveBeside(lit, [lit, new(Aside.Position, Aside.Size)], [.. _spokenOf().Select(OnScreen)],
            [.. _keptInView().Select(OnScreen)], Node.Size, asksForAnyTap: !_asksForTheSpot);
        return this;
    }

    public Spotlight AlsoLight(Focus focus) => this.With(_ => (Aside.Position, Aside.Size) = WithinScreen(OnScreen(focus)));

    /// <summary>Lights a node as the second spot, also while it moves.</summary>
    public Spotlight AlsoLight(Node node) => this.With(_ => _alsoLit = node);

    /// <summary>
    /// Keeps the speech off the things that it talks about, such as the plate that a tap fills: after the lit spots, before
    /// all else. They stay in the shade.
    /// </summary>
    public Spotlight About(Func<IEnumerable<Focus>> things) => this.With(_ => _spokenOf = things);

    /// <summary>Keeps the speech off some things in the shade, as far as there is room.</summary>
    public Spotlight ClearOf(Func<IEnumerable<Focus>> things) => this.With(_ => _keptInView = things);

    /// <summary>Stays on a node, also while it moves.</summary>
    public Spotlight Follow(Node target) => Follow(() => target.IsAlive ? Focus.On(target) : null);

    /// <summary>Asks every frame what to light. Without an answer it stays where it is.</summary>
    public Spotlight Follow(Func<Focus?> target) => this.With(_ => _followed = target);

    /// <summary>Makes the first tap remove the guide and run <paramref name="action"/>.</summary>
    public Spotlight EndsWith(Action action) => this.With(_ => FocusFrame.Clicked += () =>
    {
        Node.Hidden().Destroy();
        action();
    });

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (_answersBackKey && !_asksForTheSpot && Keys.BackHeld && Shown == this)
        {
            FocusFrame.Invoke();
            return;
        }

        if (_alsoLit is { IsAlive: true } lit)
            AlsoLight(Focus.On(lit));
        if (_followed?.Invoke() is { } focus)
            PointAt(focus.Centre, OnScreen(focus).Size);
    }

    private Focus OnScreen(Focus focus) => new(Node.ToLocal(focus.Centre), focus.Size / Node.WorldScale);

    /// <summary>The part of a lit box that leaves room for its rim inside the screen, so that no edge cuts the rim.</summary>
    private Focus WithinScreen(Focus lit)
    {
        var edge = Node.Size / 2 - new Vector2(Cutout.Rim);
        var (least, most) = (Vector2.Max(lit.Centre - lit.Size / 2, -edge), Vector2.Min(lit.Centre + lit.Size / 2, edge));
        return Vector2.Min(least, most) == least ? new Focus((least + most) / 2, most - least) : lit;
    }

    /// <summary>Shades everything but the boxes of some nodes, which it rims with gold.</summary>
    private sealed class Cutout(Node[] holes) : Graphic
    {
        private const float Radius = 40;
        public const float Rim = 7;
        private const float Far = 6000;

        public override void Draw(Painter painter)
        {
            SKRect[] boxes = [.. holes.Where(hole => hole.Size.X > 0).Select(BoxOf)];
            FillBetween(painter, new SKRect(-Far, -Far, Far, Far), boxes, Palette.Shade);
            foreach (var box in boxes)
                FillBetween(painter, SKRect.Inflate(box, Rim, Rim), [box], Palette.Gold);
        }

        private static SKRect BoxOf(Node hole) =>
            SKRect.Create(hole.X - hole.Size.X / 2, hole.Y - hole.Size.Y / 2, hole.Size.X, hole.Size.Y);

        private static void FillBetween(Painter painter, SKRect outer, SKRect[] inners, Color colour)
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            outline.AddRoundRect(outer, Radius + Rim, Radius + Rim);
            foreach (var inner in inners)
                outline.AddRoundRect(inner, Radius, Radius);
            using var path = outline.Detach();
            painter.FillPath(path, colour);
        }
    }
}
