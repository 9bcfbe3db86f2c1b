namespace Kettleway.Engine.Timing;

/// <summary>
/// Work that may be done on another thread while frames go on, for a routine to wait for and then take in. Without
/// <see cref="AppOptions.Workers"/> it is done when it is first asked about, in that frame, so that one seed and one clock
/// still give one game.
/// </summary>
public sealed class Job<T>
{
    private readonly Lazy<Task<T>> _task;

    internal Job(App app, Func<T> work, bool onWorker)
    {
        _task = new Lazy<Task<T>>(() => onWorker ? Task.Run(() =>
        {
            app.Enter();
            return work();
        }) : Done(work));
        if (onWorker)
            _ = _task.Value;
    }

    public bool IsDone => _task.Value.IsCompleted;

    /// <summary>What the work made. A failure of the work is thrown here, on the thread that takes the result.</summary>
    /// <exception cref="InvalidOperationException">The work is still going on.</exception>
    public T Result => IsDone ? _task.Value.GetAwaiter().GetResult()
        : throw new InvalidOperationException("The work is not done yet: wait for it first.");

    private static Task<T> Done(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }
}
