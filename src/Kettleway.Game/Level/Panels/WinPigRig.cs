/*
 * Defines the pig's two clips for the win panel's piggy strip: it hops in from the left, then
 * swallows four rubies.
 */
namespace Kettleway.Game.Level;

/// <summary>The piggy bank as it visits the win panel. Its skin is the bank's level.</summary>
internal static class WinPigRig
{
    public const string JumpIn = "jumpin_x";
    public const string SuckIn = "suckindiamond_x";

    /// <summary>
    /// Must stay above Rig: static initialisers run in textual order, and Rig's reads this list.
    /// </summary>
    private static readonly IReadOnlyList<string> Rubies = ["ruby_1", "ruby_2", "ruby_3", "ruby_4"];

    public static Rig Rig { get; } = Rubies.Aggregate(new Rig("Pig"), (rig, ruby) => rig.Bone(ruby))
        .Bone("pig", "piggy/piggy/pig{skin}")
        .Animation(JumpIn, 1.1f, (pose, t) =>
        {
            var pig = pose["pig"];
            (pig.X, pig.Y, pig.Alpha) = (-300 * (1 - t), -70 * Curve.Hop(t, 3), Curve.Span(t, 0, 0.15f));
            pig.ScaleY = 1 + 0.1f * Curve.Hop(t, 3);
        })
        .Animation(SuckIn, 1.4f, (pose, t) =>
        {
            pose["pig"].Scale = 1 + 0.07f * Curve.Hop(t, Rubies.Count + 1);
            for (var i = 0; i < Rubies.Count; i++)
            {
                // Flights overlap: ruby 0 takes the shares 0 to 0.45, ruby 3 takes 0.45 to 0.9. A
                // fifth would end at 1.05, past the clip.
                var flight = Curve.Span(t, 0.15f * i, 0.15f * i + 0.45f);
                pose[Rubies[i]].Show("icons/money/ruby", 220 * (1 - flight), -110 - 150 * Curve.Hop(flight), flight > 0 ? 1 : 0);
            }
        });
}
