namespace Kettleway.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public Node Root { get; } = new(name);

    /// <summary>The camera's size while this is the newest scene that names one.</summary>
    public float? CameraSize { get; set; }
}

/// <summary>A load or unload that has been asked for. It is carried out at the end of the frame.</summary>
public sealed class SceneChange
{
    internal SceneChange(Action apply) => Apply = apply;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal Action Apply { get; }
}
