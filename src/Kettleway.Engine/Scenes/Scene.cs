namespace Kettleway.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public Node Root { get; } = new(name);

    /// <summary>The camera's size while this is the newest scene that names one.</summary>
    public float? CameraSize { get; set; }

    /// <summary>
    /// Whether it is drawn. A scene loaded behind a cover is not, until the pictures of its first frame have been made
    /// on other threads.
    /// </summary>
    public bool IsPictured { get; internal set; } = true;
}

/// <summary>A load or unload that has been asked for. It is carried out at the end of the frame.</summary>
public sealed class SceneChange
{
    internal SceneChange(Action apply, Func<bool> isReady) => (Apply, IsReady) = (apply, isReady);

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal Action Apply { get; }

    /// <summary>Whether it can be made at the end of this frame.</summary>
    internal Func<bool> IsReady { get; }
}
