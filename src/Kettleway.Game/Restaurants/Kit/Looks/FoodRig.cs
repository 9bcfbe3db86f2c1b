using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>The one rig of all stations' food: it sizzles and steams, glows when done, and smokes when burnt.</summary>
internal static class FoodRig
{
    private const float Seconds = 8;
    private const int Wisps = 3;
    private const string Food = "food";
    private const string Halo = "halo";

    private static readonly Color Charred = new(92, 72, 66);
    private static readonly string[] Wisp = [.. Enumerable.Range(0, Wisps).Select(index => $"wisp{index}")];

    /// <summary>A skeleton that shows the food under whichever names a station's class plays its steps by.</summary>
    public static Skeleton Add(Node node, StationClips clips, FoodPictures food)
    {
        var rig = new Rig("food").Bone(Halo).Bone(Food, y: 20);
        foreach (var wisp in Wisp)
            rig.Bone(wisp);

        // Where a class plays one name for two steps, the later definition is the one that shows.
        rig.Step(clips.Burnt, (pose, _) => Smoulder(pose, food))
            .Step(clips.Done, (pose, _) => Glow(pose, food))
            .Step(clips.Cooking, (pose, t) => Sizzle(pose, t, food))
            .Animation(StationClip.Idle, Seconds, (_, _) => { })
            .Animation(StationClip.BottleAtRest, Seconds, (_, _) => { });

        var skeleton = node.Add(new Skeleton(rig) { Skin = "1" });
        skeleton.Started += track => node.Tint = food.Burnt is null && track.Name == clips.Burnt?.Name ? Charred : Palette.White;
        return skeleton;
    }

    private static Rig Step(this Rig rig, StationClip? clip, Action<Pose, float> pose) =>
        clip is { } step ? rig.Animation(step.Name, Seconds, pose) : rig;

    private static void Sizzle(Pose pose, float t, FoodPictures food)
    {
        var bone = pose[Food];
        bone.Sprite = food.Raw;
        bone.Rotation = 1.2f * Curve.Wave(t, 20);
        bone.ScaleY = 1 + 0.025f * Curve.Wave(t, 28);
        if (food.Steams)
            Rise(pose, "kitchen/fx/steam", speed: 0.7f, opacity: 0.55f);
    }

    private static void Glow(Pose pose, FoodPictures food)
    {
        var beat = Curve.Hop(pose.Age, 1.5f);
        pose[Food].Sprite = food.Cooked;
        pose[Food].Scale = 1 + 0.035f * beat;
        pose[Halo].Sprite = food.Glows ? "kitchen/fx/halo" : null;
        pose[Halo].Alpha = 0.6f + 0.4f * beat;
        if (food.Glows)
            Rise(pose, food.Steams ? "kitchen/fx/steam" : "kitchen/fx/twinkle", speed: 0.55f, opacity: 1);
    }

    private static void Smoulder(Pose pose, FoodPictures food)
    {
        pose[Food].Sprite = food.Burnt ?? food.Charring;
        Rise(pose, "kitchen/fx/smoke", speed: 0.5f, opacity: 0.85f);
    }

    /// <summary>Wisps that take turns to float up from the food and fade.</summary>
    private static void Rise(Pose pose, string sprite, float speed, float opacity)
    {
        for (var index = 0; index < Wisps; index++)
        {
            var life = (pose.Age * speed + (float)index / Wisps) % 1;
            var wisp = pose[Wisp[index]];
            wisp.Sprite = sprite;
            (wisp.X, wisp.Y) = ((index - 1) * 19 + 4 * Curve.Wave(life), -20 - 36 * life);
            wisp.Alpha = opacity * Curve.Hop(life);
        }
    }
}
