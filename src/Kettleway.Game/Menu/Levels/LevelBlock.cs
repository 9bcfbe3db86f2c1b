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

    /// <summary>A full block waits for its box to be opened while the key that filled it is new, or its prize untaken.</summary>
    public static LevelBlock Shown(int chapter)
    {
        var block = Reached(chapter);
        var hasNewKey = LevelDataController.Instance.lastestPassedLevel?.IsJustGrantKey() ?? false;
        return block.IsFull && !hasNewKey && !block.IsUnopened(chapter) ? block.Next(chapter) : block;
    }

    /// <summary>
    /// Keeps the box of a block that a win has just filled until it is opened, so that a player who leaves the list, or
    /// the game, first still finds its prize. The last block's box completes the restaurant, which keeps its own record.
    /// </summary>
    public static void NoteFilledBy(LevelData won)
    {
        var block = Reached(won.chapter);
        if (won.IsJustGrantKey() && block.IsFull && block.Next(won.chapter) != block)
            Prefs.SetFlag(MenuKeys.UnopenedKeyBox(won.chapter, block.totalLevels));
    }

    public bool IsUnopened(int chapter) => Prefs.GetFlag(MenuKeys.UnopenedKeyBox(chapter, totalLevels));

    public void NoteOpened(int chapter) => Prefs.Delete(MenuKeys.UnopenedKeyBox(chapter, totalLevels));

    /// <summary>The last block is its own next.</summary>
    public LevelBlock Next(int chapter) => this with { totalLevels = FirstEndFrom(chapter, totalLevels + 1) };

    public override string ToString() => $"{totalKeys}/{totalLevels}";

    private static int FirstEndFrom(int chapter, int level)
    {
        var ends = DataController.Instance.GetLevelProgressUnlock(chapter);
        return ends.FirstOrDefault(end => end >= level, ends.LastOrDefault());
    }
}
