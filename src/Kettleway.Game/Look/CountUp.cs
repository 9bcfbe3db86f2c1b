namespace Kettleway.Game.Look;

/// <summary>How every counter takes a gain: its number races to the new value while it settles from a swell.</summary>
public static class CountUp
{
    public const float Seconds = 0.1f;

    private const float Swell = 0.25f;

    /// <summary>Brings the count to its end just before <see cref="Seconds"/> are over.</summary>
    private const float Pace = 3.34f;

    /// <summary>From 0 to 1, fastest at first.</summary>
    public static float Progress(float elapsed) => Math.Min(Pace * MathF.Sqrt(elapsed), 1);

    public static float Scale(float progress) => 1 + Swell * (1 - progress);
}
