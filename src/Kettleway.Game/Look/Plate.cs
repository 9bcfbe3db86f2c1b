using SkiaSharp;

namespace Kettleway.Game.Look;

/// <summary>A rounded surface shaded from top to bottom. Lengths are art pixels.</summary>
public sealed record Plate(Color Top, Color Bottom, float Radius) : IBoxStyle
{
    /// <summary>A white card on a page.</summary>
    public static Plate Card { get; } = new(0xffffffff, 0xffffffff, 18) { Edge = 0xffe4bb80 };

    /// <summary>A card that is chosen or due.</summary>
    /// <summary>A card that is up next.</summary>
    public static Plate NextCard { get; } = new(0xffffffff, 0xffeaf7de, 18) { Edge = 0xff5aa83c };

    public static Plate GoldCard { get; } = new(0xfffff8d0, 0xffffe07a, 18) { Edge = 0xfff0a020 };

    /// <summary>A sunken area of a page.</summary>
    public static Plate Well { get; } = new(0xfff2d6a6, 0xfff2d6a6, 22);

    /// <summary>The dark trough behind counters and bars.</summary>
    public static Plate Pill { get; } = new(0xff6b3a1c, 0xff6b3a1c, 100) { Edge = Palette.Ink };

    /// <summary>An outlined cream surface, for speech and tooltips.</summary>
    public static Plate Bubble { get; } = new(0xfffffdf6, 0xffffeccb, 18) { Edge = Palette.Ink };

    public Color? Edge { get; init; }

    public bool Shines { get; init; }

    public void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        using var fill = Shading(Top, Bottom, box);
        canvas.DrawRoundRect(box, radius, radius, fill);

        if (Shines)
        {
            using var shine = new SKPaint { IsAntialias = true, Color = 0x61ffffff };
            var (inset, height) = (Math.Max(5, radius * 0.45f), Math.Min(box.Height * 0.3f, 24));
            var top = box.Top + Math.Min(5, box.Height * 0.12f);
            var gleam = new SKRect(box.Left + inset, top, box.Right - inset, top + height);
            canvas.DrawRoundRect(gleam, height / 2, height / 2, shine);
        }

        if (Edge is { } edge)
        {
            using var outline = Pen(edge);
            canvas.DrawRoundRect(box, radius, radius, outline);
        }
    }

    internal static SKPaint Shading(Color top, Color bottom, SKRect box)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    internal static SKPaint Pen(Color colour, float width = 3) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = colour,
    };
}
