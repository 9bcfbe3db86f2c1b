namespace Kettleway.Game.Look;

/// <summary>A box that a <see cref="Spotlight"/> lights or keeps in view.</summary>
public readonly record struct Focus(Vector2 Centre, Vector2 Size)
{
    private const float Margin = 36;

    private static float CanvasUnit => World.Camera.WorldUnitsPerCanvasUnit;

    /// <summary>A node's tap area in the kitchen, or else its box, with a margin.</summary>
    public static Focus On(Node node) =>
        node.Components.OfType<Collider>().OrderByDescending(area => area.Enabled).FirstOrDefault() is { } area
            ? new Focus(area.TapPoint, area.Size * node.WorldScale + new Vector2(Margin * CanvasUnit))
            : new Focus(node.ToWorld(node.Centre), node.Size * node.WorldScale + new Vector2(Margin * CanvasUnit));

    /// <summary>So many canvas units around a world position.</summary>
    public static Focus Around(Vector2 position, float width, float height) =>
        new(position, new Vector2(width, height) * CanvasUnit);

    /// <summary>The smallest box around this one and another.</summary>
    public Focus Including(Focus other)
    {
        var least = Vector2.Min(Centre - Size / 2, other.Centre - other.Size / 2);
        var most = Vector2.Max(Centre + Size / 2, other.Centre + other.Size / 2);
        return new Focus((least + most) / 2, most - least);
    }

    /// <summary>The area that two boxes share.</summary>
    public float Overlap(Focus other)
    {
        var reach = (Size + other.Size) / 2 - Vector2.Abs(Centre - other.Centre);
        var shared = Vector2.Clamp(reach, Vector2.Zero, Vector2.Min(Size, other.Size));
        return shared.X * shared.Y;
    }
}
