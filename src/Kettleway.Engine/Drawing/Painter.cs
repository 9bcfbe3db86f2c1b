using System.Runtime.CompilerServices;

namespace Kettleway.Engine.Drawing;

/// <summary>Something that is seen. It draws in its node's coordinates.</summary>
public abstract class Graphic : Component
{
    public abstract void Draw(Painter painter);
}

/// <summary>What one drawn thing remembers of its last frame, so that it is sharp at rest and cheap in motion.</summary>
public struct SpriteMemory
{
    internal Raster? Raster;
    internal float Scale;
    internal int FramesAtScale;

    // Where it was placed the last time it was drawn; none before then, so that its first frame stands still, as a single
    // picture shows it.
    internal Vector2? Place;

    // Where a turned or scaled sprite was wanted last frame, and where it was drawn, with which raster.
    internal Matrix3x2 Wanted, Drawn;
    internal long DrawnRaster;
}

/// <summary>Draws for a <see cref="Graphic"/>, with the placement, opacity and tint of its node.</summary>
public sealed class Painter
{
    private const float MostMagnification = 1.15f;
    private const int FramesUntilSteady = 3;
    private const int MostFilters = 256;

    /// <summary>Pixels in a raster that takes a few milliseconds to paint.</summary>
    private const double LargeRaster = 256 * 256;

    /// <summary>How far, in pixels, a turning or scaling sprite may lag behind its place before it is drawn again.</summary>
    private const float LeastVisibleShift = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Shading _imagePaint = new(new SKPaint());
    private readonly Shading _shapePaint = new(new SKPaint { IsAntialias = true });
    private readonly SKRoundRect _roundRect = new();
    private readonly Dictionary<(Color, bool), SKColorFilter> _filters = [];
    private SKCanvas? _canvas;
    private Matrix3x2 _worldToScreen;
    private SKRect _viewport;
    private float _naturalScale;
    private bool _still;
    private List<(Sprite Sprite, float Scale)>? _wanted;
    private DrawLog? _log;
    private SKCanvas? _front, _over;

    /// <summary>Turns art pixels (y down) into the node's units (y up), at the art's natural size.</summary>
    public Matrix3x2 Natural => Matrix3x2.CreateScale(State.UnitsPerPixel, -State.UnitsPerPixel);

    internal DrawState State { get; set; }

    /// <summary>Whether this pass only lists the rasters that the frame lacks.</summary>
    internal bool IsGathering => _wanted is not null;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>
    /// The canvas for the next call, of that key. The calls from the split on go to the front, and those from the key that
    /// the log names on to the layer over it, under the same view; a part only begins outside any clip.
    /// </summary>
    private SKCanvas CanvasFor(ulong key)
    {
        if (_front is not null && _log!.EntersFront())
            (_canvas, _front) = (Enter(_front), null);
        if (_over is not null && _log!.EntersOver(key))
            (_canvas, _over) = (Enter(_over), null);
        return Canvas;
    }

    private SKCanvas Enter(SKCanvas part)
    {
        part.ClipRect(_viewport);
        return part;
    }

    /// <summary>A node's box in its own coordinates.</summary>
    public static SKRect BoxOf(Node node)
    {
        var (corner, size) = (node.Centre - node.Size / 2, node.Size);
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Draws a sprite. <paramref name="placement"/> turns its pixels into the node's units.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, ref SpriteMemory memory, float alpha = 1)
    {
        var toScreen = placement * State.ToWorld * _worldToScreen;
        var scale = MathF.Sqrt(Math.Max(
            toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12,
            toScreen.M21 * toScreen.M21 + toScreen.M22 * toScreen.M22));
        if (!(scale > 0.001f) || alpha * State.Alpha <= 0 || !IsInView(sprite.Bounds, toScreen, scale))
            return;

        if (_wanted is not null)
        {
            // What the frame would draw from a raster near enough while the sharp one is made is not wanted now.
            var trial = memory;
            if (Choose(sprite, scale, ref trial) is (null, var wanted) && !sprite.HasRasterAt(wanted)
                && !HoldsNear(sprite, trial))
            {
                _wanted.Add((sprite, wanted));
            }

            return;
        }

        var raster = RasterFor(sprite, scale, ref memory);
        var standsStill = _still || memory.Place is not { } last || last == toScreen.Translation;
        memory.Place = toScreen.Translation;
        Shade(_imagePaint, SKColors.White, alpha);
        if (raster is null)
        {
            DrawShapes(sprite, toScreen);
            return;
        }

        // Unscaled at a whole pixel is both sharpest and several times as fast.
        var upright = toScreen is { M12: 0, M21: 0 } && raster.IsExact(toScreen.M11) && raster.IsExact(toScreen.M22);
        if (upright)
        {
            // A mover is placed on the nearest half pixel: a smaller step shows no change, and one that drifts slowly
            // is drawn again only when it has moved that far.
            var place = standsStill ? Vector2.Round(toScreen.Translation) : Vector2.Round(toScreen.Translation * 2) / 2;
            var (left, top) = (place.X + raster.Corner.X, place.Y + raster.Corner.Y);
            var key = DrawLog.Mix(DrawLog.Mix(DrawLog.Mix(KeyOf(raster, _imagePaint), left), top), standsStill ? 1ul : 2ul);

            // Between whole pixels, a copy of the raster moved by that half pixel is copied as a still one is.
            var (whole, wholeTop) = (MathF.Floor(left), MathF.Floor(top));
            if (standsStill)
                CanvasFor(key).DrawImage(raster.Image, left, top, Exact, _imagePaint.Paint);
            else if (raster.Moved(left - whole, top - wholeTop) is { } moved)
                CanvasFor(key).DrawImage(moved, whole, wholeTop, Exact, _imagePaint.Paint);
            else
                CanvasFor(key).DrawImage(raster.Image, left, top, Smooth, _imagePaint.Paint);
            _log?.Add(key, SKRect.Create(left, top, raster.Width, raster.Height));
            return;
        }

        var matrix = Matrix3x2.CreateScale(1 / raster.Scale) * Placed(sprite.Bounds, toScreen, raster, ref memory);
        var drawn = DrawLog.Mix(KeyOf(raster, _imagePaint), matrix);
        SetMatrix(CanvasFor(drawn), matrix);
        Canvas.DrawImage(raster.Image, raster.Corner.X, raster.Corner.Y, Smooth, _imagePaint.Paint);
        Canvas.ResetMatrix();
        var image = SKRect.Create(raster.Corner.X, raster.Corner.Y, raster.Width, raster.Height);
        _log?.Add(drawn, OnScreen(image, matrix));
    }

    /// <summary>
    /// Where a turned or scaled sprite is drawn. One that turns or pulses slowly stays where it was drawn until some
    /// corner of it would move visibly, as a slow drifter stays on its half pixel, so that it is drawn again only then;
    /// one that comes to rest is drawn where it rests.
    /// </summary>
    private Matrix3x2 Placed(SKRect bounds, in Matrix3x2 toScreen, Raster raster, ref SpriteMemory memory)
    {
        var moving = !_still && toScreen != memory.Wanted;
        memory.Wanted = toScreen;
        if (!moving || memory.DrawnRaster != raster.Id || Shift(bounds, memory.Drawn, toScreen) >= LeastVisibleShift)
            (memory.Drawn, memory.DrawnRaster) = (toScreen, raster.Id);
        return memory.Drawn;
    }

    /// <summary>How far the farthest corner of a box lies between two placements of it.</summary>
    private static float Shift(SKRect box, in Matrix3x2 one, in Matrix3x2 other)
    {
        ReadOnlySpan<Vector2> corners =
            [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
        var most = 0f;
        foreach (var corner in corners)
            most = Math.Max(most, Vector2.DistanceSquared(Vector2.Transform(corner, one), Vector2.Transform(corner, other)));
        return MathF.Sqrt(most);
    }

    public void FillRect(SKRect rect, Color colour, float cornerRadius = 0)
    {
        var matrix = State.ToWorld * _worldToScreen;
        var paint = Shade(_shapePaint, colour, 1);
        var key = DrawLog.Mix(DrawLog.Mix(DrawLog.Mix(KeyOf(paint), matrix), rect), cornerRadius);
        SetMatrix(CanvasFor(key), matrix);
        Canvas.DrawRoundRect(rect, cornerRadius, cornerRadius, paint.Paint);
        Canvas.ResetMatrix();
        _log?.Add(key, OnScreen(rect, matrix));
    }

    public void FillPath(SKPath path, Color colour)
    {
        var matrix = State.ToWorld * _worldToScreen;
        var paint = Shade(_shapePaint, colour, 1);
        var key = DrawLog.Mix(DrawLog.Mix(KeyOf(paint), matrix), path);
        SetMatrix(CanvasFor(key), matrix);
        Canvas.DrawPath(path, paint.Paint);
        Canvas.ResetMatrix();
        _log?.Add(key, OnScreen(path.Bounds, matrix));
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(SKRect rect, float cornerRadius = 0)
    {
        var matrix = State.ToWorld * _worldToScreen;
        var key = DrawLog.Mix(DrawLog.Mix(DrawLog.Mix(3, matrix), rect), cornerRadius);
        CanvasFor(key).Save();
        SetMatrix(Canvas, matrix);
        _roundRect.SetRect(rect, cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(_roundRect, antialias: cornerRadius > 0);
        Canvas.ResetMatrix();
        _log?.PushClip(key, OnScreen(rect, matrix));
    }

    public void PushClip(SKPath path)
    {
        var matrix = State.ToWorld * _worldToScreen;
        var key = DrawLog.Mix(DrawLog.Mix(4, matrix), path);
        CanvasFor(key).Save();
        SetMatrix(Canvas, matrix);
        Canvas.ClipPath(path, antialias: true);
        Canvas.ResetMatrix();
        _log?.PushClip(key, OnScreen(path.Bounds, matrix));
    }

    public void PopClip()
    {
        Canvas.Restore();
        _log?.PopClip();
    }

    /// <param name="wanted">When given, nothing is drawn: the sprites that lack a raster for this frame are listed.</param>
    /// <param name="log">When given, each drawing call is noted there.</param>
    /// <param name="front">When given with a log, where the calls from the log's split on are drawn.</param>
    /// <param name="over">When given with a front, where the calls from the key that the log names on are drawn.</param>
    internal void Begin(
        SKCanvas canvas, Camera camera, bool still, List<(Sprite Sprite, float Scale)>? wanted = null, DrawLog? log = null,
        SKCanvas? front = null, SKCanvas? over = null)
    {
        (_canvas, _worldToScreen, _viewport, _still, _wanted, _log) = (canvas, camera.WorldToScreen, camera.Viewport, still, wanted, log);
        _front = log is null ? null : front;
        _over = _front is null ? null : over;
        _naturalScale = camera.PixelsPerCanvasUnit * Art.CanvasUnitsPerPixel;
    }

    /// <summary>Ends a frame: a split that no call reached falls after the last one.</summary>
    internal void End()
    {
        _log?.EndFront();
        (_canvas, _front, _over) = (null, null, null);
    }

    private ulong KeyOf(Raster raster, Shading paint) => DrawLog.Mix(KeyOf(paint), (ulong)raster.Id);

    // The paint as Shade left it: its colour, and the filter that the tint and grey choose.
    private ulong KeyOf(Shading paint) =>
        DrawLog.Mix(DrawLog.Mix((ulong)(uint)paint.Colour, (ulong)(uint)State.Tint.WithAlpha(255)), State.Grey ? 1ul : 0);

    private static SKRect OnScreen(SKRect rect, in Matrix3x2 matrix) =>
        new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1).MapRect(rect);

    private bool IsInView(SKRect bounds, in Matrix3x2 toScreen, float scale)
    {
        var centre = Vector2.Transform(new Vector2(bounds.MidX, bounds.MidY), toScreen);
        var reach = (bounds.Width + bounds.Height) / 2 * scale;
        return Math.Abs(centre.X - _viewport.MidX) < _viewport.Width / 2 + reach
            && Math.Abs(centre.Y - _viewport.MidY) < _viewport.Height / 2 + reach;
    }

    /// <summary>The raster to draw, or none when the sprite is drawn as shapes until its raster is made.</summary>
    private Raster? RasterFor(Sprite sprite, float scale, ref SpriteMemory memory)
    {
        var (held, wanted) = Choose(sprite, scale, ref memory);
        if (held is not null)
            return held;

        // A size that has just settled wants a sharp raster, and one that grows or shrinks past its raster wants another:
        // a popup does either to dozens at once. They are made on other threads, and the one that is held is drawn until
        // then, or the shapes themselves where there is none.
        if (WaitsFor(sprite, memory))
        {
            return sprite.RasterSoon(wanted) is { } sharp
                ? memory.Raster = sharp
                : memory.Raster is { } near && near.Sprite == sprite ? near : null;
        }

        return memory.Raster = sprite.RasterAt(wanted);
    }

    /// <summary>
    /// Whether a missing raster is made on another thread: where one near enough is held, and where the sprite has just
    /// come into sight, in a scene already shown, so large that painting it would hold up the frame.
    /// </summary>
    private bool WaitsFor(Sprite sprite, in SpriteMemory memory) =>
        HoldsNear(sprite, memory) || (!_still && IsLarge(sprite, memory.Scale));

    private bool HoldsNear(Sprite sprite, in SpriteMemory memory) => !_still && memory.Raster is { } near && near.Sprite == sprite;

    private static bool IsLarge(Sprite sprite, float scale) =>
        (double)sprite.Bounds.Width * sprite.Bounds.Height * scale * scale >= LargeRaster;

    /// <summary>Draws a sprite from its shapes, as its raster would show it: for the frames before the raster is made.</summary>
    private void DrawShapes(Sprite sprite, in Matrix3x2 toScreen)
    {
        // A paint, even a plain one, would have the shapes drawn into a layer of their own first.
        var plain = _imagePaint is { Colour.Alpha: 255, Filter: null };
        var key = DrawLog.Mix(DrawLog.Mix(DrawLog.Mix(KeyOf(_imagePaint), toScreen), (ulong)RuntimeHelpers.GetHashCode(sprite)), 5);
        SetMatrix(CanvasFor(key), toScreen);
        Canvas.DrawPicture(sprite.Picture, plain ? null : _imagePaint.Paint);
        Canvas.ResetMatrix();
        _log?.Add(key, OnScreen(sprite.Bounds, toScreen));
    }

    /// <summary>
    /// At a steady size, a raster of exactly that size. While the size changes, any that is near enough.
    /// Either the held raster will do, or the scale of the one to make.
    /// </summary>
    private (Raster? Held, float Wanted) Choose(Sprite sprite, float scale, ref SpriteMemory memory)
    {
        memory.FramesAtScale = scale == memory.Scale ? Math.Min(memory.FramesAtScale + 1, FramesUntilSteady) : 0;
        memory.Scale = scale;
        var steady = _still || memory.FramesAtScale == FramesUntilSteady;
        if (memory.Raster is { } held && held.Sprite == sprite
            && (steady ? held.Matches(scale) : scale / held.Scale is > 0.5f and <= MostMagnification))
        {
            return (held, scale);
        }

        var octave = Math.Max(-2, MathF.Ceiling(MathF.Log2(scale / _naturalScale / MostMagnification)));
        return (null, steady ? scale : _naturalScale * MathF.Pow(2, octave));
    }

    private Shading Shade(Shading paint, Color colour, float alpha)
    {
        var (tint, grey) = (State.Tint.WithAlpha(255), State.Grey);
        var opacity = colour.Alpha * alpha * State.Alpha * State.Tint.Alpha / 255;
        paint.Set(colour.WithAlpha((byte)Math.Clamp(opacity + 0.5f, 0, 255)), tint == SKColors.White && !grey ? null : FilterFor(tint, grey));
        return paint;
    }

    private SKColorFilter FilterFor(Color tint, bool grey)
    {
        if (_filters.TryGetValue((tint, grey), out var known))
            return known;
        if (_filters.Count == MostFilters)
            _filters.Clear();

        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        float[] Luma(float gain) => [0.27f * gain, 0.53f * gain, 0.1f * gain, 0, 0.06f * gain];
        return _filters[(tint, grey)] = SKColorFilter.CreateColorMatrix(grey
            ? [.. Luma(r), .. Luma(g), .. Luma(b), 0, 0, 0, 1, 0]
            : (float[])[r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]);
    }

    /// <summary>
    /// A paint with the colour and filter last given to it, known here: most calls give the same as the one before, and
    /// each read or change of the paint itself is a call into the library.
    /// </summary>
    private sealed class Shading(SKPaint paint)
    {
        public SKPaint Paint => paint;

        public Color Colour { get; private set; } = paint.Color;

        public SKColorFilter? Filter { get; private set; }

        public void Set(Color colour, SKColorFilter? filter)
        {
            if (colour != Colour)
                paint.Color = Colour = colour;
            if (!ReferenceEquals(filter, Filter))
                paint.ColorFilter = Filter = filter;
        }
    }

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
