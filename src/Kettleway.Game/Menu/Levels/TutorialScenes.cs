namespace Kettleway.Game.Menu;

/// <summary>The levels whose first start plays a tutorial scene. Scene numbers are not restaurant ids.</summary>
public static class TutorialScenes
{
    private static readonly (int Chapter, int Scene, (int Level, int Variant)[] Lessons)[] Restaurants =
    [
        (1, 19, [(8, 2), (10, 3), (13, 4)]),
        (2, 16, [(1, 1), (5, 2)]),
        (3, 17, [(1, 1), (16, 2)]),
        (4, 18, [(1, 1), (21, 2)]),
        (5, 7, [(1, 1), (5, 2), (15, 3)]),
        (6, 8, [(1, 1), (5, 2), (15, 4)]),
        (7, 9, [(1, 1), (8, 2), (30, 3)]),
        (8, 10, [(1, 1), (5, 2)]),
        (9, 2, [(1, 1), (3, 2)]),
        (10, 3, [(1, 1), (5, 2), (11, 3)]),
        (11, 4, [(1, 1), (3, 2)]),
        (12, 5, [(1, 1), (8, 2)]),
        (13, 6, [(1, 1)]),
        (14, 11, [(1, 1), (3, 2)]),
        (15, 12, [(1, 1), (5, 2), (18, 3)]),
        (16, 13, [(1, 1)]),
        (17, 14, [(1, 1)]),
    ];

    public static IReadOnlyDictionary<(int Chapter, int Level), string> All { get; } = Restaurants
        .SelectMany(r => r.Lessons, (r, lesson) => ((r.Chapter, lesson.Level), $"Restaurant{r.Scene}_{lesson.Variant}"))
        .ToDictionary();

    public static string? Of(int chapter, int level) => All.GetValueOrDefault((chapter, level));

    /// <summary>Saved games hold these ids, so levels 1-13 and 11-3 go on sharing theirs.</summary>
    public static int IdOf(int chapter, int level) => int.Parse($"1111{chapter}{level}", CultureInfo.InvariantCulture);
}
