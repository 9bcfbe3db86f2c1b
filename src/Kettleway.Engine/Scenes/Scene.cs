namespace Kettleway.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    private volatile bool _isPictured = true;
    private int _wanted, _made;

    public string Name => name;

    public Node Root { get; } = new(name);

    /// <summary>The camera's size while this is the newest scene that names one.</summary>
    public float? CameraSize { get; set; }

    /// <summary>
    /// Whether it is drawn. A scene loaded behind a cover is not, until the pictures of its first frame have been made
    /// on other threads.
    /// </summary>
    public bool IsPictured
    {
        get => _isPictured;
        internal set => (_isPictured, _wanted, _made) = (value, 0, 0);
    }

    /// <summary>
    /// How much of the work of showing it is done, from 0 to 1: building it is the first half, and the pictures that it
    /// waits for are the second.
    /// </summary>
    public float ShownShare => _isPictured ? 1 : 0.5f + 0.5f * Volatile.Read(ref _made) / Math.Max(1, Volatile.Read(ref _wanted));

    internal void PicturesWanted(int count) => Interlocked.Add(ref _wanted, count);

    internal void PictureMade() => Interlocked.Increment(ref _made);
}

/// <summary>A load or unload that has been asked for. It is carried out at the end of the frame.</summary>
public sealed class SceneChange
{
    internal SceneChange(Action apply, Func<bool> isReady) => (Apply, IsReady) = (apply, isReady);

    public bool IsDone { get; internal set; }

    /// <summary>How much of it is done, from 0 to 1; a load counts until its scene is shown.</summary>
    public float Progress => Shown is { } scene ? scene.ShownShare : IsDone ? 1 : 0;

    /// <summary>The scene that an additive load has added.</summary>
    internal Scene? Shown { get; set; }

    internal Action Apply { get; }

    /// <summary>Whether it can be made at the end of this frame.</summary>
    internal Func<bool> IsReady { get; }
}
