/*
 * Builds a message bubble whose single real-time tween fades it, lifts it and finally destroys its
 * node, so callers have nothing to clean up.
 */
namespace Kettleway.Game.Look;

/// <summary>A short message that floats up over everything and goes by itself.</summary>
public static class Toast
{
    private const float Seconds = 2.4f;

    public static Node Show(string key, Node? parent = null) => Say(Words[key], Seconds, parent);

    public static Node Say(string text, float seconds, Node? parent = null)
    {
        // The earlier toast is found by its node name, so a new message replaces it.
        World.FindNode(nameof(Toast))?.Destroy();
        var root = new Node(nameof(Toast));
        var bubble = root.Screen("Screen", Depth.Toast).Surface(Plate.Bubble, 0, 0, 1000, 130);
        bubble.Text(text, Lettering.Plain(40), 0, 0, 940, 110);
        bubble.Alpha = 0;
        root.Tween(0, 1, seconds, t =>
        {
            // With 2.4 seconds it fades in over about 0.14 and starts fading out at 2.04.
            bubble.Alpha = Curve.Span(t, 0, 0.06f) - Curve.Span(t, 0.85f, 1);
            bubble.Y = 70 * Curve.Span(t, 0, 0.15f, Ease.BackOut);
        }).InRealTime().Then(root.Destroy);
        return root.Spawn(parent);
    }
}
