namespace Kettleway.Engine.Drawing;

/// <summary>From where a partly filled picture grows.</summary>
public enum FillFrom
{
    Left,
    Bottom,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A graphic that shows one sprite, or a share of it.</summary>
public abstract class SpriteGraphic : Graphic
{
    private const int WedgeSteps = 120;

    private static readonly SKPath[] Wedges = [.. Enumerable.Range(0, WedgeSteps + 1).Select(Wedge)];

    private SpriteMemory _memory;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillFrom FillFrom { get; set; }

    protected void Draw(Painter painter, Sprite sprite, in Matrix3x2 placement)
    {
        if (Fill == 0)
            return;

        if (Fill < 1)
            ClipToFill(painter, FillArea(sprite), placement);
        painter.Draw(sprite, placement, ref _memory);
        if (Fill < 1)
            painter.PopClip();
    }

    protected virtual SKRect FillArea(Sprite sprite) => sprite.Bounds;

    private static SKPath Wedge(int step)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, 359.9f * step / WedgeSteps, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    private void ClipToFill(Painter painter, SKRect box, in Matrix3x2 placement)
    {
        var state = painter.State;
        if (FillFrom == FillFrom.Clockwise)
        {
            var unitToSprite = Matrix3x2.CreateScale(box.Width + box.Height) * Matrix3x2.CreateTranslation(box.MidX, box.MidY);
            painter.State = state with { ToWorld = unitToSprite * placement * state.ToWorld };
            painter.PushClip(Wedges[(int)MathF.Ceiling(Fill * WedgeSteps)]);
        }
        else
        {
            painter.State = state with { ToWorld = placement * state.ToWorld };
            painter.PushClip(FillFrom == FillFrom.Left
                ? box with { Right = box.Left + box.Width * Fill }
                : box with { Top = box.Bottom - box.Height * Fill });
        }

        painter.State = state;
    }
}

/// <summary>Shows a sprite at its natural size with its pivot on the node, in the world or on a canvas.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : SpriteGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
            Draw(painter, Sprite, FlipX ? Matrix3x2.CreateScale(-1, 1) * painter.Natural : painter.Natural);
    }
}
