/*
 * Places captioned pictures from left to right and starts a new row when the next one would cross
 * the right edge. Everything is recorded first, because the height is known only after the last
 * row; the recording is then drawn onto a surface of that height and written as a PNG. With no
 * sprites the result is a blank strip of 1640 by 20.
 */
using SkiaSharp;

namespace Kettleway.Tools;

/// <summary>Lays pictures out in labelled rows.</summary>
public static class ContactSheet
{
    private const float Width = 1640;
    private const float Gap = 10;
    private const float CaptionHeight = 18;
    private const float WidestPicture = 800;

    public static void Save(string path, IEnumerable<Sprite> sprites, float zoom = 1)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 11);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, float.MaxValue / 2));

        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var sprite in sprites)
        {
            // The zoom gives way for wide pictures: at zoom 1, one 1000 wide is drawn at 0.8 to
            // stay within 800.
            var scale = Math.Min(zoom, WidestPicture / sprite.Bounds.Width);
            var caption = string.Join('/', sprite.Name.Split('/').TakeLast(2));
            // A long caption widens its cell, so that it doesn't run into the next one.
            var width = Math.Max(sprite.Bounds.Width * scale, font.MeasureText(caption));
            // The new row starts below the tallest cell of the last one, whose height starts again
            // at 0.
            if (x + width > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);

            canvas.DrawText(caption, x, y + 11, SKTextAlign.Left, font, ink);
            canvas.Save();
            canvas.Translate(x, y + CaptionHeight);
            canvas.Scale(scale);
            // Bounds needn't start at zero; the shift brings their top left corner to the place
            // the canvas was moved to.
            canvas.DrawPicture(sprite.Picture, -sprite.Bounds.Left, -sprite.Bounds.Top);
            canvas.Restore();
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, sprite.Bounds.Height * scale + CaptionHeight);
        }

        using var sheet = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo((int)Width, (int)(y + rowHeight + Gap)));
        surface.Canvas.Clear(0xffe6dccb);
        surface.Canvas.DrawPicture(sheet);
        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
