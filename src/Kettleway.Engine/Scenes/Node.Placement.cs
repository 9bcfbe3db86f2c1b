namespace Kettleway.Engine.Scenes;

// Where a node is and how it looks. The y axis points up. Layout is worked out when a position or size is asked for.
public sealed partial class Node
{
    private Vector2 _position;
    private Vector2 _size;
    private bool _layoutIsStale;

    /// <summary>Of the pivot, from the <see cref="Anchor"/> in the parent, in the parent's units.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.EnsureLayout();
            return _position;
        }
        set => _position = value;
    }

    public float X { get => Position.X; set => _position.X = value; }

    public float Y { get => Position.Y; set => _position.Y = value; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Of the node's box, which widgets fill and children anchor to.</summary>
    public Vector2 Size
    {
        get
        {
            if (ScreenCamera is { } camera)
                return camera.CanvasSize;
            if (Stretch && Parent is not null)
                return Parent.Size;

            EnsureLayout();
            return _size;
        }
        set
        {
            if (_size == value)
                return;

            _size = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>Makes the box as large as the parent's.</summary>
    public bool Stretch { get; set; }

    /// <summary>The point of the parent's box that <see cref="Position"/> counts from; see <see cref="Edge"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point of the node's own box that stands at its position; see <see cref="Edge"/>.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The centre of the box, in the node's own coordinates.</summary>
    public Vector2 Centre => Pivot == default ? default : -Pivot * Size / 2;

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set; } = SKColors.White;

    /// <summary>Draws the node and all below it without colour, as locked things are.</summary>
    public bool Grey { get; set; }

    /// <summary>
    /// Lifts the node and all below it out of tree order into a layer of its own. Higher layers are nearer: they are
    /// drawn over lower ones and take the pointer first. The rest of a scene is layer 0.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>
    /// Whether the layer that it lifts paints every pixel of the view while it is wholly opaque, as a loading screen does:
    /// then the layers behind it paint nothing, and what changes there is not drawn again; their pictures are made on
    /// other threads meanwhile.
    /// </summary>
    public bool Covers { get; set; }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => _position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>How many world units one of the node's own units is.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var matrix = WorldMatrix;
            return new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        }
    }

    internal long RaisedAt { get; private set; }

    /// <summary>Set by a canvas: its units within those of its parent.</summary>
    internal float? CanvasZoom { get; set; }

    /// <summary>Set by a screen canvas, which follows the camera instead of its parent.</summary>
    internal Camera? ScreenCamera { get; set; }

    internal Layout? Layout { get; set; }

    internal Matrix3x2 WorldMatrix =>
        MatrixUnder(Parent is null || ScreenCamera is not null ? Matrix3x2.Identity : Parent.WorldMatrix);

    private Vector2 AnchorPoint =>
        Parent is null ? default : Anchor == default ? Parent.Centre : Parent.Centre + Anchor * Parent.Size / 2;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Whether a point in the node's own coordinates lies in its box.</summary>
    public bool BoxContains(Vector2 local) =>
        Vector2.Abs(local - Centre) is var offset && offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;

    /// <summary>Puts this layer in front of the others of the same <see cref="Order"/>.</summary>
    public void BringToFront() => RaisedAt = World.NextRaise();

    internal Matrix3x2 MatrixUnder(in Matrix3x2 parent)
    {
        var scale = Scale * (CanvasZoom ?? 1);
        var local = Rotation == 0
            ? Matrix3x2.CreateScale(scale)
            : Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        if (ScreenCamera is { } camera)
            return local * camera.CanvasToWorld;

        local.Translation = Position + AnchorPoint;
        return local * parent;
    }

    internal void InvalidateLayout()
    {
        if (Layout is null)
            return;

        _layoutIsStale = true;
        Parent?.InvalidateLayout();
    }

    private void EnsureLayout()
    {
        if (!_layoutIsStale)
            return;

        _layoutIsStale = false;
        _size = Layout?.Arrange() ?? _size;
        _layoutIsStale = false;
    }
}

/// <summary>Points of a box, for anchors and pivots: (0, 0) is its centre and (1, 1) its top right.</summary>
public static class Edge
{
    public static Vector2 Centre => default;

    public static Vector2 Left => new(-1, 0);

    public static Vector2 Right => new(1, 0);

    public static Vector2 Top => new(0, 1);

    public static Vector2 Bottom => new(0, -1);

    public static Vector2 TopLeft => new(-1, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 BottomLeft => new(-1, -1);

    public static Vector2 BottomRight => new(1, -1);
}
