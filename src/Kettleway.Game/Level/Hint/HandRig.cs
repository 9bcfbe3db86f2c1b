/*
 * Defines a looping-friendly hand and ripple whose poses are computed from the animation's
 * progress.
 */
namespace Kettleway.Game.Level;

/// <summary>A hand that taps once or twice. Its origin is where the finger touches.</summary>
public static class HandRig
{
    public const string Click = "click";
    public const string DoubleClick = "click_2";

    public static Rig Rig { get; } = new Rig("Hand")
        .Bone("ripple", "level/props/ripple")
        .Bone("hand", "level/props/hand")
        .Animation(Click, 1, (pose, t) => Tap(pose, t, lift: Curve.Through(t, 1, 0, 0.8f, 1)))
        .Animation(DoubleClick, 1.2f, (pose, t) => Tap(pose, t, lift: Curve.Through(t, 1, 0, 0.6f, 0, 0.8f, 1, 1, 1)));

    /// <summary>
    /// A lift of 1 holds the hand 12 across and 16 up at scale 1.02, and a lift of 0 puts it on the
    /// origin at 0.88. The ripple has no size until t is 0.3, then grows to 1.4 while it fades out
    /// by 0.9.
    /// </summary>
    private static void Tap(Pose pose, float t, float lift)
    {
        var hand = pose["hand"];
        (hand.X, hand.Y, hand.Rotation, hand.Scale) = (12 * lift, 16 * lift, -24, 0.88f + 0.14f * lift);
        var spread = Curve.Span(t, 0.3f, 0.9f, Ease.QuadOut);
        (pose["ripple"].Scale, pose["ripple"].Alpha) = (1.4f * spread, 1 - spread);
    }
}
