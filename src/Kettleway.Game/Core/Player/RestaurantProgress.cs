namespace Kettleway.Game.Core;

/// <summary>How far one record has come in one restaurant, of the main game or of an event.</summary>
public readonly record struct RestaurantProgress(GameData Record, int Chapter, int TotalLevels)
{
    public IEnumerable<int> Levels => Enumerable.Range(1, Math.Max(TotalLevels, 0));

    public int HighestLevel => Levels.Reverse().FirstOrDefault(IsWon, 1);

    /// <summary>The first level with no more stars than the last: a finished restaurant starts its next round.</summary>
    public int NextLevel => Levels.FirstOrDefault(IsNoFurtherThanTheLast, 1);

    /// <summary>The level that stations and ingredients unlock by. The menu, playing none, passes -1.</summary>
    public int UnlockLevel(int currentLevel)
    {
        var highest = HighestLevel;
        var isReplaying = highest >= NextLevel && highest > 1;
        return Math.Max(isReplaying ? TotalLevels + 1 : highest, currentLevel);
    }

    private bool IsWon(int level) => Stars(level) > 0;

    private bool IsNoFurtherThanTheLast(int level) => Stars(level) <= Stars(TotalLevels);

    private int Stars(int level) => Record.GetLevelState(Chapter, level);
}
