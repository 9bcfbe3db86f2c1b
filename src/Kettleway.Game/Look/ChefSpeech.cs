using Kettleway.Game.Level;

namespace Kettleway.Game.Look;

/// <summary>What a guide says. The chef stands beside it at full size or, once it has moved to a spot, in it.</summary>
public sealed class ChefSpeech : Component
{
    public static readonly Vector2 Size = new(900, 180);

    private const float PortraitRoom = 200;

    public required Label Message { get; init; }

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
            Message = bubble.Text("", Lettering.Plain(42), 0, 0, Size.X - 70, Size.Y - 30),
            AnyTapHint = root.Label("tut_continue", Lettering.Bold(32), 0, -Size.Y / 2 - 40, 600).Node.Pulse(),
        });
    }

    /// <summary>The talking chef, who goes on while the game is frozen. His origin is at the waist.</summary>
    public static Node Chef(Node parent) =>
        parent.Figure(ChefRig.Rig, ChefRig.Talk, skin: ChefRig.Skin).With(chef => chef.RealTime = true).Node;

    public void MoveTo(Vector2 place, bool asksForAnyTap)
    {
        Node.Position = place;
        (Presenter.Active, Portrait.Active, AnyTapHint.Active) = (false, true, asksForAnyTap);
        Message.At(PortraitRoom / 2, 0).Sized(Size.X - 70 - PortraitRoom, Size.Y - 30);
    }

    protected override void OnEnabled() => Presenter.Active = !Portrait.Active;
}
