namespace Kettleway.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool real, object? subject) => (Duration, IsReal, Subject) = (seconds, real, subject);

    /// <summary>Until the next frame, also while time is frozen.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Runs another routine in place, and goes on in the frame in which it ends.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    public static Wait For(RoutineHandle running) => Until(() => !running.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For<T>(Job<T> job) => Until(() => job.IsDone);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
