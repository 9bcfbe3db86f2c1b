using System.Collections.Concurrent;
using System.Reflection;

namespace Kettleway.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. No hook runs until the node is active in a running game.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = new();

    private bool _created;
    private bool _started;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
        internal set;
    }

    /// <summary>False once its node has been destroyed: treat it as none.</summary>
    public bool IsAlive => Node.IsAlive;

    /// <summary>A disabled component is not updated, drawn or picked. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node of a running game.</summary>
    public bool IsRunning { get; private set; }

    internal int RoutineGeneration { get; private set; }

    internal bool IsListedForUpdate { get; set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when the node is deactivated or destroyed, and does not
    /// start on a node that is inactive.
    /// </summary>
    public RoutineHandle Run(Routine routine)
    {
        var handle = new RoutineHandle(this, routine);
        if (Node.IsActiveInScene)
            App.Current.Routines.Start(App.Current, handle);
        else
            handle.Stop();
        return handle;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <inheritdoc cref="NodeTweens.After"/>
    public Tween After(float seconds, Action action) => Node.After(seconds, action);

    public Tween AfterReal(float seconds, Action action) => Node.AfterReal(seconds, action);

    public Tween Tween(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Node.Tween(from, to, seconds, apply, ease);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active; inside the call that spawns or activates it.</summary>
    protected virtual void OnCreated() { }

    /// <summary>At every activation, after everything activated with it has been created.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, after the call that spawned it has returned and before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, also while time is frozen.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has been created. Also when the game closes.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (_created || !Node.IsActiveInScene)
            return;

        _created = true;
        App.Current.Guard(this, static self => self.OnCreated());
    }

    /// <summary>Enables or disables the component, if its state no longer agrees with its node's.</summary>
    internal void Refresh()
    {
        var shouldRun = _created && Enabled && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            App.Current.Guard(this, static self => self.OnDisabled());
            return;
        }

        World.Admit(this);
        App.Current.Guard(this, static self => self.OnEnabled());
    }

    /// <summary>Starts the component if it has not started, and tells whether it wants updates.</summary>
    internal bool Start(App app)
    {
        if (!_started)
        {
            _started = true;
            app.Guard(this, static self => self.OnStart());
        }

        return OverridesUpdate.GetOrAdd(GetType(), static type =>
            type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component));
    }

    internal void Update(App app) => app.Guard(this, static self => self.OnUpdate());

    internal void Pause(bool paused) => App.Current.Guard(() => OnPause(paused));

    internal void Quit() => App.Current.Guard(OnQuit);

    internal void Destroyed()
    {
        if (_created)
            App.Current.Guard(this, static self => self.OnDestroyed());
    }
}
