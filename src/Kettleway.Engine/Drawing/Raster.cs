namespace Kettleway.Engine.Drawing;

/// <summary>A sprite turned into device pixels at one scale.</summary>
internal sealed class Raster
{
    private const float LongestSide = 8192;

    private readonly float _wantedScale;
    private readonly long _bytes;

    public Raster(Sprite sprite, float scale)
    {
        Sprite = sprite;
        _wantedScale = scale;
        Scale = Math.Min(scale, LongestSide / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height));

        var area = SKRectI.Ceiling(SKMatrix.CreateScale(Scale, Scale).MapRect(sprite.Bounds), outwards: true);
        var info = new SKImageInfo(Math.Max(1, area.Width), Math.Max(1, area.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(Scale);
        surface.Canvas.DrawPicture(sprite.Picture);
        Image = surface.Snapshot();
        Corner = area.Location;

        // The pixels are native memory, which the collector would otherwise see no reason to free.
        GC.AddMemoryPressure(_bytes = info.BytesSize64);
    }

    ~Raster()
    {
        if (_bytes > 0)
            GC.RemoveMemoryPressure(_bytes);
    }

    public Sprite Sprite { get; }

    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>Where the image's top left lies relative to the sprite's pivot.</summary>
    public SKPointI Corner { get; }

    public bool Matches(float scale) => Math.Abs(scale - _wantedScale) <= scale * 1e-4f;
}
