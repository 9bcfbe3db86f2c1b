namespace Kettleway.Engine.Hosting;

/// <summary>
/// Measures how smoothly a game ran, as the player saw it: each frame's work, and the wait from one picture on the screen
/// to the next, swap included.
/// </summary>
public sealed class FrameMeter
{
    /// <summary>The longest wait for a picture that still looks smooth: two frames at 60 a second.</summary>
    public const double SmoothMilliseconds = 33;

    private const int BucketsPerMillisecond = 10;
    private const int HistogramMilliseconds = 1000;

    private readonly Histogram _work = new();
    private readonly Histogram _waits = new();
    private TimeSpan _running;

    public int Frames { get; private set; }

    /// <summary>The longest wait for a picture since the first one.</summary>
    public TimeSpan Longest { get; private set; }

    /// <summary>How many pictures came more than <see cref="SmoothMilliseconds"/> after the one before.</summary>
    public int Slow { get; private set; }

    /// <summary>Notes a frame that was shown.</summary>
    /// <param name="work">What the frame took to make, swap left out.</param>
    /// <param name="waited">
    /// From the moment the screen last showed the game as it was to this frame's showing; none for the first frame, or for
    /// one that was meant to wait.
    /// </param>
    public void Shown(TimeSpan work, TimeSpan? waited)
    {
        Frames++;
        _work.Add(work);
        if (waited is not { } wait)
            return;

        _waits.Add(wait);
        Longest = wait > Longest ? wait : Longest;
        Slow += wait.TotalMilliseconds > SmoothMilliseconds ? 1 : 0;
    }

    /// <summary>Notes time in which the game ran, whether or not it drew.</summary>
    public void Ran(TimeSpan time) => _running += time;

    public string Summary() =>
        $"{(_running > TimeSpan.Zero ? Frames / _running.TotalSeconds : 0):F1} frames a second; "
        + $"work per frame {_work.Percentile(0.5):F1} ms (median), {_work.Percentile(0.99):F1} ms (99 %); "
        + $"present to present {_waits.Percentile(0.99):F1} ms (99 %), longest frame {Longest.TotalMilliseconds:F0} ms, "
        + $"{Slow} frames over {SmoothMilliseconds:F0} ms";

    private sealed class Histogram
    {
        private readonly int[] _counts = new int[HistogramMilliseconds * BucketsPerMillisecond];
        private int _total;

        public void Add(TimeSpan time)
        {
            _total++;
            _counts[Math.Clamp((int)(time.TotalMilliseconds * BucketsPerMillisecond), 0, _counts.Length - 1)]++;
        }

        /// <summary>The least time that the given share of the counted ones do not pass; the longest that can be told.</summary>
        public double Percentile(double share)
        {
            var counted = 0;
            var bucket = Array.FindIndex(_counts, count => (counted += count) >= _total * share);
            return (double)Math.Max(0, bucket) / BucketsPerMillisecond;
        }
    }
}
