/*
 * Carries routines across frames. RoutineRunner resumes a new handle at once, keeps it only if it
 * is still running, and resumes it from Step when its wait is due. Each resume drives the
 * innermost routine on the handle's stack to its next wait. A handle ends when its stack empties,
 * on Stop, on an error that the app survives, or when its owner's generation changes.
 */
namespace Kettleway.Engine.Timing;

/// <summary>A routine that has been started, with those it runs in place.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<Routine> _stack = new();
    private readonly Component _owner;
    private readonly int _generation;
    private Wait _wait;
    private long _dueTicks;
    private long _waitingSinceFrame;
    private bool _ended;

    internal RoutineHandle(Component owner, Routine routine)
    {
        (_owner, _generation) = (owner, owner.RoutineGeneration);
        _stack.Push(routine);
    }

    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration;

    public void Stop() => _ended = true;

    internal void ResumeIfDue(App app)
    {
        // The frame test holds even a wait of zero seconds until a later frame.
        if (IsRunning && app.Time.Frame > _waitingSinceFrame && (_wait.IsReal ? app.Time.RealTicks : app.Time.Ticks) >= _dueTicks)
            Resume(app);
    }

    internal void Resume(App app)
    {
        try
        {
            if (_wait.Subject is not Func<bool> condition || condition())
                RunToNextWait(app.Time);
        }
        catch (Exception error) when (app.Survives(error))
        {
            Stop();
            app.Log.Error(error.ToString());
        }
    }

    private void RunToNextWait(GameTime time)
    {
        while (IsRunning && _stack.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                // The routine beneath, which waited for this one, moves on in the same pass.
                _stack.Pop();
            }
            else if (routine.Current.Subject is Routine nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _wait = routine.Current;
                _waitingSinceFrame = time.Frame;
                _dueTicks = (_wait.IsReal ? time.RealTicks : time.Ticks) + GameTime.ToTicks(_wait.Duration);
                return;
            }
        }

        Stop();
    }
}

/// <summary>Resumes a game's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RoutineHandle> _routines = [];

    public void Start(App app, RoutineHandle routine)
    {
        routine.Resume(app);
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Step(App app)
    {
        // A resumed routine may start another, which grows the list, so this loop goes by index.
        // The newcomer has already run to a wait in this frame, so ResumeIfDue passes over it
        // until the next.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(app);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
