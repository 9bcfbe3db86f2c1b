using SkiaSharp;

namespace Kettleway.Game.Look;

/// <summary>
/// A guide's overlay: it shades the screen but for one spot, points at that spot and takes no other tap, nor the back key.
/// Until it is pointed at something it only speaks, and a tap anywhere counts.
/// </summary>
public sealed class Spotlight : Component
{
    public const string ButtonName = "FocusFrame";

    private const float Margin = 36;
    private static readonly Vector2 SpeechSize = new(780, 180);

    private Node? _followed;

    public required Node Mask { get; init; }

    /// <summary>The lit spot, which is the guide's only button.</summary>
    public required Button FocusFrame { get; init; }

    /// <summary>Its origin is the fingertip.</summary>
    public required Node Hand { get; init; }

    public required Node Speech { get; init; }

    /// <param name="name">Of its node.</param>
    /// <param name="key">What the guide says, if anything.</param>
    public static Spotlight Build(string name, string? key)
    {
        var screen = new Node(name).Ordered(Depth.Guide).Add(new Canvas()).Node;
        screen.Add(new Blocker { BlocksBackKey = true });
        screen.Add(new Animator { DefaultState = Animations.Appear }).Define(Animations.Appear, 0.2f, t => screen.Alpha = t);

        var overlay = screen.Child("Overlay").Stretched();
        var mask = overlay.Child(nameof(Mask)).Add(new Cutout()).Node;
        var frame = overlay.Child(ButtonName).Stretched().Add(new Button());

        var hand = screen.Child(nameof(Hand)).Hidden();
        var glove = hand.Prop("level/props/hand").Rotated(25).Node;
        glove.Loop(0.9f, t => glove.Position = new Vector2(12, -26) * Curve.Hop(t));

        var speech = screen.Surface(Plate.Bubble, 0, 0, SpeechSize.X, SpeechSize.Y).Named(nameof(Speech));
        speech.Active = key is not null;
        if (key is not null)
            speech.Label(key, Lettering.Plain(40), 0, 0, SpeechSize.X - 60, SpeechSize.Y - 30);

        return screen.Add(new Spotlight { Mask = mask, FocusFrame = frame, Hand = hand, Speech = speech });
    }

    /// <summary>Lights a box of canvas units around a world position.</summary>
    public Spotlight PointAt(Vector2 position, Vector2 size)
    {
        var spot = Node.ToLocal(position);
        FocusFrame.Node.Stretch = false;
        (Mask.Position, Mask.Size) = (FocusFrame.Node.Position, FocusFrame.Node.Size) = (spot, size);
        (Hand.Active, Hand.Position) = (true, spot + size * new Vector2(0.2f, -0.25f));

        // The speech goes on the side of the spot that has more room, clear of the hand.
        var reach = (size.Y + SpeechSize.Y) / 2;
        var room = Vector2.Max((Node.Size - SpeechSize) / 2 - new Vector2(Margin), Vector2.Zero);
        Speech.Position = Vector2.Clamp(spot + new Vector2(0, spot.Y > 100 ? -reach - 130 : reach + Margin), -room, room);
        return this;
    }

    /// <summary>Stays on a node, also while it moves.</summary>
    public Spotlight Follow(Node target) => this.With(_ => _followed = target);

    /// <summary>Makes the first tap remove the guide and run <paramref name="action"/>.</summary>
    public Spotlight EndsWith(Action action) => this.With(_ => FocusFrame.Clicked += () =>
    {
        Node.Hidden().Destroy();
        action();
    });

    protected override void OnUpdate()
    {
        if (_followed is { IsAlive: true } target)
            PointAt(target.ToWorld(target.Centre), target.Size * target.WorldScale / Node.WorldScale + new Vector2(Margin));
    }

    /// <summary>Shades everything but its node's box, which it rims with gold.</summary>
    private sealed class Cutout : Graphic
    {
        private const float Radius = 40;
        private const float Rim = 7;
        private const float Far = 6000;

        public override void Draw(Painter painter)
        {
            var hole = Painter.BoxOf(Node);
            FillBetween(painter, new SKRect(-Far, -Far, Far, Far), hole, Palette.Shade);
            if (hole.Width > 0)
                FillBetween(painter, SKRect.Inflate(hole, Rim, Rim), hole, Palette.Gold);
        }

        private static void FillBetween(Painter painter, SKRect outer, SKRect inner, Color colour)
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            outline.AddRoundRect(outer, Radius + Rim, Radius + Rim);
            outline.AddRoundRect(inner, Radius, Radius);
            using var path = outline.Detach();
            painter.FillPath(path, colour);
        }
    }
}
