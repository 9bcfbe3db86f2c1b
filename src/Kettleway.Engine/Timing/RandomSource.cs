namespace Kettleway.Engine.Timing;

/// <summary>A seeded source of chance.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> when that range is empty.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
