namespace Kettleway.Engine.Timing;

/// <summary>How a motion is spread over its time.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    CubicOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    SineIn,
    SineInOut,

    /// <summary>Overshoots, then settles.</summary>
    BackOut,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The progress at time <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => Out(Ease.QuadIn, t),
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.QuintIn => t * t * t * t * t,
        Ease.QuintOut => Out(Ease.QuintIn, t),
        Ease.QuintInOut => InOut(Ease.QuintIn, t),
        Ease.SineIn => 1 - float.CosPi(t / 2),
        Ease.SineInOut => InOut(Ease.SineIn, t),
        Ease.BackOut => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
