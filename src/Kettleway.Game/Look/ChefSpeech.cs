namespace Kettleway.Game.Look;

/// <summary>What a guide says. The chef stands beside it at full size or, once it has moved to a spot, in it.</summary>
public sealed class ChefSpeech : Component
{
    private const float PortraitRoom = 200;
    private const float HatHeight = 92;
    private const float HintHeight = 64;
    private const float Gap = 24;

    private static readonly Vector2 Size = new(900, 180);

    public required Label tutorialMessage { get; init; }

    public required Node Presenter { get; init; }

    public required Node Portrait { get; init; }

    public required Node AnyTapHint { get; init; }

    public static ChefSpeech Build(Node screen)
    {
        var root = screen.Child("Speech", 0, -30);
        var presenter = screen.Child("Presenter", -620, -12).Anchored(Edge.Bottom).Hidden();
        Chef(presenter).Scaled(1.45f);
        var bubble = root.Surface(Plate.Bubble, 0, 0, Size.X, Size.Y);
        return root.Add(new ChefSpeech
        {
            Presenter = presenter,
            Portrait = Chef(root).At(-Size.X / 2 + 112, -Size.Y / 2 + 58).Scaled(0.56f).Hidden(),
            tutorialMessage = bubble.Text("", Lettering.Plain(42), 0, 0, Size.X - 70, Size.Y - 30),
            AnyTapHint = root.Label("tut_continue", Lettering.Bold(32), 0, -Size.Y / 2 - 40, 600).Node.Pulse(),
        });
    }

    /// <summary>The talking chef, who goes on while the game is frozen. His origin is at the waist.</summary>
    public static Node Chef(Node parent) =>
        parent.Figure(ChefRig.Rig, ChefRig.Talk, skin: ChefRig.Skin).With(chef => chef.RealTime = true).Node;

    /// <summary>
    /// Goes to the side of a spot at which it hides the least: of what is lit above all, then of what it speaks of, then of
    /// what is to be kept in view. All boxes are in canvas units.
    /// </summary>
    public void MoveBeside(Focus spot, Focus[] lit, Focus[] spokenOf, Focus[] keptInView, Vector2 screen, bool asksForAnyTap)
    {
        var (above, below) = (HatHeight * Node.Scale.Y, asksForAnyTap ? HintHeight * Node.Scale.Y : 0);
        var whole = Size * Node.Scale + new Vector2(0, above + below);
        var reach = (spot.Size + whole) / 2 + new Vector2(Gap);
        var room = Vector2.Max((screen - whole) / 2 - new Vector2(Gap), Vector2.Zero);

        // Of equally good places the first wins: towards the middle of the screen, upright before sideways, and last
        // aslant on the side away from the middle, which leaves clear what lies between the spot and the middle.
        var (x, y) = (spot.Centre.X > 0 ? -reach.X : reach.X, spot.Centre.Y > 100 ? -reach.Y : reach.Y);
        Vector2[] sides =
        [
            new(0, y), new(0, -y), new(x, 0), new(-x, 0), new(x, -y / 2), new(-x, -y / 2), new(x, y), new(0, 2 * y),
            new(x, -y),
        ];
        var best = sides
            .Select(side => new Focus(Vector2.Clamp(spot.Centre + side, -room, room), whole))
            .MinBy(place => (lit.Sum(place.Overlap), spokenOf.Sum(place.Overlap), keptInView.Sum(place.Overlap)));

        Node.Position = best.Centre + new Vector2(0, (below - above) / 2);
        (Presenter.Active, Portrait.Active, AnyTapHint.Active) = (false, true, asksForAnyTap);
        tutorialMessage.At(PortraitRoom / 2, 0).Sized(Size.X - 70 - PortraitRoom, Size.Y - 30);
    }

    protected override void OnEnabled() => Presenter.Active = !Portrait.Active;
}
