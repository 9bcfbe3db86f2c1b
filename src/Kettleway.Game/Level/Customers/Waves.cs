namespace Kettleway.Game.Level;

/// <summary>Picks the wave that a level sends, as one text of dish sizes per customer.</summary>
public static class Waves
{
    public static string[] CustomersOf(LevelData level, bool isTut)
    {
        if (level.waves.Length < 2 * LevelData.Stages)
            return level.GetCurrentWave().Split('_');

        // The second set of waves is for players who come back when more of the kitchen is open.
        var isReturning = DataController.Instance.GetHighestLevel(level.chapter) >= LevelThatOpensMore(level);
        var customers = level.waves[level.Stage + (isReturning ? LevelData.Stages : 0)].Split('_');
        return isTut ? [.. customers.SkipLast(PlacedByTutorial(level))] : customers;
    }

    private static int LevelThatOpensMore(LevelData level) => level.chapter == 1 ? 5 : 12;

    private static int PlacedByTutorial(LevelData level) => level is { chapter: 1, id: 13 } ? 2 : 1;
}
