namespace Kettleway.Engine.Hosting;

/// <summary>
/// Plays one picture into pixels in memory in horizontal bands, each on a thread of its own. Every band draws through a
/// canvas over all of the same pixels, clipped to its rows, so it sets its pixels as one pass over the whole would, but
/// for a shade on a smoothed edge that the band's edge cuts; the bands share no pixel, and the call returns only once all
/// of them are drawn.
/// </summary>
internal sealed class Bands : IDisposable
{
    private readonly int _count;
    private SKSurface[] _surfaces = [];
    private (nint Address, SKImageInfo Info, int RowBytes) _over;

    /// <param name="count">How many bands, and so how many threads draw at once.</param>
    public Bands(int count) => _count = Math.Max(1, count);

    /// <summary>As many bands as there are cores to spare beside the game's own thread, up to four.</summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// Paints <paramref name="pass"/> within <paramref name="areas"/> of <paramref name="pixels"/>.
    /// </summary>
    /// <returns>False, having drawn nothing, when the drawing library cannot draw into such pixels.</returns>
    public bool Play(SKPixmap pixels, SKRegion areas, Pass pass, SKPaint copy)
    {
        var bounds = areas.Bounds;
        var count = Math.Min(_count, Math.Max(1, bounds.Height));
        if (Over(pixels) is not { } surfaces)
            return false;

        Parallel.For(0, count, band =>
        {
            var canvas = surfaces[band].Canvas;
            canvas.Save();
            canvas.ClipRegion(areas);
            canvas.ClipRect(SKRect.Create(bounds.Left, Row(bounds, band, count), bounds.Width,
                Row(bounds, band + 1, count) - Row(bounds, band, count)));
            pass.Paint(canvas, copy);
            canvas.Restore();
        });
        return true;
    }

    public void Dispose() => Drop();

    private static int Row(SKRectI bounds, int band, int count) => bounds.Top + (int)((long)bounds.Height * band / count);

    /// <summary>Canvases over the given pixels, one for each band, made again only when the pixels move.</summary>
    private SKSurface[]? Over(SKPixmap pixels)
    {
        var over = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (over == _over && _surfaces.Length > 0)
            return _surfaces;

        Drop();
        var surfaces = new SKSurface[_count];
        for (var i = 0; i < _count; i++)
        {
            if (SKSurface.Create(pixels.Info, over.Item1, over.RowBytes) is not { } surface)
            {
                foreach (var made in surfaces.Take(i))
                    made.Dispose();
                return null;
            }

            surfaces[i] = surface;
        }

        (_surfaces, _over) = (surfaces, over);
        return _surfaces;
    }

    private void Drop()
    {
        foreach (var surface in _surfaces)
            surface.Dispose();
        (_surfaces, _over) = ([], default);
    }
}
