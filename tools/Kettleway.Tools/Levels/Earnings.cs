namespace Kettleway.Tools;

/// <summary>The gold that a player is sure of: each level won once, with its target just met and no combo.</summary>
public static class Earnings
{
    private const int GoldPerHeart = 10;
    private const int GoldPerDish = 5;

    public static int Before(int level, IEnumerable<LevelData> levels) => levels.Where(won => won.id < level).Sum(OfFirstWin);

    private static int OfFirstWin(LevelData level) => level.objective[0] * level.objectiveType[0] switch
    {
        ObjectiveTypes.Hearts => GoldPerHeart,
        ObjectiveTypes.Dishes => GoldPerDish,
        _ => 1,
    };
}
