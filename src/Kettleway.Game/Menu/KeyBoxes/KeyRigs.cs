/*
 * Defines the key and the box as rigs whose animations compute a pose from the time t. Controllers
 * start an animation by the constant it is registered under, so a new one needs both a constant
 * and an Animation call.
 */
namespace Kettleway.Game.Menu;

/// <summary>The key and the box that it flies to.</summary>
internal static class KeyRigs
{
    public const string Idle = "idle";
    public const string Shake = "shake";
    public const string Appear = "FX_key";
    public const string Arrive = "FX_key_2";
    public const string Open = "click_open";

    private const float KeyScale = 0.55f;

    public static Rig Key { get; } = new Rig("Key")
        .Bone("key", "icons/money/key")
        .Animation(Idle, 1, (pose, _) => Hold(pose, 1, 0))
        .Animation(Shake, 1.1f, (pose, t) => Hold(pose, 1.1f, 16 * Curve.Wave(Curve.Span(t, 0, 0.5f), 2)))
        .Animation(Appear, 1, (pose, t) =>
            Hold(pose, Curve.Through(t, 1, 2.4f, 2.4f, 1.3f), 360 * Curve.Span(t, 0, 0.7f, Ease.QuadOut)))
        .Animation(Arrive, 1, (pose, t) =>
            Hold(pose, Curve.Through(t, 1.3f, 1.9f, 0.9f, 1.2f, 1), 20 * Curve.Wave(t, 3) * (1 - t)));

    public static Rig Box { get; } = new Rig("Box")
        .Bone("body", "map/box/body", y: 40)
        .Bone("lid", "map/box/lid", parent: "body", y: -30)
        .Animation(Idle, 1.8f, (pose, t) => pose["lid"].Y = -5 * Curve.Hop(Curve.Span(t, 0, 0.35f), 2))
        .Animation(Open, 0.8f, (pose, t) =>
        {
            // The lid stays put until 0.45, just when the body's rattle ends, then rises, turns
            // and fades. Squaring the burst delays the fade: at a burst of 0.5 the lid's alpha is
            // still 0.75.
            var burst = Curve.Span(t, 0.45f, 1, Ease.QuadOut);
            pose["body"].Rotation = 8 * Curve.Wave(Curve.Span(t, 0, 0.45f), 3);
            (pose["lid"].Y, pose["lid"].Rotation, pose["lid"].Alpha) = (-70 * burst, 35 * burst, 1 - burst * burst);
        });

    /// <summary>
    /// Sets scale and rotation together, so no turn is left over from the animation before. Size is
    /// relative to KeyScale: 2.4 gives 0.55 * 2.4 = 1.32.
    /// </summary>
    private static void Hold(Pose pose, float size, float degrees) =>
        (pose["key"].Scale, pose["key"].Rotation) = (KeyScale * size, degrees);
}
