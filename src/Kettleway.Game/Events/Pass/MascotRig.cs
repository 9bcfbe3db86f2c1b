/*
 * Defines one set of bones, with an extra one for a toy, and the animations that both mascots play
 * on it. Each animation computes its pose from t alone and goes through Rest, which sets stance,
 * mood, breath and a swaying head; the others then lay their own movement over that. PassLook
 * names these animations in its cycles.
 */
namespace Kettleway.Game.Events;

/// <summary>The passes' mascots, from the waist up: the visitor from space and Santa.</summary>
internal static class MascotRig
{
    public const string Idle1 = "idle 1";
    public const string Idle2 = "idle 2";
    public const string Idle3 = "idle 3";
    public const string LiftedBall = "lifted ball";
    public const string CupDrop = "Cup drop";
    public const string Idle = "idle";
    public const string Smile = "smile";
    public const string Smile2 = "smile 2";

    private const string Toy = "toy";

    public static Rig Rig { get; } = Person.Bones("Mascot")
        .Bone(Toy)
        .Animation(Idle1, 2.5f, (pose, t) => Rest(pose, Build.Slim, Mood.Calm, t))
        .Animation(Idle2, 2.5f, (pose, t) => Wave(pose, Build.Slim, t))
        .Animation(Idle3, 2.5f, LookAround)
        .Animation(LiftedBall, 1.25f, BouncePlanet)
        .Animation(CupDrop, 2.67f, DropCup)
        .Animation(Idle, 2.5f, (pose, t) => Rest(pose, Build.Broad, Mood.Calm, t))
        .Animation(Smile, 2.5f, (pose, t) => Wave(pose, Build.Broad, t))
        .Animation(Smile2, 1.89f, Laugh);

    private static void Rest(Pose pose, Build build, Mood mood, float t)
    {
        pose.Stand(build, mood);
        pose.Breathe(t);
        pose[Person.Head].Rotation = 3 * Curve.Wave(t);
    }

    private static void Wave(Pose pose, Build build, float t)
    {
        // Rest comes first, so that the raised arm is set on top of the stance.
        Rest(pose, build, Mood.Friendly, t);
        pose.Arms(10, 138 + 8 * Curve.Wave(t, 3));
    }

    private static void LookAround(Pose pose, float t)
    {
        Rest(pose, Build.Slim, Mood.Calm, t);
        pose[Person.Features].X = 7 * Curve.Wave(t);
    }

    private static void BouncePlanet(Pose pose, float t)
    {
        Rest(pose, Build.Slim, Mood.Beaming, t);
        // Arms and planet follow the same hop, so they move together: as it goes from 0 to 1, the
        // arms turn from 150 to 162 and the planet goes from -232 to -268.
        pose.Arms(150 + 12 * Curve.Hop(t), 150 + 12 * Curve.Hop(t));
        pose[Toy].Show("events/space/planet", 0, -232 - 36 * Curve.Hop(t));
        pose[Toy].Rotation = 14 * Curve.Wave(t);
    }

    private static void DropCup(Pose pose, float t)
    {
        // The fall runs from t = 0.4 to 0.65, taking the cup from -132 to 18. The mood changes as
        // soon as it starts, and the cup fades from 0.6, so it is gone on landing.
        var fall = Curve.Span(t, 0.4f, 0.65f, Ease.QuadIn);
        Rest(pose, Build.Slim, fall > 0 ? Mood.Worried : Mood.Friendly, t);
        pose.Arms(10, 150 - 140 * Curve.Span(t, 0.6f, 1));
        pose[Toy].Show("events/space/cup", 84, -132 + 150 * fall, 1 - Curve.Span(t, 0.6f, 0.65f));
        pose[Toy].Rotation = 10 * Curve.Wave(t, 6) + 160 * fall;
    }

    private static void Laugh(Pose pose, float t)
    {
        Rest(pose, Build.Broad, Mood.Beaming, t);
        pose[Person.Root].Y = -5 * Curve.Hop(t, 6);
        pose.Arms(22 + 5 * Curve.Hop(t, 6), 22 + 5 * Curve.Hop(t, 6));
    }
}
