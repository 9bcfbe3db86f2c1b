namespace Kettleway.Engine.Timing;

/// <summary>The date and time of day. It runs with the game's real clock and can be set.</summary>
public sealed class WallClock(GameTime time, DateTime utcStart, TimeSpan utcOffset)
{
    private long _ticksAtStart = utcStart.Ticks;

    public DateTime UtcNow
    {
        get => new(_ticksAtStart + time.RealTicks, DateTimeKind.Utc);
        set => _ticksAtStart = value.Ticks - time.RealTicks;
    }

    public TimeSpan UtcOffset { get; set; } = utcOffset;

    /// <summary>Of unspecified kind, so that nothing converts it by the machine's own time zone.</summary>
    public DateTime LocalNow => new(UtcNow.Ticks + UtcOffset.Ticks, DateTimeKind.Unspecified);
}
