namespace Kettleway.Sdk;

/// <summary>
/// How long to wait after failures in a row. The wait doubles from 2 s up to 5 minutes, and each is stretched or shrunk by up
/// to a quarter, so that devices that lost the server together do not all come back in the same second.
/// </summary>
internal static class Backoff
{
    public const float FirstSeconds = 2;
    public const float LongestSeconds = 300;

    public static float Seconds(int failures, RandomSource chance)
    {
        var doubled = FirstSeconds * MathF.Pow(2, Math.Clamp(failures, 1, 30) - 1);
        return Math.Min(LongestSeconds, Math.Min(LongestSeconds, doubled) * chance.Range(0.75f, 1.25f));
    }

    /// <summary>The same on every run for one device, and different between devices.</summary>
    public static int Seed(string deviceId)
    {
        var hash = 2166136261;
        foreach (var c in deviceId)
            hash = (hash ^ c) * 16777619;

        return unchecked((int)hash);
    }
}
