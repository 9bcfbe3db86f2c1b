namespace Kettleway.Tools;

/// <summary>The gold that a player earns who wins each level as often as its key asks, at a human pace and no faster.</summary>
public static class Earnings
{
    private const int GoldPerHeart = 10;
    private const int GoldPerDish = 5;

    /// <summary>
    /// What a player earns beyond the targets, who serves nearly every customer and keeps a few combos. Tapping once a
    /// second through the first two restaurants earns 1.58 and 1.37 times their targets after the third level.
    /// </summary>
    private const double HumanPace = 1.4;

    /// <summary>The levels that first teach the game may be won only just, so they pay their targets and no more.</summary>
    private const int LearningLevels = 3;

    public static int Before(int level, IEnumerable<LevelData> levels) => levels.Where(won => won.id < level).Sum(OfWins);

    private static int OfWins(LevelData level) => (int)(Targets(level) * (level.id <= LearningLevels ? 1 : HumanPace));

    /// <summary>The gold of the stages that are won until the level gives its key, each with its target just met.</summary>
    private static int Targets(LevelData level) =>
        Enumerable.Range(0, Math.Clamp(level.key, 1, LevelData.Stages)).Sum(stage => level.objective[stage] * level.objectiveType[stage] switch
        {
            ObjectiveTypes.Hearts => GoldPerHeart,
            ObjectiveTypes.Dishes => GoldPerDish,
            _ => 1,
        });
}
