/*
 * Describes the tree and the watering can as rigs whose poses are computed from the time t of each
 * animation. The tree has a growing and a standing animation for each size, found by the names
 * that Growing and Standing make. Both go through Stand, which picks the sprite of the size.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Events;

/// <summary>The orange tree in its four sizes, standing on its origin, and the watering can in the skins "0" to "3".</summary>
internal static class OrchardRigs
{
    public const int FullGrowth = 4;
    public const string Pour = "action";

    private const string Grown = "idle";
    private const int Drops = 14;

    public static Rig Tree { get; } = Enumerable.Range(1, FullGrowth).Aggregate(
        new Rig("Tree").Bone("mound", "events/orchard/mound").Bone("tree"),
        (rig, growth) => rig
            .Animation(Growing(growth), 1, (pose, t) => Sprout(pose, growth, t), (0.95f, Grown))
            .Animation(Standing(growth), 3.2f, (pose, t) => Stand(pose, growth, 1.4f * Curve.Wave(t))));

    /// <summary>
    /// The water hangs on the can's bone and so tilts with it, while the drops are bones of their
    /// own and fly free of it.
    /// </summary>
    public static Rig Can { get; } = Enumerable.Range(0, Drops)
        .Aggregate(new Rig("Can").Bone("can", "events/orchard/can").Bone("water", "level/water/{skin}", "can"),
            (rig, i) => rig.Bone($"drop{i}"))
        .Animation(Pour, 2.2f, Sprinkle);

    public static string Growing(int growth) => $"lvlup{growth}";

    public static string Standing(int growth) => $"idle_lv{growth}";

    private static void Stand(Pose pose, int growth, float degrees) =>
        (pose["tree"].Sprite, pose["tree"].Rotation) = ($"events/orchard/tree{growth}", degrees);

    private static void Sprout(Pose pose, int growth, float t)
    {
        // Sets the sprite and clears any sway first; the scales then shoot the tree up by 0.6 and
        // let its width follow by 0.8.
        Stand(pose, growth, 0);
        pose["tree"].ScaleX = float.Lerp(0.6f, 1, Curve.Span(t, 0.1f, 0.8f, Ease.BackOut));
        pose["tree"].ScaleY = float.Lerp(0.55f, 1, Curve.Span(t, 0, 0.6f, Ease.BackOut));
    }

    /// <summary>The drops fly in arcs of three lengths, one to each tree.</summary>
    private static void Sprinkle(Pose pose, float t)
    {
        // Rises to 1 by t = 0.15, holds, and returns to 0 from 0.85 on, so the can ends as it
        // began.
        var tilt = Curve.Span(t, 0, 0.15f, Ease.QuadOut) - Curve.Span(t, 0.85f, 1);
        (pose["can"].Rotation, pose["can"].Y) = (22 * tilt, -30 * tilt);
        for (var i = 0; i < Drops; i++)
        {
            // Drops start evenly spread, drop 7 half a flight ahead of drop 0. Three whole flights
            // fit in one animation, so its end meets its beginning.
            var flight = (3 * t + (float)i / Drops) % 1;
            var reach = i % 3;
            // A flight ends at x = 138, 313 or 488 for reach 0, 1 or 2.
            var (x, y) = (128 + (10 + 175 * reach) * flight, -30 + 80 * flight * flight - 40 * reach * Curve.Hop(flight));
            pose[$"drop{i}"].Show("events/orchard/drop", x, y, tilt * (1 - Curve.Span(flight, 0.85f, 1)));
        }
    }
}
