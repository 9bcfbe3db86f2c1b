/*
 * Makes a padlock picture with an animator for its four motions: an endless idle, an arrival that
 * passes into it, and two openings that differ only in length. Each sets height, angle and opacity
 * together through Pose, so nothing is left over from the motion before.
 */
namespace Kettleway.Game.Events;

/// <summary>The padlocks of a pass: one on each gold reward, and one on the tier being worked on.</summary>
internal static class PassLocks
{
    public const string Unlock = "Unlock";
    public const string UnlockTier = "UnlockRw";
    public const string NewLock = "NewLock";

    public static Animator Padlock(this Node parent, float x, float y, float size)
    {
        var holder = parent.Child("Padlock", x, y);
        var padlock = holder.Picture("icons/ui/lock", 0, 0, size).Node;
        return holder.Add(new Animator())
            .Define(Animations.Idle, 2.4f, t => Pose(0, 6 * Curve.Wave(t), 1), loop: true)
            .Define(NewLock, 2, t => Drop(Curve.Span(t, 0, 0.3f, Ease.BackOut)), next: Animations.Idle)
            .Define(Unlock, 1.6f, Spring)
            .Define(UnlockTier, 2, Spring);

        // BackOut overshoots 1, so the opacity is capped.
        void Drop(float landed) => Pose(90 * (1 - landed), 0, Math.Min(landed, 1));

        void Spring(float t)
        {
            // It rattles until 0.55, then falls, with opacity 1 - 1 = 0 at the end.
            var fall = Curve.Span(t, 0.55f, 1);
            var rattle = 16 * Curve.Wave(Curve.Span(t, 0, 0.55f), 4);
            Pose(40 * Curve.Hop(fall) - 60 * fall * fall, rattle - 70 * fall, 1 - fall * fall);
        }

        void Pose(float height, float degrees, float alpha) =>
            (padlock.Y, padlock.Rotation, padlock.Alpha) = (height, degrees, alpha);
    }
}
