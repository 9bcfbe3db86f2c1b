namespace Kettleway.Engine.Drawing;

/// <summary>
/// Keeps the pixels of dropped rasters from piling up. They are native memory, which a collection of the whole heap frees
/// once nothing holds their raster; the managed heap is small, so without a word the collector would seldom see a
/// reason to look. Told of every raster one by one, the runtime collects the whole heap, blocking every thread, each
/// time a few megabytes of them are made, even while all are still in use: at the start, that is several collections in
/// the frames that meet a new scene. So the pixels are counted here instead, and once a good many have been made since
/// the last collection of the whole heap, one is asked for in the background, while the frames go on.
/// </summary>
internal sealed class RasterMemory(long budget, Func<int> wholeCollections, Action collect)
{
    /// <summary>Pixels made since the last collection of the whole heap that are worth one: a few full screens.</summary>
    public const long Budget = 48 << 20;

    private readonly Lock _lock = new();
    private long _made;
    private int _collections = -1;

    public static RasterMemory Shared { get; } = new(Budget, static () => GC.CollectionCount(GC.MaxGeneration),
        static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));

    /// <summary>Counts the pixels of a new raster, and asks for a collection when they have reached the budget.</summary>
    public void Made(long bytes)
    {
        lock (_lock)
        {
            var collections = wholeCollections();
            if (collections != _collections)
                (_made, _collections) = (0, collections);

            _made += bytes;
            if (_made < budget)
                return;

            // Asked once for what has been made so far: what comes while it runs counts toward the next.
            _made = 0;
        }

        collect();
    }
}
