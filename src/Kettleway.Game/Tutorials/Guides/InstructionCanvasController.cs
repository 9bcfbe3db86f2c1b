/*
 * Shows an animated hand at a world position on InitUI and hides it on TurnOff, which also runs at
 * start.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Tutorials;

/// <summary>The menu's pointing hand.</summary>
public sealed class InstructionCanvasController : Component
{
    public required Node Hand;

    public static InstructionCanvasController Build(Node parent)
    {
        var root = parent.Child("Instruction").Ordered(Depth.Guide);
        return root.Add(new InstructionCanvasController { Hand = root.Figure(HandRig.Rig, HandRig.Click).Node });
    }

    public void InitUI(Vector2 position, Node? parent)
    {
        // The parent changes first, so that the world position set next holds under the new one.
        if (parent is not null)
            Node.SetParent(parent);
        Hand.WorldPosition = position;
        Node.Active = true;
    }

    public void TurnOff() => Node.Active = false;

    protected override void OnStart() => TurnOff();
}
