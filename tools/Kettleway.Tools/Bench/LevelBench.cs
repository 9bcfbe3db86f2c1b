namespace Kettleway.Tools;

/// <summary>What a level costs when every seat is taken and nothing is drawn.</summary>
public static class LevelBench
{
    private const int Frames = 3000;

    public static IEnumerable<Figure> FourCustomers()
    {
        var level = new MadeLevel { Wave = "333_333_333_333", Limit = (LimitTypes.Customers, 4), Patience = 100_000 };
        using var game = TestGame.InLevel(level).Run(30);
        yield return new Figure("level step, ms", Figure.Cost(Frames, () => game.Step()).Milliseconds, 0.1);

        // Now and then a customer looks around, which starts an animation. No other frame may allocate.
        var allocating = Enumerable.Range(0, Frames).Count(_ => Allocates(game));
        yield return new Figure("level steps that allocate, percent", 100.0 * allocating / Frames, 3);
    }

    private static bool Allocates(TestGame game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        return GC.GetAllocatedBytesForCurrentThread() > before;
    }
}
