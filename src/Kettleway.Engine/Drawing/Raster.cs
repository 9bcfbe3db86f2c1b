using System.Runtime.InteropServices;

namespace Kettleway.Engine.Drawing;

/// <summary>A sprite turned into device pixels at one scale.</summary>
internal sealed class Raster
{
    private const float LongestSide = 8192;
    private const int LargestRemembered = 96 << 10;

    /// <summary>The least pixel, as a word, that lets nothing through.</summary>
    private const uint Solid = 0xff000000;

    // Small rasters outlive their last use for a while: the same coin, blink or dish is soon drawn again.
    private static readonly Raster?[] Recent = new Raster?[384];
    private static long s_remembered;
    private static long s_made;

    /// <summary>The most pixels in a raster that keeps copies of itself moved by half a pixel.</summary>
    private const int MostPixelsMoved = 256 * 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly float _wantedScale;
    private long _bytes;

    // The image moved right by half a pixel, down by half a pixel, and both.
    private SKImage?[]? _moved;

    public Raster(Sprite sprite, float scale)
    {
        Sprite = sprite;
        _wantedScale = scale;
        Scale = Math.Min(scale, LongestSide / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height));

        var area = SKRectI.Ceiling(SKMatrix.CreateScale(Scale, Scale).MapRect(sprite.Bounds), outwards: true);
        var info = new SKImageInfo(Math.Max(1, area.Width), Math.Max(1, area.Height));
        using var pixels = new SKBitmap(info);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(Scale);
        sprite.Paint(canvas);
        pixels.SetImmutable();
        Image = IsOpaque(pixels)
            ? SKImage.FromPixelCopy(new SKImageInfo(info.Width, info.Height, info.ColorType, SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : SKImage.FromBitmap(pixels);
        Corner = area.Location;
        (Width, Height) = (info.Width, info.Height);

        // The pixels are native memory, which the collector would otherwise see no reason to free.
        GC.AddMemoryPressure(_bytes = info.BytesSize64);
        if (sprite.IsRecorded && _bytes <= LargestRemembered)
            Recent[Interlocked.Increment(ref s_remembered) % Recent.Length] = this;
    }

    ~Raster()
    {
        if (_bytes > 0)
            GC.RemoveMemoryPressure(_bytes);
    }

    /// <summary>
    /// The image as smooth sampling draws it moved right and down by the given parts of a pixel, each 0 or a half: copied
    /// at a whole pixel, it shows the same pixels as the image drawn between pixels, at the cost of a copy. Made when first
    /// asked for, and kept; none for a raster too large to keep copies of.
    /// </summary>
    public SKImage? Moved(float right, float down)
    {
        var which = (right > 0 ? 1 : 0) + (down > 0 ? 2 : 0);
        if (which == 0)
            return Image;
        if (Width * Height > MostPixelsMoved)
            return null;

        var moved = _moved ?? Interlocked.CompareExchange(ref _moved, new SKImage?[3], null) ?? _moved;
        if (moved[which - 1] is { } made)
            return made;

        // One pixel wider or taller, for the column or row that the half pixel reaches into.
        var info = new SKImageInfo(Width + (right > 0 ? 1 : 0), Height + (down > 0 ? 1 : 0));
        using var pixels = new SKBitmap(info);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.DrawImage(Image, right, down, Smooth);
        }

        pixels.SetImmutable();
        var image = SKImage.FromBitmap(pixels);
        if (Interlocked.CompareExchange(ref moved[which - 1], image, null) is { } earlier)
        {
            image.Dispose();
            return earlier;
        }

        GC.AddMemoryPressure(info.BytesSize64);
        Interlocked.Add(ref _bytes, info.BytesSize64);
        return image;
    }

    /// <summary>Tells this raster from every other made in the process, also from one made later in its memory.</summary>
    public long Id { get; } = Interlocked.Increment(ref s_made);

    public Sprite Sprite { get; }

    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>The image's size in pixels, kept here: asking the image itself costs a call into the library each time.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the image's top left lies relative to the sprite's pivot.</summary>
    public SKPointI Corner { get; }

    /// <summary>
    /// Whether no pixel lets anything through: such a raster is copied over what lies behind it instead of blended, with
    /// the same result. Most sprites have a clear corner, which answers at once.
    /// </summary>
    private static bool IsOpaque(SKBitmap pixels)
    {
        // The pixels are premultiplied 32-bit ones, whose alpha is their fourth byte: the highest of a little-endian word.
        var words = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        return words[0] >= Solid && words[^1] >= Solid && words.IndexOfAnyExceptInRange(Solid, uint.MaxValue) < 0;
    }

    public bool Matches(float scale) => Math.Abs(scale - _wantedScale) <= scale * 1e-4f;

    /// <summary>Whether it can be drawn unscaled. One that was too large to make in full must still be magnified.</summary>
    public bool IsExact(float scale) => Scale == _wantedScale && Matches(scale);
}
