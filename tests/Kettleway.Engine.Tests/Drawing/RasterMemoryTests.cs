/*
 * Checks when RasterMemory asks for a garbage collection, with a counter and a callback standing
 * in for the collector.
 */
using Kettleway.Engine.Drawing;

namespace Kettleway.Engine.Tests;

public sealed class RasterMemoryTests
{
    [Fact]
    public void A_collection_is_asked_for_once_per_budget_of_pixels_made_since_the_last()
    {
        var (collections, asked) = (0, 0);
        var memory = new RasterMemory(100, () => collections, () => asked++);

        memory.Made(60);
        Assert.Equal(0, asked);
        // 60 + 40 reaches the budget of 100 exactly, which is enough to ask.
        memory.Made(40);
        Assert.Equal(1, asked);

        // What was made before a collection that came meanwhile, asked for or not, is not counted again.
        memory.Made(90);
        collections++;
        // The count restarts at 90 here; carried on, it would be 180 and ask too early.
        memory.Made(90);
        Assert.Equal(1, asked);
        memory.Made(10);
        Assert.Equal(2, asked);
    }

    [Fact]
    public void Rasters_made_on_many_threads_at_once_ask_for_one_collection_for_each_budget()
    {
        var asked = 0;
        var memory = new RasterMemory(1000, () => 0, () => Interlocked.Increment(ref asked));
        // 10,000 / 1,000 gives 10; a lost addition or a doubled request would change it.
        Parallel.For(0, 10_000, _ => memory.Made(1));
        Assert.Equal(10, asked);
    }
}
