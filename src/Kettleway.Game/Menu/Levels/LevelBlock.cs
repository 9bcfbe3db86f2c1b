namespace Kettleway.Game.Menu;

/// <summary>How many levels a restaurant shows, from the first on, and how many of their keys are won.</summary>
public readonly record struct LevelBlock(int totalLevels, int totalKeys)
{
    public bool IsFull => totalKeys >= totalLevels;

    /// <summary>The block of the highest level won.</summary>
    public static LevelBlock Reached(int chapter)
    {
        var highest = DataController.Instance.GetHighestLevel(chapter);
        var end = FirstEndFrom(chapter, highest);
        var levels = Enumerable.Range(1, end).Select(level => LevelDataController.Instance.GetLevelData(chapter, level));
        return new(end, levels.Count(level => level.IsKeyGranted()));
    }

    /// <summary>A full block waits for its box to be opened only while the key that filled it is new.</summary>
    public static LevelBlock Shown(int chapter)
    {
        var block = Reached(chapter);
        var hasNewKey = LevelDataController.Instance.lastestPassedLevel?.IsJustGrantKey() ?? false;
        return block.IsFull && !hasNewKey ? block.Next(chapter) : block;
    }

    /// <summary>The last block is its own next.</summary>
    public LevelBlock Next(int chapter) => this with { totalLevels = FirstEndFrom(chapter, totalLevels + 1) };

    public override string ToString() => $"{totalKeys}/{totalLevels}";

    private static int FirstEndFrom(int chapter, int level)
    {
        var ends = DataController.Instance.GetLevelProgressUnlock(chapter);
        return ends.FirstOrDefault(end => end >= level, ends.LastOrDefault());
    }
}
