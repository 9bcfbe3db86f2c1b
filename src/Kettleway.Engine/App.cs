using System.Collections.Concurrent;

namespace Kettleway.Engine;

/// <summary>
/// One running game: its clocks, chance, scenes, storage and services. A host calls <see cref="Step"/> and, when it
/// wants a picture, <see cref="Draw"/>. Several can run side by side in one process.
/// </summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> Entered = new();

    // Locked: work on other threads looks services up too.
    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Renderer _renderer = new();
    private bool _disposed;

    public App(AppDefinition definition, AppOptions options)
    {
        Options = options;
        Clock = new WallClock(Time, options.UtcNow, options.UtcOffset);
        Chance = new RandomSource(options.Seed);
        Cosmetic = new RandomSource(~options.Seed);
        Files = DataFolder.Open(options.DataFolder, [Preferences.FileName, DeviceInfo.IdFile, .. definition.OwnFiles]);
        Files.WritesElsewhere = options.Workers;
        Files.Uptime = () => TimeSpan.FromTicks(Time.RealTicks);
        try
        {
            Log = new GameLog(Files, Clock);
            Settings = Settings.Read(Files);
            Log.Conceal(Settings.Secrets());
            Prefs = new Preferences(Files, Log);
            Words = new Localizer(Prefs);
            Device = new DeviceInfo(this);
            World = new SceneTree(this, definition.Scenes);
            Pointer = new PointerInput(this);
            Enter();
            definition.Prepare?.Invoke(this);
            World.LoadNow(definition.FirstScene);
        }
        catch (Exception error)
        {
            // The window may never show, and the message of a refused start may go to no terminal.
            Log?.Error($"The game could not start: {Hosting.LastWords.Describe(error)}");
            Log?.Flush();
            Files.Dispose();
            throw;
        }
    }

    /// <summary>The game whose code is running. It follows the code into tasks and threads that the game starts.</summary>
    public static App Current => Entered.Value ?? throw new InvalidOperationException("No game is running here.");

    public AppOptions Options { get; }

    public GameTime Time { get; } = new();

    public WallClock Clock { get; }

    public RandomSource Chance { get; }

    public RandomSource Cosmetic { get; }

    public DataFolder Files { get; }

    public GameLog Log { get; }

    public Settings Settings { get; }

    public Preferences Prefs { get; }

    public BuiltInTexts Content { get; } = new();

    public Localizer Words { get; }

    public DeviceInfo Device { get; }

    public SceneTree World { get; }

    public PointerInput Pointer { get; }

    public KeyInput Keys { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game asked to be closed; the host does it after the frame.</summary>
    public bool WantsToQuit { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Makes this the <see cref="Current"/> game of the calling code.</summary>
    public App Enter()
    {
        if (Entered.Value != this)
            Entered.Value = this;
        return this;
    }

    /// <summary>The registered <typeparamref name="T"/>; none when there is none or it has been destroyed.</summary>
    public T? Get<T>() where T : class
    {
        object? service;
        lock (_services)
            _services.TryGetValue(typeof(T), out service);
        return service is not null and not Component { IsAlive: false } ? (T)service : null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>The registered <typeparamref name="T"/>, made on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        lock (_services)
            return Get<T>() ?? Register(make());
    }

    /// <summary>Registers <paramref name="service"/> unless another live one holds the place.</summary>
    public bool TryRegister<T>(T service) where T : class
    {
        if (Get<T>() is { } holder)
            return holder == service;

        Register(service);
        return true;
    }

    public T Register<T>(T service) where T : class
    {
        lock (_services)
            _services[typeof(T)] = service;
        return service;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Starts work that touches nothing of the running game, so that no frame has to wait for it.</summary>
    public Job<T> Start<T>(Func<T> work) => new(this, work, Options.Workers);

    public void Step(float seconds)
    {
        Enter();
        Time.Advance(seconds);
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard(action);

        Keys.BeginFrame();
        Pointer.BeginFrame();
        World.Update();
        Routines.Step(this);
        Time.Tweens.Step(this);
        World.EndFrame();
        Prefs.FlushWhenDue(Time.RealDelta, Options.Workers);
        Log.FlushWhenDue(Time.RealDelta);
    }

    /// <summary>Draws the game onto a surface of the size last given to <see cref="Camera.Resize"/>.</summary>
    /// <param name="canvas">The surface.</param>
    /// <param name="still">This is a single picture, not one frame of many: make everything sharp at once.</param>
    public void Draw(SKCanvas canvas, bool still = false) => _renderer.Draw(Enter(), canvas, still);

    /// <summary>
    /// Draws a frame, and notes in <paramref name="log"/> each call that it made. Calls from the log's
    /// <see cref="DrawLog.SplitAt"/> on go to <paramref name="front"/>, when it is given, and those from the call that
    /// <see cref="DrawLog.OverAt"/> names on to <paramref name="over"/>.
    /// </summary>
    internal void Draw(SKCanvas canvas, DrawLog log, SKCanvas? front = null, SKCanvas? over = null) =>
        _renderer.Draw(Enter(), canvas, still: false, log, front, over);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Enter().World.NotifyPause(paused);
        Flush();
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Lets the game go as a killed process does: nothing more runs or is written, and the folder is free.</summary>
    public void Abandon()
    {
        _disposed = true;
        Files.Dispose();
    }

    /// <summary>Closes the game: pause, quit, the destruction of every object, and a last write of what is pending.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        try
        {
            Enter().SetPaused(true);
            World.Close();
            List<IDisposable> services;
            lock (_services)
                services = [.. _services.Values.OfType<IDisposable>().Distinct()];
            foreach (var service in services)
                Guard(service.Dispose);
            Flush();
        }
        finally
        {
            Files.Dispose();
        }
    }

    /// <summary>Runs game code so that its failure is logged and does not end the frame.</summary>
    public void Guard(Action action) => Guard(action, static action => action());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (Survives(error))
        {
            Log.Error(error.ToString());
        }
    }

    internal bool Survives(Exception error) => !Options.Strict && error is not StartupException;

    private void Flush()
    {
        Prefs.Flush();
        Log.Flush();
    }
}
