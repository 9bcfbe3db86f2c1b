namespace Kettleway.Engine.Scenes;

/// <summary>All that is alive in a game: the loaded scenes, and the nodes that are kept across them.</summary>
public sealed class SceneTree
{
    private readonly App _app;
    private readonly IReadOnlyDictionary<string, Action<Scene>> _registry;
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneChange> _changes = new();
    private readonly Queue<Component> _admitted = new();
    private readonly List<Component> _updated = [];
    private readonly Queue<Node> _doomed = new();
    private Scene? _active;
    private long _raises;

    internal SceneTree(App app, IReadOnlyDictionary<string, Action<Scene>> registry)
    {
        (_app, _registry) = (app, registry);
        KeptRoot.MakeLiveRoot();
    }

    /// <summary>Raised for every load, additive ones too: after the scene's nodes are enabled and before they start.</summary>
    public event Action<string>? SceneLoaded;

    public Camera Camera { get; } = new();

    /// <summary>How many loads there have been, additive ones too.</summary>
    public int ScenesLoaded { get; private set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _scenes;

    /// <summary>The name of the active scene.</summary>
    public string ActiveScene => (_active ?? _scenes.FirstOrDefault())?.Name ?? "";

    internal Node KeptRoot { get; } = new("Kept");

    /// <summary>The newest scene, not the active one: what a scene spawns under the loading screen must stay with it.</summary>
    internal Node SpawnRoot => _scenes.Count > 0 ? _scenes[^1].Root : KeptRoot;

    private IEnumerable<Node> Roots => _scenes.Select(scene => scene.Root).Append(KeptRoot);

    /// <summary>The roots of the layers, from back to front, as they are drawn and picked.</summary>
    public IReadOnlyList<Node> LayersBackToFront() => [.. new Layers().Of(this)];

    public bool HasScene(string name) => _registry.ContainsKey(name);

    public bool IsLoaded(string name) => _scenes.Exists(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes.</summary>
    public SceneChange Load(string name) => Ask(Known(name), LoadNow);

    /// <summary>
    /// Adds a scene. With workers, its template is built on another thread from the end of this frame, as it would have
    /// been then, and the scene is added at the end of the first frame after it is built: a cold one takes many frames.
    /// </summary>
    /// <param name="name">Of the scene.</param>
    /// <param name="behindCover">
    /// The caller covers the scene until it is shown, so that with workers it is drawn only once its pictures are made.
    /// </param>
    public SceneChange LoadAdditive(string name, bool behindCover = false)
    {
        Job<Scene>? building = null;
        SceneChange? change = null;
        return change = Ask(Known(name), _ => Add(change!.Shown = building!.Result), () => (building ??= _app.Start(() =>
        {
            var scene = Build(name);
            scene.IsPictured = !(behindCover && _app.Options.Workers);
            return scene;
        })).IsDone);
    }

    /// <summary>Whether every loaded scene of that name is drawn.</summary>
    public bool IsPictured(string name) => _scenes.TrueForAll(scene => scene.Name != name || scene.IsPictured);

    /// <summary>Unloads the oldest scene of that name.</summary>
    public SceneChange Unload(string name) => Ask(name, _ => Remove(_scenes.Find(scene => scene.Name == name)));

    public void SetActiveScene(string name) => _active = _scenes.FindLast(scene => scene.Name == name) ?? _active;

    /// <summary>The first on an active node, subclasses included.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in _scenes)
        {
            if (scene.Root.GetInChildren<T>() is { } match)
                return match;
        }

        return KeptRoot.GetInChildren<T>();
    }

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No active node has a {typeof(T).Name}.");

    /// <summary>All on active nodes, in tree order.</summary>
    public List<T> FindAll<T>() where T : class => Roots.Aggregate(new List<T>(), (found, root) => root.Gather(found, false));

    /// <summary>The first active node of that name.</summary>
    public Node? FindNode(string name) => Roots.Select(root => root.FindActive(name)).FirstOrDefault(node => node is not null);

    internal void LoadNow(string name)
    {
        while (_scenes.Count > 0)
            Remove(_scenes[^1]);
        Add(Build(Known(name)));
    }

    internal long NextRaise() => Interlocked.Increment(ref _raises);

    internal void Admit(Component component) => _admitted.Enqueue(component);

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void Update()
    {
        StartAdmitted();
        for (var i = 0; i < _updated.Count; i++)
        {
            if (_updated[i].IsRunning)
                _updated[i].Update(_app);
        }

        _updated.RemoveAll(static component => !(component.IsListedForUpdate = component.IsRunning));
    }

    internal void EndFrame()
    {
        Settle();
        // Changes are made in the order asked, so one that is still being built holds back those after it.
        for (var waiting = _changes.Count; waiting > 0 && _changes.Peek().IsReady(); waiting--)
        {
            var change = _changes.Dequeue();
            _app.Guard(change.Apply);
            change.IsDone = true;
            Settle();
        }
    }

    internal void NotifyPause(bool paused) => FindAll<Component>().ForEach(component => component.Pause(paused));

    internal void Close()
    {
        FindAll<Component>().ForEach(component => component.Quit());
        while (_scenes.Count > 0)
            Remove(_scenes[^1]);
        KeptRoot.DestroyNow();
    }

    /// <summary>Leaves nothing half-made or doomed for the picture to show.</summary>
    private void Settle()
    {
        while (_admitted.Count > 0 || _doomed.Count > 0)
        {
            StartAdmitted();
            while (_doomed.TryDequeue(out var node))
                node.DestroyNow();
        }
    }

    private void StartAdmitted()
    {
        while (_admitted.TryDequeue(out var component))
        {
            if (component.IsRunning && component.Start(_app) && !component.IsListedForUpdate)
            {
                component.IsListedForUpdate = true;
                _updated.Add(component);
            }
        }
    }

    private string Known(string name) => HasScene(name) ? name : throw new ContentException($"There is no scene named '{name}'.");

    private SceneChange Ask(string name, Action<string> apply, Func<bool>? isReady = null)
    {
        var change = new SceneChange(() => apply(name), isReady ?? (static () => true));
        _changes.Enqueue(change);
        return change;
    }

    private Scene Build(string name)
    {
        var scene = new Scene(name);
        _registry[name](scene);
        return scene;
    }

    private void Add(Scene scene)
    {
        var name = scene.Name;
        _scenes.Add(scene);
        FitCamera();
        scene.Root.MakeLiveRoot();
        ScenesLoaded++;
        SceneLoaded?.Invoke(name);
    }

    private void Remove(Scene? scene)
    {
        if (scene is null)
            return;

        scene.Root.DestroyNow();
        _scenes.Remove(scene);
        if (_active == scene)
            _active = null;
        FitCamera();
    }

    private void FitCamera() =>
        Camera.Size = _scenes.FindLast(scene => scene.CameraSize is not null)?.CameraSize ?? Camera.StandardSize;
}
