using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Kettleway.Backend;

/// <summary>The sample campaign's pictures: one poster, cropped for each slot. The video slots get a still.</summary>
public static class Creatives
{
    private static readonly ConcurrentDictionary<int, byte[]> Rendered = new();

    /// <summary>The creative of an ad slot type, 1 (icon) to 7 (landscape video).</summary>
    public static byte[] Png(int type) => Rendered.GetOrAdd(type, Render);

    private static byte[] Render(int type)
    {
        var (width, height, zoom) = type switch
        {
            1 => (256, 256, 0.46f),
            2 => (640, 200, 0.5f),
            3 => (512, 512, 0.6f),
            4 or 6 => (540, 960, 0.75f),
            _ => (1280, 720, 1f),
        };
        using var source = typeof(Creatives).Assembly.GetManifestResourceStream("poster.svg")
            ?? throw new InvalidOperationException("The poster is not embedded.");
        using var svg = new SKSvg();
        var poster = svg.Load(source) ?? throw new InvalidOperationException("The poster is not valid SVG.");
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.Scale(zoom);
        surface.Canvas.DrawPicture(poster, -poster.CullRect.MidX, -poster.CullRect.MidY);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
