/*
 * Defines two box rigs, each a box with a lid attached, and the named animations that other code
 * plays on them. Every animation works its pose out from t alone, with lid heights measured from
 * LidY. Shake is the shared rattle, which Unwrap and Tempt squeeze into a part of their length.
 */
namespace Kettleway.Game.Progression;

/// <summary>The mystery box of a locked upgrade and the quests' gift. They stand on their origin.</summary>
public static class BoxRigs
{
    public const string Rattle = "idle";
    public const string Unwrap = "click_open";
    public const string Tempt = "idle_click";
    public const string Opened = "open";

    private const float LidY = -52;

    public static Rig Mystery { get; } = Box("mystery")
        .Animation(Rattle, 0.6f, Shake)
        .Animation(Unwrap, 0.7f, (pose, t) =>
        {
            Shake(pose, Curve.Span(t, 0, 0.5f));
            // The flight starts at 0.45, just before the shake ends at 0.5, and sets the lid's
            // height after Shake has, so this value stands. At the end the lid is at -52 - 60 =
            // -112 and the box is 1.25 times its size and faded out.
            var flight = Curve.Span(t, 0.45f, 1, Ease.QuadOut);
            (pose["lid"].Y, pose["lid"].Rotation) = (LidY - 60 * flight, 40 * flight);
            (pose["box"].Scale, pose["box"].Alpha) = (1 + 0.25f * flight, 1 - Curve.Span(t, 0.7f, 1));
        });

    /// <summary>
    /// Tempt rests for the first 60% of its length and shakes in the remainder, which leaves a
    /// pause between shakes when it loops.
    /// </summary>
    public static Rig Gift { get; } = Box("gift")
        .Animation(Tempt, 2, (pose, t) => Shake(pose, Curve.Span(t, 0.6f, 1)))
        .Animation(Opened, 2, (pose, t) =>
            (pose["lid"].X, pose["lid"].Y, pose["lid"].Rotation) = (12, LidY - 20 - 3 * Curve.Wave(t), 22));

    private static Rig Box(string kind) => new Rig(kind)
        .Bone("box", $"progression/things/{kind}_box")
        .Bone("lid", $"progression/things/{kind}_lid", parent: "box");

    private static void Shake(Pose pose, float t)
    {
        pose["box"].Rotation = 8 * Curve.Wave(t, 3) * Curve.Hop(t);
        pose["lid"].Y = LidY - 7 * Curve.Hop(t, 3) * Curve.Hop(t);
    }
}
