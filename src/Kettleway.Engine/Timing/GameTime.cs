namespace Kettleway.Engine.Timing;

/// <summary>The scaled and the real clock of a game. Both start at 0 and run on through scene changes.</summary>
public sealed class GameTime
{
    /// <summary>After a stall, play resumes where it was instead of leaping ahead.</summary>
    private const float LongestScaledFrame = 0.25f;

    /// <summary>How fast scaled time runs; 0 freezes it. A change counts from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds that this frame stands for.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Now => (float)TimeSpan.FromTicks(Ticks).TotalSeconds;

    public float RealNow => (float)TimeSpan.FromTicks(RealTicks).TotalSeconds;

    public long Frame { get; private set; }

    // Whole ticks, shared with the wall clock: a wait of one second then never ends before that clock has moved one second.
    internal long Ticks { get; private set; }

    internal long RealTicks { get; private set; }

    internal TweenRunner Tweens { get; } = new();

    /// <summary>A delayed call in scaled time that belongs to no object, and so outlives scene changes.</summary>
    public Tween After(float seconds, Action action) => Tweens.Start(null, seconds).Then(action);

    /// <inheritdoc cref="After"/>
    public Tween AfterReal(float seconds, Action action) => After(seconds, action).InRealTime();

    internal static long ToTicks(float seconds) => (long)Math.Round(Math.Min(seconds, 1e9) * TimeSpan.TicksPerSecond);

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestScaledFrame) * Scale;
        RealTicks += ToTicks(RealDelta);
        Ticks += ToTicks(Delta);
    }
}
