namespace Kettleway.Engine.Animation;

/// <summary>Shapes for pose functions, each over a progress <c>t</c> from 0 to 1.</summary>
public static class Curve
{
    /// <summary>Between -1 and 1, starting at 0.</summary>
    public static float Wave(float t, float cycles = 1) => float.SinPi(2 * t * cycles);

    /// <summary>From 0 up to 1 and back, some number of times.</summary>
    public static float Hop(float t, float hops = 1) => Math.Abs(float.SinPi(t * hops));

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, and rising in between.</summary>
    public static float Span(float t, float from, float to, Ease ease = Ease.Linear) => ease.At((t - from) / (to - from));

    /// <summary>Smoothly through evenly spaced values.</summary>
    public static float Through(float t, params ReadOnlySpan<float> values)
    {
        var place = Math.Clamp(t, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease.SineInOut.At(place - index));
    }
}
