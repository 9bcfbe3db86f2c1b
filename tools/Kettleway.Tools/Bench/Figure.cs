using System.Diagnostics;

namespace Kettleway.Tools;

/// <summary>One measured value, and the most that it should be.</summary>
public sealed record Figure(string Name, double Value, double Limit)
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.7);

    /// <summary>The mean cost of an action, once the runtime has had time to optimise it.</summary>
    public static (double Milliseconds, double Bytes) Cost(int times, Action action)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            action();

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < times; i++)
            action();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / times, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / times);
    }
}
