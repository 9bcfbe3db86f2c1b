/*
 * Checks the rendered sound clips sample by sample and the notes that a written score expands to.
 */
namespace Kettleway.Engine.Tests;

public sealed class ClipTests
{
    public static TheoryData<string> Names => [.. Clip.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_heard_never_clips_and_ends_or_loops_without_a_click(string name)
    {
        var clip = Clip.Render(name);
        var samples = clip.Samples;
        // Widened to int because Math.Abs throws on the lowest value of a signed type.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 30000);

        var steepest = samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
        // A loop jumps from its last sample to its first, so that step is held to half the
        // steepest one inside.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, clip.Loops ? steepest / 2 : 300);
        if (clip.Loops && name.StartsWith("music/", StringComparison.Ordinal))
            Assert.InRange(clip.Seconds, 30, 90);
    }

    [Fact]
    public void A_score_follows_its_chords_and_refuses_a_short_bar()
    {
        var score = new Score("bar=4\nchords C Am\npiano 1: 1 - 3 .");
        // Degree 1 gives 60 over C and 57 over Am; the dash lengthens it to two steps.
        Assert.Equal(
            [(0, 2, 60), (2, 1, 64), (4, 2, 57), (6, 1, 60)],
            score.Notes.Select(note => (note.Step, note.Length, note.Pitch)));
        Assert.Throws<FormatException>(() => new Score("bar=4\npiano 1: C4 - - |"));
    }
}
