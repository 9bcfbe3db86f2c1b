namespace Kettleway.Engine.Timing;

/// <summary>
/// A change spread over time, or a delayed call. It runs in scaled time from the next frame on, goes on while its
/// owner is inactive, and ends silently when the owner is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Action<float>? _apply;
    private readonly long _startFrame;
    private Action? _completed;
    private float _elapsed;
    private bool _real;
    private bool _repeats;
    private bool _yoyo;
    private bool _ended;

    internal Tween(Node? owner, float seconds, Ease ease, Action<float>? apply) =>
        (Owner, _seconds, _ease, _apply, _startFrame) = (owner, seconds, ease, apply, Time.Frame);

    public bool IsRunning => !_ended && Owner is not { IsAlive: false };

    internal Node? Owner { get; }

    /// <summary>Adds a call for when the tween has run to its end.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    public Tween InRealTime()
    {
        _real = true;
        return this;
    }

    /// <summary>Starts over for ever; with <paramref name="yoyo"/>, there and back.</summary>
    public Tween Repeat(bool yoyo = false)
    {
        (_repeats, _yoyo) = (true, yoyo);
        return this;
    }

    /// <summary>Ends it where it is, without the call at its end.</summary>
    public void Stop() => _ended = true;

    internal void Step(App app)
    {
        if (!IsRunning || app.Time.Frame == _startFrame)
            return;

        var delta = _real ? app.Time.RealDelta : app.Time.Delta;
        if (delta == 0)
            return;

        _elapsed += delta;

        try
        {
            Advance();
        }
        catch (Exception error) when (app.Survives(error))
        {
            Stop();
            app.Log.Error(error.ToString());
        }
    }

    private void Advance()
    {
        if (_repeats)
            _elapsed %= _yoyo ? 2 * _seconds : _seconds;

        var t = _seconds > 0 ? _elapsed / _seconds : 1;
        _apply?.Invoke(_ease.At(_yoyo && t > 1 ? 2 - t : t));
        if (t < 1 || _repeats || _ended)
            return;

        _ended = true;
        _completed?.Invoke();
    }
}

/// <summary>Advances a game's tweens, in the order in which they were started.</summary>
internal sealed class TweenRunner
{
    // Locked: a scene may be built on another thread, and its template may start tweens.
    private readonly List<Tween> _tweens = [];

    public Tween Start(Node? owner, float seconds, Ease ease = Ease.Linear, Action<float>? apply = null)
    {
        var tween = new Tween(owner, seconds, ease, apply);
        lock (_tweens)
            _tweens.Add(tween);
        return tween;
    }

    public void Stop(Node owner)
    {
        lock (_tweens)
        {
            foreach (var tween in _tweens)
            {
                if (tween.Owner == owner)
                    tween.Stop();
            }
        }
    }

    public void Step(App app)
    {
        lock (_tweens)
        {
            for (var i = 0; i < _tweens.Count; i++)
                _tweens[i].Step(app);
            _tweens.RemoveAll(static tween => !tween.IsRunning);
        }
    }
}
