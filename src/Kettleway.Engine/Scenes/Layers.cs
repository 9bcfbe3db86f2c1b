/*
 * Walks the active nodes depth first, the loaded scenes before the kept root, and inserts each
 * root or ordered node into a sorted list.
 */
namespace Kettleway.Engine.Scenes;

/// <summary>Lists a game's layers from back to front. Drawing and picking share it, so they agree on what covers what.</summary>
internal sealed class Layers
{
    private readonly List<Node> _roots = [];

    /// <summary>
    /// The same list is refilled by each call, so a result is valid only until the next.
    /// </summary>
    public List<Node> Of(SceneTree world)
    {
        _roots.Clear();
        for (var i = 0; i < world.LoadedScenes.Count; i++)
            Collect(world.LoadedScenes[i].Root, isRoot: true);
        Collect(world.KeptRoot, isRoot: true);
        return _roots;
    }

    private static bool IsBehind(Node node, Node other) =>
        (node.Order ?? 0) != (other.Order ?? 0) ? (node.Order ?? 0) < (other.Order ?? 0) : node.RaisedAt < other.RaisedAt;

    private void Collect(Node node, bool isRoot)
    {
        if (!node.Active)
            return;

        if (isRoot || node.Order is not null)
        {
            var place = _roots.Count;
            // Stops at an equal, so ties keep tree order; order 3 after 0 and 5 lands between
            // them.
            while (place > 0 && IsBehind(node, _roots[place - 1]))
                place--;
            _roots.Insert(place, node);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], isRoot: false);
    }
}
