namespace Kettleway.Game.Stations;

/// <summary>The ways a kitchen switches its rows of copies, plates, locks and bodies on and off.</summary>
internal static class NodeLists
{
    public static void ShowFirst(this IEnumerable<Node> nodes, int count) => nodes.ShowWhere(index => index < count);

    public static void ShowFirst(this IEnumerable<Component> parts, int count) => parts.Select(p => p.Node).ShowFirst(count);

    /// <summary>Leaves only the copies that the player may use in the kitchen, and says how many those are.</summary>
    public static int ShowUsable(this Machine[] copies)
    {
        var usable = copies is [var first, ..] ? KitchenTables.Main.UsableCopies(first.id) : 0;
        copies.ShowFirst(usable);
        return usable;
    }

    public static void ShowFrom(this IEnumerable<Node> nodes, int first) => nodes.ShowWhere(index => index >= first);

    /// <summary>Shows the one entry of a level or count, which start at 1; 0 shows none.</summary>
    public static void ShowOnly(this IEnumerable<Node> nodes, int number) => nodes.ShowWhere(index => index + 1 == number);

    public static void ShowLevel(this SpriteRenderer renderer, Sprite[] sprites, int level) =>
        renderer.Sprite = sprites[level - 1];

    private static void ShowWhere(this IEnumerable<Node> nodes, Func<int, bool> isShown)
    {
        foreach (var (index, node) in nodes.Index())
            node.Active = isShown(index);
    }
}
