namespace Kettleway.Engine.Scenes;

/// <summary>
/// An object in a scene: a place, children and components. A new node is detached, so a template can build and wire a
/// whole tree before any hook runs; the tree comes to life when it gets a parent in a running game.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isLiveRoot;
    private bool _isDoomed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its graphics and masks, in the order of its components: all that drawing looks at. None when it has none.</summary>
    internal List<Component>? Drawn { get; private set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, under active parents, in a running game.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0) => new Node(name) { Position = new Vector2(x, y) }.SetParent(this);

    /// <summary>Adds a component. On an active node of a running game it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component is Graphic or Mask)
            (Drawn ??= []).Add(component);
        (component as IAttachable)?.OnAttached();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>, keeping its local position and scale.</summary>
    public Node SetParent(Node parent)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under {parent}, which lies within it.");

        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.InvalidateLayout();
        RefreshActivity();

        // Nothing else would ever end it, or the tweens that it owns.
        if (!parent.IsAlive)
            Destroy();
        return this;
    }

    /// <summary>Changes the parent without moving or resizing the node on screen.</summary>
    public void SetParentInPlace(Node parent)
    {
        var (position, scale) = (WorldPosition, WorldScale);
        SetParent(parent);
        WorldPosition = position;
        if (WorldScale is { X: > 0, Y: > 0 } current)
            Scale *= scale / current;
    }

    /// <summary>Brings a built template to life under <paramref name="parent"/>, or else in the newest scene.</summary>
    public Node Spawn(Node? parent = null) => SetParent(parent ?? World.SpawnRoot);

    /// <summary>Lets the node outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(World.KeptRoot);

    public void SetAsLastChild() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and all below it at the end of this frame. Until then its code runs on.</summary>
    public void Destroy()
    {
        if (!_isDoomed)
            World.Doom(this);
        _isDoomed = true;
    }

    /// <summary>Destroys the node after some scaled seconds.</summary>
    public void Destroy(float seconds) => this.After(seconds, Destroy);

    /// <summary>Hides the children now and destroys them at the end of this frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MakeLiveRoot()
    {
        _isLiveRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Active = false;
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Destroyed();

        // Listed after the hooks, so that what they spawned here goes too.
        foreach (var node in SelfAndDescendants(includeInactive: true))
            node.IsAlive = false;
        Detach();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private bool ShouldBeActive => Active && IsAlive && (_isLiveRoot || Parent is { IsActiveInScene: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        // Hooks may spawn, activate and re-parent, so the whole subtree is marked before the first of them runs.
        var changed = new List<Component>(_components.Count + _children.Count);
        MarkActivity(changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Refresh();
    }

    private void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in _components)
        {
            component.StopRoutines();
            changed.Add(component);
        }

        foreach (var child in _children)
            child.MarkActivity(changed);
    }
}

/// <summary>A part of the engine that shapes its node as soon as it is added, before the node is alive.</summary>
internal interface IAttachable
{
    void OnAttached();
}
