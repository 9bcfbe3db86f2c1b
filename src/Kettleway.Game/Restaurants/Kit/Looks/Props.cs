using SkiaSharp;

namespace Kettleway.Game.Restaurants;

/// <summary>The pictures and tap areas that a kitchen's nodes are dressed with.</summary>
internal static class Props
{
    public static SpriteRenderer Picture(this Node parent, string name, Sprite? sprite = null) =>
        parent.Child(name).Add(new SpriteRenderer(sprite));

    /// <summary>Makes an area of art pixels around the node's origin tappable.</summary>
    public static Collider TapArea(this Node node, SKRect area, bool isCapsule = false) => node.Add(new Collider
    {
        Size = new Vector2(area.Width, area.Height) * Art.WorldUnitsPerPixel,
        Offset = Px.Offset(area.MidX, area.MidY),
        IsCapsule = isCapsule,
    });

    /// <summary>A child at so many art pixels right of and below its parent's origin.</summary>
    public static Node Point(this Node parent, string name, float right = 0, float down = 0) =>
        parent.Child(name).With(point => point.Position = Px.Offset(right, down));

    /// <summary>A station that the player may not use yet: its body without colour, under a padlock.</summary>
    public static Node Lock(this Node parent, Sprite body, Vector2 position = default)
    {
        var locked = parent.Child("Lock", position.X, position.Y);
        locked.Picture("Body", body).Node.Grey = true;
        locked.Point("Padlock", body.Bounds.MidX, body.Bounds.MidY).Add(new SpriteRenderer("kitchen/badge/lock"));
        return locked;
    }

    public static Vector2 Middle(this IEnumerable<Node> nodes)
    {
        var positions = nodes.Select(node => node.Position).ToArray();
        return (positions.Aggregate(Vector2.Min) + positions.Aggregate(Vector2.Max)) / 2;
    }
}
