namespace Kettleway.Engine.Animation;

/// <summary>
/// Plays one of a few named states. A state is a function that poses its nodes for a progress from 0 to 1.
/// It runs in real time unless told otherwise, because popups move while the game is frozen.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> _states = [];
    private State? _state;
    private bool _finished;

    /// <summary>Played whenever the node is shown, unless another state was asked for while it was hidden.</summary>
    public string? DefaultState { get; set; }

    public string? Current => _state?.Name;

    public float Progress { get; private set; }

    public float Speed { get; set; } = 1;

    public bool RealTime { get; init; } = true;

    /// <summary>
    /// Declares a state, or replaces it. One that neither loops nor has a <paramref name="next"/> holds its last pose.
    /// </summary>
    public Animator Define(string name, float seconds, Action<float> pose, bool loop = false, string? next = null)
    {
        _states[name] = new State(name, seconds, pose, loop, next);
        return this;
    }

    /// <summary>How long a state lasts once; 0 for an unknown name.</summary>
    public float SecondsOf(string name) => _states.TryGetValue(name, out var state) ? state.Seconds : 0;

    /// <summary>Starts a state and shows its pose at once. An unknown name changes nothing.</summary>
    public void Play(string name, float progress = 0)
    {
        if (!_states.TryGetValue(name, out var state))
            return;

        (_state, Progress, _finished) = (state, progress, false);
        state.Pose(Math.Clamp(progress, 0, 1));
    }

    protected override void OnEnabled()
    {
        if (_state is null && DefaultState is not null)
            Play(DefaultState);
    }

    protected override void OnDisabled() => _state = null;

    protected override void OnUpdate()
    {
        if (_state is not { } state || _finished || Speed == 0)
            return;

        Progress += state.Seconds > 0 ? (RealTime ? Time.RealDelta : Time.Delta) * Speed / state.Seconds : 1;
        _finished = Progress >= 1 && !state.Loop;
        Progress = _finished ? 1 : Progress % 1;
        state.Pose(Progress);
        if (_finished && _state == state && state.Next is { } next)
            Play(next);
    }

    private sealed record State(string Name, float Seconds, Action<float> Pose, bool Loop, string? Next);
}
