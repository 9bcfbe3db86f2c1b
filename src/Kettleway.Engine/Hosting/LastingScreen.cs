using System.Numerics;
using System.Runtime.InteropServices;

namespace Kettleway.Engine.Hosting;

/// <summary>
/// Draws a game's frames onto a surface that keeps its pixels, and draws again only where they change: a screen at rest
/// costs a walk through its scenes, and no pixels.
/// </summary>
public sealed class LastingScreen : IDisposable
{
    // Past so many areas, or so much of the screen, one pass over all of it is the cheaper.
    private const int MostAreas = 128;
    private const float MostShareInParts = 0.6f;

    /// <summary>Two areas that would waste less than this together are drawn as one.</summary>
    private const int WasteToJoin = 16 * 16;

    /// <summary>How many frames that changed decide where the backdrop is cut.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Changes that begin among the first few calls leave too little behind them to be worth keeping.</summary>
    private const int LeastBehind = 8;

    /// <summary>
    /// Past this share of the screen, the picture is played in bands on several threads at once. Each band walks all
    /// the calls, so the small changes of a screen at rest (snow over the map) cost less on one.
    /// </summary>
    internal const double LeastShareInBands = 0.35;

    /// <summary>The side of the squares in which the layer over the front is known to be empty, solid or neither.</summary>
    private const int Tile = 32;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPictureRecorder _recorder = new(), _frontRecorder = new(), _overRecorder = new();
    private readonly SKRegion _areas = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRectI> _changed = [], _behind = [], _over = [];
    private readonly Dictionary<ulong, int> _afterBusiest = [];

    // The areas being joined, and those of the pass before.
    private readonly Joining _joined = new(), _rejoined = new();
    private readonly Bands _screenBands, _backdropBands, _overlayBands;
    private DrawLog _shown = new(), _next = new();
    private bool _isShown;

    // What the calls behind the split drew, kept so that what moves in front of them is drawn over a copy of it.
    private SKBitmap? _backdrop;
    private SKCanvas? _backdropCanvas;
    private SKImage? _backdropImage;
    private bool _backdropShown;

    // What the calls after the busiest changes drew, with nothing under it, to be laid over what those changes draw.
    private SKBitmap? _overlay;
    private SKCanvas? _overlayCanvas;
    private SKImage? _overlayImage;
    private bool _overlayShown;

    // Where the layer over the front holds anything, and where nothing shows through it, in whole squares.
    private readonly SKRegion _overlayFilled = new(), _overlaySolid = new();
    private Cover[] _tiles = [];
    private int _tilesWide;
    private int _lowest = int.MaxValue, _framesSeen;

    /// <param name="threads">How many threads draw a large change at once, in bands, when the pixels are in memory.</param>
    public LastingScreen(int? threads = null)
    {
        _screenBands = new Bands(threads ?? Bands.ForThisMachine);
        _backdropBands = new Bands(threads ?? Bands.ForThisMachine);
        _overlayBands = new Bands(threads ?? Bands.ForThisMachine);
    }

    /// <summary>
    /// The first call that is drawn over the backdrop, which keeps the pixels of all calls before it: where the busiest
    /// changes have begun for a while. None until then.
    /// </summary>
    internal int Split { get; private set; } = int.MaxValue;

    /// <summary>
    /// The key of the call from which the rest of the frame is kept in a layer of its own: the call that has most often
    /// followed the busiest changes for a while. None until then.
    /// </summary>
    internal ulong? Over { get; private set; }

    /// <summary>
    /// Given each frame's calls as they were recorded, behind the split, in front of it and in the layer over it, before
    /// the frame is painted: played in that order onto a clear canvas, they make the frame as drawn call by call.
    /// </summary>
    internal Action<SKPicture, SKPicture, SKPicture>? Recorded { get; set; }

    /// <summary>
    /// Draws the next frame onto <paramref name="canvas"/>, which must still hold the one drawn before, unless
    /// <paramref name="keepsPixels"/> is false or <see cref="Forget"/> was called since.
    /// </summary>
    /// <returns>Where the pixels may have changed: none when the frame looks as the one before.</returns>
    public IReadOnlyList<SKRectI> Draw(App app, SKCanvas canvas, bool keepsPixels = true) =>
        Draw(app, canvas, null, keepsPixels);

    /// <summary>
    /// Draws the next frame onto <paramref name="surface"/>, as onto its canvas; when its pixels are in memory, a large
    /// change is drawn on several threads at once.
    /// </summary>
    public IReadOnlyList<SKRectI> Draw(App app, SKSurface surface, bool keepsPixels = true)
    {
        var canvas = surface.Canvas;
        using var pixels = surface.PeekPixels();
        var plain = pixels is not null && canvas.TotalMatrix.IsIdentity && canvas.IsClipRect
            && canvas.DeviceClipBounds == SKRectI.Create(pixels.Width, pixels.Height);
        return Draw(app, canvas, plain ? pixels : null, keepsPixels);
    }

    private IReadOnlyList<SKRectI> Draw(App app, SKCanvas canvas, SKPixmap? pixels, bool keepsPixels)
    {
        var whole = canvas.DeviceClipBounds;
        (_next.SplitAt, _next.OverAt) = keepsPixels ? (Split, Over) : (int.MaxValue, null);
        app.Draw(_recorder.BeginRecording(whole), _next, _frontRecorder.BeginRecording(whole), _overRecorder.BeginRecording(whole));
        using var behind = _recorder.EndRecording();
        using var front = _frontRecorder.EndRecording();
        using var over = _overRecorder.EndRecording();
        Recorded?.Invoke(behind, front, over);
        _changed.Clear();
        var (busiest, afterBusiest) = _isShown ? DrawLog.Changes(_shown, _next, _changed) : (-1, -1);
        if (_isShown && _changed.Count == 0)
        {
            (_shown, _next) = (_next, _shown);
            return _changed;
        }

        Settle(busiest, busiest >= 0 ? _next.KeyAt(afterBusiest) : null);
        var apart = keepsPixels && _next.FrontFrom < _next.Count;
        var layered = apart && _next.OverFrom < _next.Count;

        // A layer laid over may differ from its calls drawn one by one in the last level of a smoothed edge, so the screen
        // is drawn whole when it begins or ends, and no seam shows between areas drawn one way and the other.
        if (!_isShown || !keepsPixels || layered != _overlayShown || !Join(_changed, whole))
        {
            _changed.Clear();
            _changed.Add(whole);
        }

        if (layered)
        {
            DrawOverlay(whole, over);

            // Behind a solid part of the layer that stayed as it was, nothing that changed can show.
            _changed.RemoveAll(area => _overlaySolid.Contains(area) && !_over.Exists(drawn => SKRectI.Intersect(drawn, area) is { IsEmpty: false }));
        }

        if (apart)
        {
            AreasToKeep(_behind, whole, KeepBackdrop(whole) || !_backdropShown, DrawLog.ChangesBehind);

            using (var backdrop = _backdrop!.PeekPixels())
                DrawIn(_backdropCanvas!, backdrop, _backdropBands, _behind, new(behind));
            DrawIn(canvas, pixels, _screenBands, _changed, new(front, _backdropImage, layered ? _overlayImage : null, OverWhere: _overlayFilled));
        }
        else
        {
            DrawIn(canvas, pixels, _screenBands, _changed, new(behind));
        }

        (_shown, _next) = (_next, _shown);
        (_isShown, _backdropShown, _overlayShown) = (true, apart, layered);
        return _changed;
    }

    /// <summary>Makes the next frame be drawn whole: the surface no longer holds the last one.</summary>
    public void Forget() => _isShown = false;

    public void Dispose()
    {
        _recorder.Dispose();
        _frontRecorder.Dispose();
        _overRecorder.Dispose();
        _areas.Dispose();
        _overlayFilled.Dispose();
        _overlaySolid.Dispose();
        _copy.Dispose();
        _screenBands.Dispose();
        _backdropBands.Dispose();
        _overlayBands.Dispose();
        DropBackdrop();
        DropOverlay();
    }

    /// <summary>
    /// Draws a pass in the given areas. One pass under a clip of all the areas sets each drawing call up once, not once
    /// for every area. A large change in pixels that are in memory is drawn in bands, on several threads at once.
    /// </summary>
    private void DrawIn(SKCanvas canvas, SKPixmap? pixels, Bands? bands, List<SKRectI> areas, in Pass pass)
    {
        if (areas.Count == 0)
            return;

        _areas.SetRects(CollectionsMarshal.AsSpan(areas));
        if (pixels is not null && bands is not null && IsLarge(areas, pixels) && bands.Play(pixels, _areas, pass, _copy))
            return;

        // What lies under is copied row by row where both pixels are at hand: the areas of falling snow are small, and
        // the drawing library's copy costs more to set up for each of their rows than the row itself.
        var painted = pass.Under is not null && pixels is not null && CopyBackdrop(pixels, areas) ? pass with { Under = null } : pass;
        canvas.Save();
        canvas.ClipRegion(_areas);
        painted.Paint(canvas, _copy);
        canvas.Restore();
    }

    /// <summary>Copies the backdrop's pixels into the areas of <paramref name="pixels"/>; false when they are not alike.</summary>
    private bool CopyBackdrop(SKPixmap pixels, List<SKRectI> areas)
    {
        if (_backdrop is not { } backdrop || backdrop.ColorType != pixels.ColorType || backdrop.BytesPerPixel != 4
            || backdrop.Width != pixels.Width || backdrop.Height != pixels.Height)
        {
            return false;
        }

        var from = backdrop.GetPixelSpan();
        var into = pixels.GetPixelSpan();
        var (fromStride, intoStride) = (backdrop.RowBytes, pixels.RowBytes);
        foreach (var area in areas)
        {
            var bytes = area.Width * 4;
            for (var y = area.Top; y < area.Bottom; y++)
                from.Slice(y * fromStride + area.Left * 4, bytes).CopyTo(into.Slice(y * intoStride + area.Left * 4, bytes));
        }

        return true;
    }

    /// <summary>Draws the layer over the front again where its calls changed, or whole when it is new.</summary>
    private void DrawOverlay(SKRectI whole, SKPicture over)
    {
        var fresh = Keep(ref _overlay, ref _overlayCanvas, ref _overlayImage, whole);
        AreasToKeep(_over, whole, fresh || !_overlayShown, DrawLog.ChangesOver);

        // A popup that comes or goes is most of the layer at once, so it is drawn in bands as the screen is.
        using (var pixels = _overlay!.PeekPixels())
            DrawIn(_overlayCanvas!, pixels, _overlayBands, _over, new(over, Clear: true));
        Survey(fresh, whole);
    }

    /// <summary>
    /// Where a kept picture (the backdrop or the layer over the front) must be painted again: all of it when it holds
    /// nothing of the last frame, else where its own calls changed, joined, or all of it where that is the cheaper.
    /// </summary>
    private void AreasToKeep(List<SKRectI> areas, SKRectI whole, bool holdsNothing, Action<DrawLog, DrawLog, List<SKRectI>> changes)
    {
        areas.Clear();
        if (holdsNothing || !_isShown)
            areas.Add(whole);
        else
            changes(_shown, _next, areas);
        if (areas.Count > 0 && !Join(areas, whole))
        {
            areas.Clear();
            areas.Add(whole);
        }
    }

    /// <summary>Tells again, in the squares that the layer's new areas touch, or in all when it is new, what each holds.</summary>
    private void Survey(bool fresh, SKRectI whole)
    {
        _tilesWide = (whole.Width + Tile - 1) / Tile;
        var tilesHigh = (whole.Height + Tile - 1) / Tile;
        if (fresh || _tiles.Length != _tilesWide * tilesHigh)
            _tiles = new Cover[_tilesWide * tilesHigh];

        var changed = false;
        var pixels = _overlay!.GetPixelSpan();
        var stride = _overlay.RowBytes;
        foreach (var area in _over)
        {
            for (var row = area.Top / Tile; row <= (area.Bottom - 1) / Tile; row++)
            {
                for (var column = area.Left / Tile; column <= (area.Right - 1) / Tile; column++)
                {
                    var box = SKRectI.Intersect(SKRectI.Create(column * Tile, row * Tile, Tile, Tile), whole);
                    var cover = CoverOf(pixels, stride, box);
                    changed |= _tiles[row * _tilesWide + column] != cover;
                    _tiles[row * _tilesWide + column] = cover;
                }
            }
        }

        if (!changed && !fresh)
            return;

        Gather(_overlayFilled, cover => cover != Cover.Empty, whole);
        Gather(_overlaySolid, cover => cover == Cover.Solid, whole);
    }

    /// <summary>Makes a region of the squares that pass, a run of them in a row at a time.</summary>
    private void Gather(SKRegion region, Func<Cover, bool> passes, SKRectI whole)
    {
        region.SetEmpty();
        for (var start = 0; start < _tiles.Length;)
        {
            if (!passes(_tiles[start]))
            {
                start++;
                continue;
            }

            var (row, end) = (start / _tilesWide, start + 1);
            while (end < (row + 1) * _tilesWide && passes(_tiles[end]))
                end++;
            var run = SKRectI.Create(start % _tilesWide * Tile, row * Tile, (end - start) * Tile, Tile);
            region.Op(SKRectI.Intersect(run, whole), SKRegionOperation.Union);
            start = end;
        }
    }

    /// <summary>Whether the layer's pixels in a box are all clear, all solid, or neither.</summary>
    private static Cover CoverOf(ReadOnlySpan<byte> pixels, int stride, SKRectI box)
    {
        var (anything, allSolid) = (false, true);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            // The layer holds premultiplied 32-bit pixels, whose alpha is their fourth byte.
            var row = pixels.Slice(y * stride + box.Left * 4, box.Width * 4);
            for (var x = 3; x < row.Length; x += 4)
            {
                anything |= row[x] != 0;
                allSolid &= row[x] == 255;
            }
        }

        return allSolid ? Cover.Solid : anything ? Cover.Mixed : Cover.Empty;
    }

    /// <summary>
    /// Moves the split, once in so many frames that changed, to the earliest call at which the busiest changes began in
    /// them; changes that begin among the first calls drop it. The layer over the front begins at the call that most
    /// often followed those changes, if one did in at least half of the frames.
    /// </summary>
    private void Settle(int busiest, ulong? afterBusiest)
    {
        _lowest = Math.Min(_lowest, busiest >= LeastBehind ? busiest : int.MaxValue);
        if (afterBusiest is { } key)
            _afterBusiest[key] = _afterBusiest.GetValueOrDefault(key) + 1;
        if (++_framesSeen < FramesToSettle)
            return;

        var (most, times) = _afterBusiest.Count == 0 ? default : _afterBusiest.MaxBy(pair => pair.Value);
        Over = times * 2 >= FramesToSettle ? most : null;
        _afterBusiest.Clear();
        (Split, _lowest, _framesSeen) = (_lowest, int.MaxValue, 0);
    }

    /// <summary>Has a backdrop of the screen's size. True when it is new, and holds nothing yet.</summary>
    private bool KeepBackdrop(SKRectI whole) => Keep(ref _backdrop, ref _backdropCanvas, ref _backdropImage, whole);

    /// <summary>Has a kept picture of the screen's size. True when it is new, and holds nothing yet.</summary>
    private static bool Keep(ref SKBitmap? bitmap, ref SKCanvas? canvas, ref SKImage? image, SKRectI whole)
    {
        if (bitmap is not null && bitmap.Width == whole.Width && bitmap.Height == whole.Height)
            return false;

        Drop(ref bitmap, ref canvas, ref image);
        bitmap = new SKBitmap(new SKImageInfo(whole.Width, whole.Height));
        canvas = new SKCanvas(bitmap);

        // The image reads the bitmap's own pixels, so a copy of it always shows what the bitmap holds now.
        using var pixels = bitmap.PeekPixels();
        image = SKImage.FromPixels(pixels);
        return true;
    }

    private void DropBackdrop() => Drop(ref _backdrop, ref _backdropCanvas, ref _backdropImage);

    private void DropOverlay() => Drop(ref _overlay, ref _overlayCanvas, ref _overlayImage);

    private static void Drop(ref SKBitmap? bitmap, ref SKCanvas? canvas, ref SKImage? image)
    {
        image?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
        (image, canvas, bitmap) = (null, null, null);
    }

    private enum Cover : byte
    {
        Empty,
        Mixed,
        Solid,
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Whether the areas make a change large enough to be drawn in bands.</summary>
    internal static bool IsLarge(List<SKRectI> areas, SKPixmap pixels) =>
        areas.Sum(AreaOf) >= (long)pixels.Width * pixels.Height * LeastShareInBands;

    /// <summary>Joins near areas, within the screen. False when drawing all of it would be the cheaper.</summary>
    private bool Join(List<SKRectI> areas, SKRectI whole)
    {
        var (joined, before) = (_joined, _rejoined);
        joined.Count = 0;
        foreach (var area in areas)
        {
            if (SKRectI.Intersect(area, whole) is { IsEmpty: false } inside)
                joined.Add(inside.Left, inside.Top, inside.Right, inside.Bottom);
        }

        // An area that grew may now reach one before it.
        for (var pass = 0; pass < 2; pass++)
        {
            (joined, before) = (before, joined);
            joined.Count = 0;
            for (var i = 0; i < before.Count; i++)
                joined.Add(before.Left[i], before.Top[i], before.Right[i], before.Bottom[i]);
        }

        areas.Clear();
        var total = 0L;
        for (var i = 0; i < joined.Count; i++)
        {
            areas.Add(new SKRectI(joined.Left[i], joined.Top[i], joined.Right[i], joined.Bottom[i]));
            total += joined.Size[i];
        }

        return total <= AreaOf(whole) * MostShareInParts;
    }

    /// <summary>
    /// Areas being joined, in columns of plain numbers. A frame of falling snow brings a few hundred areas, each weighed
    /// against every joined one, so several joined ones are weighed at once.
    /// </summary>
    private sealed class Joining
    {
        // Sizes within a screen fit in an int, and so do the sums that weigh them.
        public readonly int[] Left = new int[MostAreas], Top = new int[MostAreas], Right = new int[MostAreas],
            Bottom = new int[MostAreas], Size = new int[MostAreas];

        public int Count { get; set; }

        /// <summary>Adds an area to the one it wastes least with, if that is little, or else as one of its own.</summary>
        public void Add(int left, int top, int right, int bottom)
        {
            var size = (right - left) * (bottom - top);
            var (best, bestWaste, i) = (-1, int.MaxValue, 0);
            if (Vector.IsHardwareAccelerated)
            {
                var (l, t, r, b, s) = (new Vector<int>(left), new Vector<int>(top), new Vector<int>(right), new Vector<int>(bottom), new Vector<int>(size));
                for (; i <= Count - Vector<int>.Count; i += Vector<int>.Count)
                {
                    var waste = (Vector.Max(new Vector<int>(Right, i), r) - Vector.Min(new Vector<int>(Left, i), l))
                        * (Vector.Max(new Vector<int>(Bottom, i), b) - Vector.Min(new Vector<int>(Top, i), t))
                        - new Vector<int>(Size, i) - s;
                    if (!Vector.LessThanAny(waste, new Vector<int>(bestWaste)))
                        continue;

                    for (var lane = 0; lane < Vector<int>.Count; lane++)
                    {
                        if (waste[lane] < bestWaste)
                            (best, bestWaste) = (i + lane, waste[lane]);
                    }
                }
            }

            for (; i < Count; i++)
            {
                var waste = (Math.Max(Right[i], right) - Math.Min(Left[i], left)) * (Math.Max(Bottom[i], bottom) - Math.Min(Top[i], top))
                    - Size[i] - size;
                if (waste < bestWaste)
                    (best, bestWaste) = (i, waste);
            }

            if (best >= 0 && (bestWaste <= WasteToJoin || Count == MostAreas))
            {
                (Left[best], Top[best]) = (Math.Min(Left[best], left), Math.Min(Top[best], top));
                (Right[best], Bottom[best]) = (Math.Max(Right[best], right), Math.Max(Bottom[best], bottom));
                Size[best] = (Right[best] - Left[best]) * (Bottom[best] - Top[best]);
                return;
            }

            (Left[Count], Top[Count], Right[Count], Bottom[Count], Size[Count]) = (left, top, right, bottom, size);
            Count++;
        }
    }
}

/// <summary>
/// How the areas of a frame are painted: over a copy of <see cref="Under"/> when it is given, else over what the canvas
/// holds, or over nothing when <see cref="Clear"/>; then the picture; then <see cref="Over"/> laid over it, only within
/// <see cref="OverWhere"/> when that is given.
/// </summary>
internal readonly record struct Pass(
    SKPicture Picture, SKImage? Under = null, SKImage? Over = null, bool Clear = false, SKRegion? OverWhere = null)
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Paints into a canvas already clipped to the areas; <paramref name="copy"/> replaces what lies there.</summary>
    public void Paint(SKCanvas canvas, SKPaint copy)
    {
        if (Clear)
            canvas.Clear(SKColors.Transparent);
        if (Under is not null)
            canvas.DrawImage(Under, 0, 0, Exact, copy);
        canvas.DrawPicture(Picture);
        if (Over is not null)
        {
            if (OverWhere is not null)
                canvas.ClipRegion(OverWhere);
            canvas.DrawImage(Over, 0, 0, Exact);
        }
    }
}

