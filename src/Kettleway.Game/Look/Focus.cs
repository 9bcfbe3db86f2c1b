namespace Kettleway.Game.Look;

/// <summary>A box in the world that a <see cref="Spotlight"/> lights.</summary>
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
}
