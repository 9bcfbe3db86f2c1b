/*
 * Builds one rig for each Build, with the same clips on differently proportioned bodies. Each clip
 * first calls Stand, directly or through a helper such as Walk or Fume, to set the body and face,
 * and then adds its own movement on top. Of serves the finished rigs from a dictionary filled when
 * the class is first used.
 */
namespace Kettleway.Game.Level;

/// <summary>How customers walk, wait, fret and beam. The loops are short: a mood changes only between two.</summary>
public static class CustomerRig
{
    public const string Idle = "idle";
    public const string LookAround = "idle_nor";
    public const string Discomfort = "discomfort";
    public const string Frustrating = "frustrating";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";
    public const string Move = "move";

    private const string Sign = "sign";
    private const string LeftSteam = "left_steam";
    private const string RightSteam = "right_steam";

    private static readonly IReadOnlyDictionary<Build, Rig> Rigs = Enum.GetValues<Build>().ToDictionary(build => build, Make);

    public static Rig Of(Build build) => Rigs[build];

    /// <summary>
    /// The sign and the steam hang from the head and so follow its turns. They have no picture of
    /// their own; Fret and Fume show one when needed.
    /// </summary>
    private static Rig Make(Build build) => Person.Bones("Customer")
        .Bone(Sign, null, Person.Head)
        .Bone(LeftSteam, null, Person.Head)
        .Bone(RightSteam, null, Person.Head)
        .Animation(Idle, 1.4f, (pose, t) => Wait(pose, build, t, glance: 0))
        .Animation(LookAround, 1.4f, (pose, t) => Wait(pose, build, t, glance: Curve.Through(t, 0, -1, -1, 1, 1, 0)))
        .Animation(Discomfort, 1.1f, (pose, t) => Fret(pose, build, t))
        .Animation(Frustrating, 0.8f, (pose, t) => Fume(pose, build, t))
        .Animation(Happy, 0.8f, (pose, t) =>
        {
            pose.Stand(build, Mood.Beaming);
            pose.Cheer(t, hops: 2);
        })
        .Animation(Move, 0.7f, (pose, t) => Walk(pose, build, Mood.Calm, t))
        .Animation(HappyOut, 0.6f, (pose, t) =>
        {
            Walk(pose, build, Mood.Beaming, t);
            // Has to follow Walk, which sets the arms to their ordinary swing; this raises them
            // instead.
            pose.Arms(135 + 18 * Curve.Wave(t, 2), 12);
        });

    /// <summary>
    /// A glance runs from -1 to 1 and moves the face by up to 5 and the head by up to 4 degrees.
    /// Idle keeps it at 0, while LookAround holds it at each side in turn and ends at 0, ready to
    /// loop.
    /// </summary>
    private static void Wait(Pose pose, Build build, float t, float glance)
    {
        pose.Stand(build, Mood.Calm);
        pose.Breathe(t);
        pose[Person.Features].X = 5 * glance;
        pose[Person.Head].Rotation = 4 * glance;
    }

    private static void Walk(Pose pose, Build build, Mood mood, float t)
    {
        pose.Stand(build, mood);
        pose[Person.Root].Y = 4 - 10 * Curve.Hop(t, 2);
        pose[Person.Root].Rotation = 2 + 2.5f * Curve.Wave(t);
        // The head tilts against the body and a tenth of a loop behind it.
        pose[Person.Head].Rotation = -2 * Curve.Wave(t - 0.1f);
        pose[Person.Features].X = 6;
        pose.Arms(12 + 10 * Curve.Wave(t), 12 - 10 * Curve.Wave(t));
    }

    private static void Fret(Pose pose, Build build, float t)
    {
        pose.Stand(build, Mood.Worried);
        pose.Breathe(t);
        pose[Person.Head].Rotation = 4 * Curve.Wave(t);
        pose[Person.Features].X = -3;
        // The drop slides from -22 to -2. Tripling the hop and capping it at 1 keeps the drop
        // solid for the middle of the loop and fades it only near the ends, which hides its jump
        // back to the top.
        pose[Sign].Show("people/face/sweat", 46, -22 + 20 * t, Math.Min(3 * Curve.Hop(t), 1));
    }

    private static void Fume(Pose pose, Build build, float t)
    {
        pose.Stand(build, Mood.Fuming);
        pose[Person.Root].X = 2 * Curve.Wave(t, 6);
        // Added to the height that Stand has set, so it must come after Stand.
        pose[Person.Head].Y += 4;
        pose.Arms(18, 148 + 10 * Curve.Wave(t, 3));
        pose[Sign].Show("people/face/vein", -36, -42);
        pose[Sign].Scale = 0.9f + 0.3f * Curve.Hop(t, 2);
        Puff(pose[LeftSteam], side: -1, t);
        Puff(pose[RightSteam], side: 1, t);
    }

    private static void Puff(BonePose steam, int side, float t)
    {
        // Over a loop the puff drifts from 52 to 64 outwards and grows from 0.5 to 1.1. It is
        // fully faded at the end, so its restart is not seen. A side of -1 mirrors both place and
        // picture.
        steam.Show("people/face/steam", side * (52 + 12 * t), -24 - 22 * t, 1 - t * t);
        (steam.ScaleX, steam.ScaleY) = (side * (0.5f + 0.6f * t), 0.5f + 0.6f * t);
    }
}
