using System.Collections.Concurrent;

namespace Kettleway.Engine.Ui;

/// <summary>A look that can be painted at any size. Equal styles share their pictures, so make it a record.</summary>
public interface IBoxStyle
{
    /// <summary>Paints a box given in art pixels, and up to <see cref="Box.Overhang"/> around it.</summary>
    void Paint(SKCanvas canvas, SKRect box);
}

/// <summary>Fills the node's box with a style: a frame, a button's face, a bar.</summary>
public sealed class Box(IBoxStyle style) : SpriteGraphic
{
    public const float Overhang = 12;

    private const int MostShared = 1024;

    private static readonly ConcurrentDictionary<(IBoxStyle Style, Vector2 Size), Sprite> Shared = new();

    private (IBoxStyle? Style, Vector2 Size) _painted;
    private Sprite? _sprite;

    public IBoxStyle Style { get; set; } = style;

    public override void Draw(Painter painter)
    {
        var size = Vector2.Round(Node.Size / Art.CanvasUnitsPerPixel);
        if (size.X <= 0 || size.Y <= 0)
            return;

        if (_sprite is null || !ReferenceEquals(_painted.Style, Style) || _painted.Size != size)
        {
            if (Shared.Count > MostShared)
                Shared.Clear();
            (_painted, _sprite) = ((Style, size), Shared.GetOrAdd((Style, size), ToSprite));
        }

        Draw(painter, _sprite, painter.Natural * Matrix3x2.CreateTranslation(Node.Centre));
    }

    /// <summary>A fill is a share of the box, not of its overhang.</summary>
    protected override SKRect FillArea(Sprite sprite) => SKRect.Inflate(sprite.Bounds, -Overhang, -Overhang);

    private static Sprite ToSprite((IBoxStyle Style, Vector2 Size) key)
    {
        var box = SKRect.Create(-key.Size.X / 2, -key.Size.Y / 2, key.Size.X, key.Size.Y);
        return new Sprite("box", SKRect.Inflate(box, Overhang, Overhang), canvas => key.Style.Paint(canvas, box));
    }
}

/// <summary>Fills the node's box with one flat colour.</summary>
public sealed class Wash(Color colour) : Graphic
{
    public Color Colour { get; set; } = colour;

    public float CornerRadius { get; set; }

    public override void Draw(Painter painter) => painter.FillRect(Painter.BoxOf(Node), Colour, CornerRadius);
}
