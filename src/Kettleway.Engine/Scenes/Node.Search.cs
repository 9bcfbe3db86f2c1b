namespace Kettleway.Engine.Scenes;

// Searches go in tree order and include subclasses and interfaces.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                match = _children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Gather(new List<T>(), includeInactive);

    /// <summary>The nearest on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindChild(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first active node of that name, of this one and those below it.</summary>
    internal Node? FindActive(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].Active ? _children[i].FindActive(name) : null;
        return match;
    }

    internal List<T> Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Gather(found, includeInactive);
        }

        return found;
    }

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }
}
