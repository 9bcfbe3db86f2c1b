/*
 * Builds a rig in which each clip name moves the body by height or vertical scale, while the
 * batter bone hangs from the body and gets the raw food's picture in the Off clip.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>The rig of a station whose body acts: it simmers, jumps when done, and clamps down on its batter.</summary>
internal static class BodyRig
{
    private const string Body = "body";
    private const string Batter = "batter";

    public static Rig For(Sheet station, FoodPictures food) => new Rig("body")
        .Bone(Body, station.Skinned(Sheet.Body), y: station[Sheet.Body][0].Bounds.Bottom)
        .Bone(Batter, parent: Body)
        .Animation(StationClip.Idle, 1, (_, _) => { })
        .Animation(StationClip.Lv1, 1, (pose, _) => Simmer(pose))
        .Animation(StationClip.Lv2, 0.5f, (pose, t) => pose[Body].Y = -6 * Curve.Hop(t))
        .Animation(StationClip.Settled, 0.3f, (pose, t) => pose[Body].ScaleY = 1 - 0.05f * Curve.Hop(t))
        .Animation(StationClip.On, 0.3f, (pose, t) => pose[Body].ScaleY = 1 + 0.07f * Curve.Hop(t))
        .Animation(StationClip.Off, 1, (pose, _) =>
        {
            pose[Batter].Sprite = food.Raw;
            Simmer(pose);
        });

    /// <summary>
    /// Reads the pose's age, not the clip's t, and shares its depth and pitch with Hum, so rigged
    /// and still bodies tremble alike.
    /// </summary>
    private static void Simmer(Pose pose) => pose[Body].ScaleY = 1 + Hum.Depth * Curve.Wave(pose.Age, Hum.Pitch);
}
