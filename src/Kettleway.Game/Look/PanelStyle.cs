/*
 * Draws a panel's framed page and its title ribbon straight onto a Skia canvas. Both styles paint
 * from back to front, so the order of the draw calls decides what covers what. PanelStyle layers
 * plates, while RibbonStyle builds its outlines as SVG path text and passes each to Outlined for
 * filling and inking.
 */
using SkiaSharp;

namespace Kettleway.Game.Look;

/// <summary>A panel's look: a frame around a page, and the ribbon that carries its title.</summary>
public sealed record PanelStyle(Face Frame, Plate Page, Face Ribbon) : IBoxStyle
{
    /// <summary>The frame's width in canvas units.</summary>
    public const float Border = 30;

    public static PanelStyle Wood { get; } = new(
        new Face(0xffe9a760, 0xffc97c3a, 0xff8f4f22), new Plate(0xfffffdf6, 0xffffeccb, 28) { Edge = 0xffa8622c }, Face.Red);

    public void Paint(SKCanvas canvas, SKRect box)
    {
        const float Lip = 10;
        // Border is in canvas units but the box is in art pixels, hence the division.
        const float Inset = Border / Art.CanvasUnitsPerPixel;
        var frame = new Plate(Frame.Top, Frame.Bottom, 44) { Edge = Palette.Ink };
        // The lip is the same plate moved down by 10, so it shows below the frame and reaches past
        // the bottom of the box.
        var lowered = box with { Top = box.Top + Lip, Bottom = box.Bottom + Lip };
        (frame with { Top = Frame.Lip, Bottom = Frame.Lip }).Paint(canvas, lowered);
        frame.Paint(canvas, box);
        Page.Paint(canvas, SKRect.Inflate(box, -Inset, -Inset));
    }
}

/// <summary>An arched band with two swallow tails.</summary>
public sealed record RibbonStyle(Face Colours) : IBoxStyle
{
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var (h, half) = (box.Height, box.Width / 2);
        // The x coordinates count from zero, so the box must be centred there. With a width of 600
        // and a height of 100, the band ends at 238, the tails run from 198 to 300 and their
        // notches cut in to 272.
        var (end, top, bottom) = (half - h * 0.62f, box.Top + h * 0.13f, box.Bottom - h * 0.16f);
        // The tails go first, because the band has to hide their inner ends.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (inner, tip, shoulder) = (side * (end - h * 0.4f), side * half, top + h * 0.2f);
            var notch = $"{side * (half - h * 0.28f)} {(shoulder + box.Bottom) / 2}";
            var tail = $"M{inner} {shoulder}H{tip}L{notch}L{tip} {box.Bottom}H{inner}Z";
            Outlined(canvas, tail, Colours.Lip, Colours.Bottom, box);
        }

        // A quadratic curve rises half as far as its control point, so 0.26 of the height lifts
        // the middle by 0.13, exactly up to the top of the box.
        var band = $"M{-end} {top}Q0 {top - h * 0.26f} {end} {top}V{bottom}Q0 {bottom - h * 0.26f} {-end} {bottom}Z";
        Outlined(canvas, band, Colours.Top, Colours.Bottom, box);
        using var shine = Plate.Pen(0x70ffffff, 4);
        using var gleam = SKPath.ParseSvgPathData(
            $"M{-end + 20} {top + h * 0.09f}Q{-end * 0.55f} {top - h * 0.02f} {-end * 0.15f} {top - h * 0.04f}");
        canvas.DrawPath(gleam, shine);
    }

    private static void Outlined(SKCanvas canvas, string shape, Color top, Color bottom, SKRect box)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var fill = Plate.Shading(top, bottom, box);
        using var outline = Plate.Pen(Palette.Ink);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    }
}
