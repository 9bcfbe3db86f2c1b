namespace Kettleway.Tools;

/// <summary>What a level costs when every seat is taken and nothing is drawn.</summary>
public static class LevelBench
{
    public static IEnumerable<Figure> FourCustomers()
    {
        var level = new MadeLevel { Wave = "333_333_333_333", DishMix = "", Limit = (LimitTypes.Customers, 4), Patience = 1000 };
        using var game = TestGame.InLevel(level).Run(30);

        // A tap puts the hint hand away. A frame in which a customer changes pose spawns a track, so the median frame counts.
        var frames = Enumerable.Range(0, 3000).Select(_ => Figure.Cost(1, () => game.Step())).ToList();
        yield return new Figure("level step, ms", frames.Average(frame => frame.Milliseconds), 0.1);
        yield return new Figure("level step, bytes in the median frame", frames.Select(frame => frame.Bytes).Order().ElementAt(1500), 0);
    }
}
