/*
 * Feeds FrameMeter made-up work times and waits, then checks its figures and the text of its
 * summary, so no real clock is involved.
 */
using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests;

public sealed class FrameMeterTests
{
    [Fact]
    public void The_waits_between_pictures_are_told_with_the_longest_and_the_slow_ones_counted_from_the_first()
    {
        var meter = new FrameMeter();
        meter.Shown(Milliseconds(2), waited: null);
        // With the first picture, which has no wait, this makes 7 frames, and 7 in 0.5 s is 14.0 a
        // second. Only 150 and 34 are slow: 33 is not over the limit.
        foreach (var wait in (double[])[16.7, 16.6, 33, 150, 34, 16.7])
            meter.Shown(Milliseconds(3), Milliseconds(wait));
        meter.Ran(TimeSpan.FromSeconds(0.5));

        Assert.Equal((7, 150, 2), (meter.Frames, meter.Longest.TotalMilliseconds, meter.Slow));
        Assert.Equal(
            "14.0 frames a second; work per frame 3.0 ms (median), 3.0 ms (99 %); "
            + "present to present 150.0 ms (99 %), longest frame 150 ms, 2 frames over 33 ms",
            meter.Summary());
    }

    [Fact]
    public void One_slow_frame_in_a_hundred_is_within_the_ninety_ninth_percentile_of_waits()
    {
        var meter = new FrameMeter();
        // The slow waits fall at 50 and 150. 99 % of 199 is 197.01, just past the 197 ordinary
        // waits, so the percentile lands on 290.
        for (var i = 0; i < 199; i++)
            meter.Shown(Milliseconds(1), Milliseconds(i % 100 == 50 ? 290 : 16.7));

        Assert.Contains("present to present 290.0 ms (99 %), longest frame 290 ms, 2 frames over 33 ms", meter.Summary());
    }

    private static TimeSpan Milliseconds(double value) => TimeSpan.FromMilliseconds(value);
}
