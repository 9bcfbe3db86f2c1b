namespace Kettleway.Engine.Hosting;

/// <summary>
/// Draws a game's frames onto a surface that keeps its pixels, and draws again only where they change: a screen at rest
/// costs a walk through its scenes, and no pixels.
/// </summary>
public sealed class LastingScreen : IDisposable
{
    // Past so many areas, or so much of the screen, one pass over all of it is the cheaper.
    private const int MostAreas = 64;
    private const float MostShareInParts = 0.6f;

    /// <summary>Two areas that would waste less than this together are drawn as one.</summary>
    private const int WasteToJoin = 48 * 48;

    /// <summary>How many frames that changed decide where the backdrop is cut.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Changes that begin among the first few calls leave too little behind them to be worth keeping.</summary>
    private const int LeastBehind = 8;

    /// <summary>Past so many pixels, the picture is played in bands on several threads at once.</summary>
    internal const long LeastToShare = 64 << 10;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPictureRecorder _recorder = new(), _frontRecorder = new();
    private readonly SKRegion _areas = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRectI> _changed = [], _behind = [], _joined = [];
    private readonly Bands _screenBands, _backdropBands;
    private DrawLog _shown = new(), _next = new();
    private bool _isShown;

    // What the calls behind the split drew, kept so that what moves in front of them is drawn over a copy of it.
    private SKBitmap? _backdrop;
    private SKCanvas? _backdropCanvas;
    private SKImage? _backdropImage;
    private bool _backdropShown;
    private int _lowest = int.MaxValue, _framesSeen;

    /// <param name="threads">How many threads draw a large change at once, in bands, when the pixels are in memory.</param>
    public LastingScreen(int? threads = null)
    {
        _screenBands = new Bands(threads ?? Bands.ForThisMachine);
        _backdropBands = new Bands(threads ?? Bands.ForThisMachine);
    }

    /// <summary>
    /// The first call that is drawn over the backdrop, which keeps the pixels of all calls before it: where the busiest
    /// changes have begun for a while. None until then.
    /// </summary>
    internal int Split { get; private set; } = int.MaxValue;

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
        _next.SplitAt = keepsPixels ? Split : int.MaxValue;
        app.Draw(_recorder.BeginRecording(whole), _next, _frontRecorder.BeginRecording(whole));
        using var behind = _recorder.EndRecording();
        using var front = _frontRecorder.EndRecording();
        _changed.Clear();
        var busiest = _isShown ? DrawLog.Changes(_shown, _next, _changed) : -1;
        if (_isShown && _changed.Count == 0)
        {
            (_shown, _next) = (_next, _shown);
            return _changed;
        }

        Settle(busiest);
        if (!_isShown || !keepsPixels || !Join(_changed, whole))
        {
            _changed.Clear();
            _changed.Add(whole);
        }

        var apart = keepsPixels && _next.FrontFrom < _next.Count;
        if (apart)
        {
            var fresh = KeepBackdrop(whole);
            _behind.Clear();
            if (fresh || !_isShown || !_backdropShown)
                _behind.Add(whole);
            else
                DrawLog.ChangesBehind(_shown, _next, _behind);
            if (_behind.Count > 0 && !Join(_behind, whole))
            {
                _behind.Clear();
                _behind.Add(whole);
            }

            using (var backdrop = _backdrop!.PeekPixels())
                DrawIn(_backdropCanvas!, backdrop, _backdropBands, _behind, behind, null);
            DrawIn(canvas, pixels, _screenBands, _changed, front, _backdropImage);
        }
        else
        {
            DrawIn(canvas, pixels, _screenBands, _changed, behind, null);
        }

        (_shown, _next) = (_next, _shown);
        (_isShown, _backdropShown) = (true, apart);
        return _changed;
    }

    /// <summary>Makes the next frame be drawn whole: the surface no longer holds the last one.</summary>
    public void Forget() => _isShown = false;

    public void Dispose()
    {
        _recorder.Dispose();
        _frontRecorder.Dispose();
        _areas.Dispose();
        _copy.Dispose();
        _screenBands.Dispose();
        _backdropBands.Dispose();
        DropBackdrop();
    }

    /// <summary>
    /// Draws <paramref name="picture"/> in the given areas, over a copy of <paramref name="under"/> there when it is given.
    /// One pass under a clip of all the areas sets each drawing call up once, not once for every area. A large change
    /// in pixels that are in memory is drawn in bands, on several threads at once.
    /// </summary>
    private void DrawIn(SKCanvas canvas, SKPixmap? pixels, Bands bands, List<SKRectI> areas, SKPicture picture, SKImage? under)
    {
        if (areas.Count == 0)
            return;

        _areas.SetEmpty();
        foreach (var area in areas)
            _areas.Op(area, SKRegionOperation.Union);
        if (pixels is not null && areas.Sum(AreaOf) >= LeastToShare && bands.Play(pixels, _areas, picture, under, _copy))
            return;

        canvas.Save();
        canvas.ClipRegion(_areas);
        if (under is not null)
            canvas.DrawImage(under, 0, 0, Exact, _copy);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// Moves the split, once in so many frames that changed, to the earliest call at which the busiest changes began in
    /// them; changes that begin among the first calls drop it.
    /// </summary>
    private void Settle(int busiest)
    {
        _lowest = Math.Min(_lowest, busiest >= LeastBehind ? busiest : int.MaxValue);
        if (++_framesSeen < FramesToSettle)
            return;

        (Split, _lowest, _framesSeen) = (_lowest, int.MaxValue, 0);
    }

    /// <summary>Has a backdrop of the screen's size. True when it is new, and holds nothing yet.</summary>
    private bool KeepBackdrop(SKRectI whole)
    {
        if (_backdrop is not null && _backdrop.Width == whole.Width && _backdrop.Height == whole.Height)
            return false;

        DropBackdrop();
        _backdrop = new SKBitmap(new SKImageInfo(whole.Width, whole.Height));
        _backdropCanvas = new SKCanvas(_backdrop);

        // The image reads the backdrop's own pixels, so a copy of it always shows what the backdrop holds now.
        using var pixels = _backdrop.PeekPixels();
        _backdropImage = SKImage.FromPixels(pixels);
        return true;
    }

    private void DropBackdrop()
    {
        _backdropImage?.Dispose();
        _backdropCanvas?.Dispose();
        _backdrop?.Dispose();
        (_backdropImage, _backdropCanvas, _backdrop) = (null, null, null);
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Joins near areas, within the screen. False when drawing all of it would be the cheaper.</summary>
    private bool Join(List<SKRectI> areas, SKRectI whole)
    {
        _joined.Clear();
        foreach (var area in areas)
        {
            if (SKRectI.Intersect(area, whole) is { IsEmpty: false } inside)
                Add(inside);
        }

        // An area that grew may now reach one before it.
        for (var pass = 0; pass < 2; pass++)
        {
            areas.Clear();
            areas.AddRange(_joined);
            _joined.Clear();
            foreach (var area in areas)
                Add(area);
        }

        areas.Clear();
        areas.AddRange(_joined);
        return _joined.Sum(AreaOf) <= AreaOf(whole) * MostShareInParts;
    }

    private void Add(SKRectI area)
    {
        var (best, bestWaste) = (-1, long.MaxValue);
        for (var i = 0; i < _joined.Count; i++)
        {
            var waste = AreaOf(SKRectI.Union(_joined[i], area)) - AreaOf(_joined[i]) - AreaOf(area);
            if (waste < bestWaste)
                (best, bestWaste) = (i, waste);
        }

        if (best >= 0 && (bestWaste <= WasteToJoin || _joined.Count == MostAreas))
            _joined[best] = SKRectI.Union(_joined[best], area);
        else
            _joined.Add(area);
    }
}
