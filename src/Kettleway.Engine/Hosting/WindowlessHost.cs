using System.Runtime.CompilerServices;

namespace Kettleway.Engine.Hosting;

/// <summary>
/// Runs a game without a window, for tests and tools: time is stepped, taps go through real picking, and any exception
/// in the game ends the run. Steps return the host, so that they can be chained.
/// </summary>
public abstract class WindowlessHost<TSelf> : IDisposable where TSelf : WindowlessHost<TSelf>
{
    private const float Patience = 20;

    private readonly bool _ownsFolder;
    private AppDefinition _definition;

    /// <summary>
    /// Starts a game. Without a <paramref name="folder"/> it gets an empty one, which is deleted with the host.
    /// </summary>
    /// <param name="workers">Whether work may run on other threads, as in a window.</param>
    protected WindowlessHost(AppDefinition definition, DateTime utcNow, int seed = 1, string? folder = null, bool workers = false)
    {
        (_definition, _ownsFolder) = (definition, folder is null);
        folder ??= Directory.CreateTempSubdirectory("kettleway-").FullName;
        var options = new AppOptions
        {
            DataFolder = folder,
            UtcNow = utcNow,
            Seed = seed,
            Strict = true,
            Audio = Audio,
            Workers = workers,
        };
        App = new App(definition, options);
    }

    public App App { get; private set; }

    public SilentAudio Audio { get; } = new();

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Makes each frame in place of the host, for a tool that draws or measures every one.</summary>
    public Action<App>? StepWith { get; set; }

    /// <summary>What the active labels say.</summary>
    public IEnumerable<string> Texts => App.Enter().World.FindAll<Label>().Select(label => label.Text);

    private TSelf Self => (TSelf)this;

    public TSelf Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (StepWith is null)
                App.Step(FrameSeconds);
            else
                StepWith(App);
        }

        return Self;
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public TSelf Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and says what it waited for when it never does.</summary>
    public TSelf Until(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.Enter();
        return TryUntil(condition, seconds)
            ? Self
            : throw new TimeoutException($"Waited {seconds} s in {App.World.ActiveScene} for {what}.");
    }

    /// <summary>Steps until a scene is the only one loaded.</summary>
    public TSelf UntilScene(string name) =>
        Until(() => App.World.LoadedScenes is [var only] && only.Name == name, what: $"the scene {name}");

    /// <summary>Steps until there is an active <typeparamref name="T"/>, and returns it.</summary>
    public T Await<T>(float seconds = Patience) where T : class =>
        Until(() => App.World.Find<T>() is not null, seconds, $"a {typeof(T).Name}").App.World.Require<T>();

    /// <summary>Taps the button or collider of that name as soon as it is in reach. One that stays covered fails.</summary>
    public TSelf Tap(string name) => TapFirstOf(() => Targets(name), $"'{name}'");

    /// <summary>Taps the button or collider on a component's node, or the first below it.</summary>
    public TSelf Tap(Component part) => Tap(part.Node);

    public TSelf Tap(Node node) =>
        TapFirstOf(() => node.IsActiveInScene ? node.GetAllInChildren<PointerTarget>() : [], node.ToString());

    /// <summary>Taps twice on the same spot within a tenth of a second, whatever the first tap does.</summary>
    public TSelf DoubleTap(string name) => Tap(name).Step(2).TapAt(App.Pointer.Position);

    public TSelf DoubleTap(Component part) => Tap(part).Step(2).TapAt(App.Pointer.Position);

    /// <summary>Whether a button or collider of that name can be tapped right now.</summary>
    public bool CanTap(string name) => Targets(name).Any(IsInReach);

    public bool IsInReach(PointerTarget target) =>
        target is not Button { Interactable: false }
        && Vector2.LessThanAll(Vector2.Abs(target.TapPoint), App.World.Camera.Extent)
        && App.Pointer.Pick(target.TapPoint) == target;

    /// <summary>Presses and releases at a world position, over two frames.</summary>
    public TSelf TapAt(Vector2 point) => Drag(point, point, frames: 0);

    public TSelf Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        App.Pointer.MoveTo(App.World.Camera.ToScreen(from));
        App.Pointer.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            App.Pointer.MoveTo(App.World.Camera.ToScreen(Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }

        App.Pointer.Release();
        return Step();
    }

    public TSelf PressBack()
    {
        App.Keys.ReleaseBack();
        return Step();
    }

    public TSelf Type(string text)
    {
        App.Keys.Type(text);
        return Step();
    }

    /// <summary>Moves the date and time of day, forwards or back, without running the game.</summary>
    public TSelf JumpClock(TimeSpan by)
    {
        App.Clock.UtcNow += by;
        return Step();
    }

    /// <summary>Closes the game and starts it again on the same folder, some time later.</summary>
    /// <param name="workers">Whether work may run on other threads, as in a window; as before when not given.</param>
    public virtual TSelf Restart(TimeSpan later = default, AppDefinition? definition = null, bool? workers = null)
    {
        var options = App.Options with
        {
            UtcNow = App.Clock.UtcNow + later,
            UtcOffset = App.Clock.UtcOffset,
            Workers = workers ?? App.Options.Workers,
        };
        App.Dispose();
        App = new App(_definition = definition ?? _definition, options);
        return Self;
    }

    /// <summary>Ends the game as a kill does, without its quit or its last writes, and starts it again.</summary>
    public TSelf Kill(TimeSpan later = default)
    {
        App.Abandon();
        return Restart(later);
    }

    public SKImage Screenshot(int width = 1280, int height = 720)
    {
        App.World.Camera.Resize(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        App.Draw(surface.Canvas, still: true);
        return surface.Snapshot();
    }

    public TSelf SaveScreenshot(string path, int width = 1280, int height = 720)
    {
        using var picture = Screenshot(width, height);
        using var png = picture.Encode();
        using var file = new FileStream(path, FileMode.Create);
        png.SaveTo(file);
        return Self;
    }

    public void Dispose()
    {
        App.Dispose();
        if (_ownsFolder)
            Directory.Delete(App.Files.Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    private IEnumerable<PointerTarget> Targets(string name) =>
        App.Enter().World.FindAll<PointerTarget>().Where(target => target.Node.Name == name);

    private bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>A button on a popup that is still growing moves between the press and the release.</summary>
    private TSelf TapFollowing(PointerTarget target)
    {
        App.Pointer.MoveTo(App.World.Camera.ToScreen(target.TapPoint));
        App.Pointer.Press();
        Step();
        if (target.IsRunning && App.Pointer.Pick(App.Pointer.Position) != target)
            App.Pointer.MoveTo(App.World.Camera.ToScreen(target.TapPoint));
        App.Pointer.Release();
        return Step();
    }

    private TSelf TapFirstOf(Func<IEnumerable<PointerTarget>> candidates, string what)
    {
        PointerTarget? target = null;
        if (TryUntil(() => (target = candidates().FirstOrDefault(IsInReach)) is not null, Patience) && target is not null)
            return TapFollowing(target);

        var reason = candidates().FirstOrDefault() switch
        {
            null => "nothing like it is shown",
            Button { Interactable: false } => "it is disabled",
            var found when App.Pointer.Pick(found.TapPoint) is { } cover && cover != found => $"it is covered by {cover}",
            _ => "it is out of view",
        };
        throw new TimeoutException($"Could not tap {what} in {App.World.ActiveScene}: {reason}.");
    }
}
