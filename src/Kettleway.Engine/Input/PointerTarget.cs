namespace Kettleway.Engine.Input;

/// <summary>
/// Takes the pointer. A press goes to the front-most target under it, and to no other. Points are world positions.
/// </summary>
public abstract class PointerTarget : Component
{
    /// <summary>A world position at which the target can be pressed.</summary>
    public virtual Vector2 TapPoint => Node.ToWorld(Node.Centre);

    /// <summary>Whether a point in the node's own coordinates hits it.</summary>
    public virtual bool Contains(Vector2 local) => Node.BoxContains(local);

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnPointerMove(Vector2 point) { }

    /// <summary>When the press ends, wherever the pointer is, or a scroll view takes it over.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>When the press ends on the target on which it began.</summary>
    protected internal virtual void OnPointerClick() { }
}

/// <summary>Swallows the pointer in its box, so that nothing beneath it is pressed.</summary>
public sealed class Blocker : PointerTarget
{
    /// <summary>Swallows the back key too, while it is shown.</summary>
    public bool BlocksBackKey { get; init; }

    protected override void OnEnabled() => Keys.BackBlockers += BlocksBackKey ? 1 : 0;

    protected override void OnDisabled() => Keys.BackBlockers -= BlocksBackKey ? 1 : 0;
}
