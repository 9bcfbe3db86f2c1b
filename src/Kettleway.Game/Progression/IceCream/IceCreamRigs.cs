/*
 * Defines the two figures of the ice-cream scenes as bones and looping animations. Each animation
 * computes its pose from the time t through Drive for the truck or Stand for the vendor, which
 * keep the fixed positions in one place and take only what differs. The panel, the map and the
 * upgrade effect all use these same rigs.
 */
namespace Kettleway.Game.Progression;

/// <summary>The ice-cream truck, in the skins "1" to "7", and its vendor. Both stand on their origin.</summary>
public static class IceCreamRigs
{
    public const string Idle = "idle";
    public const string Full = "full";
    public const string Cheer = "idle3";

    public static Rig Truck { get; } = new Rig("Truck")
        .Bone("ground", "truck/truck/ground")
        .Bone("body", "truck/truck/body{skin}")
        .Bone("rear", "truck/truck/wheel")
        .Bone("front", "truck/truck/wheel")
        .Animation(Idle, 1.4f, (pose, t) => Drive(pose, bounce: 1.5f * Curve.Hop(t, 2), tilt: 0))
        .Animation(Full, 1.1f, (pose, t) => Drive(pose, bounce: 8 * Curve.Hop(t, 2), tilt: 2.5f * Curve.Wave(t)));

    public static Rig Vendor { get; } = new Rig("Vendor")
        .Bone("left", "truck/vendor/arm", parent: "body")
        .Bone("right", "truck/vendor/arm_cone", parent: "body")
        .Bone("body", "truck/vendor/body")
        .Bone("head", "truck/vendor/head", parent: "body")
        .Animation(Idle, 2.4f, (pose, t) => Stand(pose, t, left: 18 + 5 * Curve.Wave(t), hop: 0))
        .Animation(Cheer, 0.8f, (pose, t) => Stand(pose, t, left: 120 + 20 * Curve.Wave(t, 2), hop: 14 * Curve.Hop(t, 2)));

    /// <summary>
    /// Levels count from 0 and skins from 1, so level 0 wears "1" and level 6 wears "7". The result
    /// fills {skin} in the body's picture path.
    /// </summary>
    public static string SkinOf(int truckLevel) => (truckLevel + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Y grows downwards in a pose, so the bounce is negated to lift the body. The wheels keep
    /// fixed places and stay down while the body moves.
    /// </summary>
    private static void Drive(Pose pose, float bounce, float tilt)
    {
        (pose["body"].Y, pose["body"].Rotation) = (-bounce, tilt);
        (pose["rear"].X, pose["rear"].Y) = (-54, -16);
        (pose["front"].X, pose["front"].Y) = (52, -16);
    }

    /// <summary>
    /// Head and arms are children of the body, so their offsets are relative to it and a hop
    /// carries them along.
    /// </summary>
    private static void Stand(Pose pose, float t, float left, float hop)
    {
        (pose["body"].Y, pose["body"].ScaleY) = (-hop, 1 + 0.02f * Curve.Wave(t));
        (pose["head"].Y, pose["head"].Rotation) = (-54, 4 * Curve.Wave(t));
        (pose["left"].X, pose["left"].Y, pose["left"].Rotation) = (-15, -48, left);
        (pose["right"].X, pose["right"].Y, pose["right"].Rotation) = (15, -46, -128 + 8 * Curve.Wave(t));
    }
}
