namespace Kettleway.Engine.Ui;

/// <summary>
/// Places the node's active children by their sizes: left to right, then top to bottom. The node's box becomes just large
/// enough for them.
/// </summary>
public sealed class Layout : Component, IAttachable
{
    private bool _attached;

    private Layout(int columns, Vector2 spacing) => (Columns, Spacing) = (columns, spacing);

    public int Columns { get; }

    /// <summary>Between neighbours; it may be negative.</summary>
    public Vector2 Spacing { get; set => field = Changed(value); }

    /// <summary>Around all the children, on each side.</summary>
    public Vector2 Padding { get; set => field = Changed(value); }

    /// <summary>When set, every child takes this much room, whatever its own size.</summary>
    public Vector2? CellSize { get; set => field = Changed(value); }

    /// <summary>Where short rows stand within the longest: only its x counts; see <see cref="Edge"/>.</summary>
    public Vector2 Align { get; set => field = Changed(value); }

    public static Layout Row(float spacing = 0) => new(int.MaxValue, new Vector2(spacing, 0));

    public static Layout Column(float spacing = 0) => new(1, new Vector2(0, spacing));

    public static Layout Grid(int columns, Vector2 spacing) => new(columns, spacing);

    void IAttachable.OnAttached()
    {
        _attached = true;
        Node.Layout = this;
        Node.InvalidateLayout();
    }

    /// <summary>Places the children and returns the size that the node's box then has.</summary>
    internal Vector2 Arrange()
    {
        var rows = Node.Children.Where(TakesRoom).Chunk(Columns).ToList();
        if (rows.Count == 0)
            return 2 * Padding;

        var content = new Vector2(rows.Max(Width), rows.Sum(Height) + Spacing.Y * (rows.Count - 1));
        var top = content.Y / 2;
        foreach (var row in rows)
        {
            var left = Align.X * (content.X - Width(row)) / 2 - Width(row) / 2;
            var middle = top - Height(row) / 2;
            foreach (var child in row)
            {
                child.Position = new Vector2(left + Room(child).X / 2, middle) - child.Centre;
                left += Room(child).X + Spacing.X;
            }

            top -= Height(row) + Spacing.Y;
        }

        return content + 2 * Padding;
    }

    /// <summary>A label that is as wide as its text leaves no gap while it has none.</summary>
    private static bool TakesRoom(Node child) =>
        child.Active && !child.Stretch && child.Get<Label>() is not { HugsUpTo: not null, Text: "" };

    private Vector2 Room(Node child) => CellSize ?? child.Size;

    private float Width(Node[] row) => row.Sum(child => Room(child).X) + Spacing.X * (row.Length - 1);

    private float Height(Node[] row) => row.Max(child => Room(child).Y);

    private T Changed<T>(T value)
    {
        if (_attached)
            Node.InvalidateLayout();
        return value;
    }
}
