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

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKRegion _areas = new();
    private readonly List<SKRectI> _changed = [];
    private readonly List<SKRectI> _joined = [];
    private DrawLog _shown = new(), _next = new();
    private bool _isShown;

    /// <summary>
    /// Draws the next frame onto <paramref name="canvas"/>, which must still hold the one drawn before, unless
    /// <paramref name="keepsPixels"/> is false or <see cref="Forget"/> was called since.
    /// </summary>
    /// <returns>Where the pixels may have changed: none when the frame looks as the one before.</returns>
    public IReadOnlyList<SKRectI> Draw(App app, SKCanvas canvas, bool keepsPixels = true)
    {
        var whole = canvas.DeviceClipBounds;
        app.Draw(_recorder.BeginRecording(whole), _next);
        using var picture = _recorder.EndRecording();
        _changed.Clear();
        if (_isShown)
            DrawLog.Changes(_shown, _next, _changed);
        (_shown, _next) = (_next, _shown);
        if (_isShown && _changed.Count == 0)
            return _changed;

        if (!_isShown || !keepsPixels || !Join(_changed, whole))
        {
            _changed.Clear();
            _changed.Add(whole);
        }

        // One pass under a clip of all the areas sets each drawing call up once, not once for every area.
        _areas.SetEmpty();
        foreach (var area in _changed)
            _areas.Op(area, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(_areas);
        canvas.DrawPicture(picture);
        canvas.Restore();

        _isShown = true;
        return _changed;
    }

    /// <summary>Makes the next frame be drawn whole: the surface no longer holds the last one.</summary>
    public void Forget() => _isShown = false;

    public void Dispose()
    {
        _recorder.Dispose();
        _areas.Dispose();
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
