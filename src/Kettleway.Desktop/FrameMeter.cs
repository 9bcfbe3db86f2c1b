/*
 * Counts each frame's work time in a histogram of 0.1 ms buckets, so memory stays fixed however
 * many frames Record takes, and Summary reads its percentiles from there.
 */
using System.Diagnostics;

namespace Kettleway.Desktop;

/// <summary>Measures how smoothly the game ran, for one line in the log.</summary>
internal sealed class FrameMeter
{
    private const int BucketsPerMillisecond = 10;

    private readonly int[] _workHistogram = new int[100 * BucketsPerMillisecond];
    private TimeSpan _firstFrame;
    private TimeSpan _total;
    private int _frames;

    public void Record(TimeSpan work, TimeSpan interval)
    {
        if (_frames++ == 0)
            _firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
        _total += interval;
        // Work of 12.34 ms falls in bucket 123, and 100 ms or more in the last, 999.
        _workHistogram[Math.Min((int)(work.TotalMilliseconds * BucketsPerMillisecond), _workHistogram.Length - 1)]++;
    }

    public string Summary() =>
        $"First frame after {_firstFrame.TotalSeconds:F2} s; {_frames / _total.TotalSeconds:F1} frames a second; "
        + $"work per frame {Percentile(0.5):F1} ms (median), {Percentile(0.99):F1} ms (99 %); "
        + $"at most {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB resident.";

    private double Percentile(double share)
    {
        var counted = 0;
        // The predicate keeps a running sum, so this finds the first bucket by which that share of
        // frames is reached.
        return (double)Array.FindIndex(_workHistogram, count => (counted += count) >= _frames * share) / BucketsPerMillisecond;
    }
}
