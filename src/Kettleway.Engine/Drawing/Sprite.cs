using System.Diagnostics.CodeAnalysis;

namespace Kettleway.Engine.Drawing;

/// <summary>An immutable vector picture, in art pixels with y down. Its origin is its pivot.</summary>
public sealed class Sprite(string name, SKRect bounds, Action<SKCanvas> paint)
{
    private SKPicture? _picture;

    // Held weakly: a raster lives as long as something on screen draws it.
    private readonly List<WeakReference<Raster>> _rasters = [];
    private Task<Raster>? _making;

    public string Name => name;

    public SKRect Bounds => bounds;

    public SKPicture Picture => _picture ?? Keep(Record());

    /// <summary>Whether painting is slow enough to be done only once, into <see cref="Picture"/>.</summary>
    internal bool IsRecorded { get; init; }

    /// <summary>Lets a name stand wherever a sprite is wanted.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : Art.Get(name);

    /// <summary>Decodes a PNG, JPEG or WebP picture; none when the bytes are not one.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } image)
            return null;

        var bounds = SKRect.Create(-image.Width / 2f, -image.Height / 2f, image.Width, image.Height);
        return new Sprite(name, bounds, canvas => canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    public override string ToString() => name;

    internal void Paint(SKCanvas canvas)
    {
        if (IsRecorded)
            canvas.DrawPicture(Picture);
        else
            paint(canvas);
    }

    internal Raster RasterAt(float scale)
    {
        lock (_rasters)
        {
            if (Known(scale) is { } known)
                return known;
        }

        // Painted outside the lock: a frame that asks after this sprite must not wait for a worker that paints it. Two
        // that paint one size at once keep the first.
        var raster = new Raster(this, scale);
        lock (_rasters)
        {
            if (Known(scale) is { } earlier)
                return earlier;

            _rasters.Add(new WeakReference<Raster>(raster));
            return raster;
        }
    }

    /// <summary>
    /// The raster at that scale if it is made; otherwise none, and it is made on another thread. One is made at a time,
    /// and is held until the next is asked for, so that the frame after it is done finds it.
    /// </summary>
    internal Raster? RasterSoon(float scale)
    {
        lock (_rasters)
        {
            if (Known(scale) is { } known)
                return known;
            if (_making is { IsCompleted: false })
                return null;

            // One that failed is made here instead, where its frame logs why.
            if (_making is { IsFaulted: true })
                return RasterAt(scale);

            _making = Task.Run(() => RasterAt(scale));
            return null;
        }
    }

    internal bool HasRasterAt(float scale)
    {
        lock (_rasters)
            return Known(scale) is not null;
    }

    private Raster? Known(float scale)
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (!_rasters[i].TryGetTarget(out var known))
                _rasters.RemoveAt(i);
            else if (known.Matches(scale))
                return known;
        }

        return null;
    }

    // Two threads may record one sprite at once; the first picture stays.
    private SKPicture Keep(SKPicture recorded)
    {
        if (Interlocked.CompareExchange(ref _picture, recorded, null) is not { } earlier)
            return recorded;

        recorded.Dispose();
        return earlier;
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }
}
