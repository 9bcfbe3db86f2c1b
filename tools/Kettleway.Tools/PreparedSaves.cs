namespace Kettleway.Tools;

/// <summary>Progress that tests and tools give a player without playing for it.</summary>
public static class PreparedSaves
{
    private static IEnumerable<int> GuideIds => OneTimeCheck.Guides;

    /// <summary>Counts the guides as seen, by their kind in <see cref="OneTime"/>. Every quick start begins that way.</summary>
    public static DataController SkipGuides(this DataController data) => data.With(_ => data.GetTutorialData().AddRange(GuideIds));

    /// <summary>Makes these guides due again; without ids, all that <see cref="SkipGuides"/> skips.</summary>
    public static DataController AwaitGuides(this DataController data, params int[] ids) =>
        data.With(_ => data.GetTutorialData().RemoveAll((ids is [] ? GuideIds : ids).Contains));

    /// <summary>Wins every level up to and including this one, each as often as its key takes.</summary>
    public static DataController WinThrough(this DataController data, int restaurant, int level)
    {
        for (var chapter = 1; chapter <= restaurant; chapter++)
        {
            var last = chapter == restaurant ? level : data.GetTotalLevelsPerRestaurant(chapter);
            for (var id = 1; id <= last; id++)
                data.SetLevelState(chapter, id, Math.Max(LevelDataController.Instance.FindLevelData(chapter, id)?.key ?? 1, 1));
        }

        return data;
    }
}
