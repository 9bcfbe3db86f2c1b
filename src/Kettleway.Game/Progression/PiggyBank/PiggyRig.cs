/*
 * Describes the pig as one rig, built once, whose animations are functions that write a pose for a
 * moment t, running from 0 to 1 over the animation's length. Bones names the parts; Squash, Drop
 * and Swing move them, and Place gives the props their picture, place and visibility. Within a
 * pose y grows downwards, so negative values lie above the ground.
 */
namespace Kettleway.Game.Progression;

/// <summary>The pig, in the skins "1" to "6", with the props of its shows. It stands on its origin.</summary>
public static class PiggyRig
{
    public const string Idle = "idle";
    public const string JumpIn = "jumpin";
    public const string Break = "break";
    public const string DropIn = "jumpin_x";
    public const string Swallow = "suckindiamond_x";
    public const string Rejoice = "jumpin_loop";

    private const string Ruby = "icons/money/ruby";
    private const int Pieces = 8;
    /// <summary>
    /// The height from which the heap, the shards and the rubies burst.
    /// </summary>
    private const float Belly = -70;
    private const float HammerRaised = 25;
    private const float HammerDown = -62;

    /// <summary>
    /// In JumpIn the pig's whole drop fits in the first half. The hammer fades in from 0.45, is
    /// raised to 25 degrees by 0.85 and strikes from 0.88 to 1, ending at -62, where Shatter takes
    /// it over without a jump.
    /// </summary>
    public static Rig Pig { get; } = Bones()
        .Animation(Idle, 2.2f, (pose, t) => Squash(pose, 0.025f * Curve.Wave(t)))
        .Animation(JumpIn, 1.8f, (pose, t) =>
        {
            Drop(pose, Curve.Span(t, 0, 0.5f));
            var blow = Curve.Span(t, 0.88f, 1, Ease.QuadIn);
            Swing(pose, float.Lerp(HammerRaised * Curve.Span(t, 0.5f, 0.85f), HammerDown, blow), Curve.Span(t, 0.45f, 0.6f));
        })
        .Animation(Break, 4, Shatter)
        .Animation(DropIn, 1.3f, Drop)
        .Animation(Swallow, 1.6f, Feed)
        .Animation(Rejoice, 1, (pose, t) => (pose["pig"].Y, pose["pig"].Rotation) = (-45 * Curve.Hop(t, 2), 7 * Curve.Wave(t)));

    public static string SkinOf(int bankLevel) => bankLevel.ToString(CultureInfo.InvariantCulture);

    public static string Picture(int bankLevel) => $"piggy/piggy/pig{bankLevel}";

    private static Rig Bones()
    {
        // Only the pig gets its sprite here; the other bones get theirs from Place. The loops over
        // Pieces rely on these numbered names.
        var rig = new Rig("Pig").Bone("heap").Bone("pig", "piggy/piggy/pig{skin}").Bone("hammer");
        for (var i = 0; i < Pieces; i++)
            rig.Bone($"shard{i}").Bone($"ruby{i}");
        return rig;
    }

    /// <summary>
    /// Widens by as much as it flattens: 0.2 gives 1.2 across and 0.8 up.
    /// </summary>
    private static void Squash(Pose pose, float by) => (pose["pig"].ScaleX, pose["pig"].ScaleY) = (1 + by, 1 - by);

    private static void Drop(Pose pose, float t)
    {
        // Falls from 380 above the ground until t is 0.35, is squashed by the landing until 0.55,
        // then makes a small hop of 40 until 0.9.
        pose["pig"].Y = -380 * (1 - Curve.Span(t, 0, 0.35f, Ease.QuadIn)) - 40 * Curve.Hop(Curve.Span(t, 0.55f, 0.9f));
        Squash(pose, 0.2f * Curve.Hop(Curve.Span(t, 0.35f, 0.55f)));
    }

    private static void Swing(Pose pose, float degrees, float alpha)
    {
        Place(pose["hammer"], "piggy/piggy/hammer", 130, -110, 1, alpha);
        pose["hammer"].Rotation = degrees;
    }

    private static void Feed(Pose pose, float t)
    {
        Squash(pose, 0.05f * Curve.Hop(t, Pieces));
        for (var i = 0; i < Pieces; i++)
        {
            // The rubies follow each other: ruby 0 falls from 0 to 0.3, ruby 7 from 0.63 to 0.93.
            // Each is visible only while it falls.
            var fall = Curve.Span(t, 0.09f * i, 0.09f * i + 0.3f, Ease.QuadIn);
            // As 3 and 8 share no factor, i * 3 % 8 runs 0, 3, 6, 1, 4, 7, 2, 5: each column is
            // used once, in a scattered order, from -175 to 175.
            var x = float.Lerp((i * 3 % Pieces - 3.5f) * 50, -25, fall);
            Place(
                pose[$"ruby{i}"], Ruby, x, float.Lerp(-230, -125, fall * fall), 0.7f - 0.4f * fall, fall is > 0 and < 1 ? 1 : 0);
        }
    }

    private static void Shatter(Pose pose, float t)
    {
        pose["pig"].Alpha = 0;
        Swing(pose, HammerDown, 1 - Curve.Span(t, 0.02f, 0.1f));
        var swell = 1.7f * Curve.Span(t, 0, 0.15f, Ease.BackOut) + 0.05f * Curve.Wave(t, 4);
        Place(pose["heap"], "icons/money/rubies_2", 0, Belly, swell, 1);
        for (var i = 0; i < Pieces; i++)
        {
            // Spreads the eight shards evenly round a circle, 45 degrees apart. They fly from 40
            // to 240 out, sagging as they go, and are gone by t = 0.3.
            var (sin, cos) = float.SinCosPi(2f * i / Pieces);
            var burst = Curve.Span(t, 0, 0.3f, Ease.QuadOut);
            var reach = 40 + 200 * burst;
            var y = Belly + sin * reach + 90 * burst * burst;
            Place(pose[$"shard{i}"], "piggy/piggy/shard{skin}", cos * reach, y, 1, 1 - Curve.Span(t, 0.2f, 0.3f));
            pose[$"shard{i}"].Rotation = 45 * i + 300 * burst;

            // Each ruby leaps 3.5 times in the animation, and the offset of 3/8 a ruby gives all
            // eight a different phase. The alpha is 0 at both ends of a leap, which hides the jump
            // back to the start.
            var leap = (t * 3.5f + i * 3f / Pieces) % 1;
            var alpha = Curve.Span(t, 0.05f, 0.12f) * Curve.Span(leap, 0, 0.1f) * (1 - Curve.Span(leap, 0.8f, 1));
            Place(pose[$"ruby{i}"], Ruby, (i - 3.5f) * 55 * leap, Belly + 60 * leap - 150 * Curve.Hop(leap), 0.5f, alpha);
        }
    }

    private static void Place(BonePose bone, string sprite, float x, float y, float scale, float alpha) =>
        (bone.Sprite, bone.X, bone.Y, bone.Scale, bone.Alpha) = (sprite, x, y, scale, alpha);
}
