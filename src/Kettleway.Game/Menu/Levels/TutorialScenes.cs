using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Menu;

/// <summary>The levels whose first start plays a tutorial scene: the lessons of the restaurants' recipes.</summary>
public static class TutorialScenes
{
    /// <summary>Every lesson but that of level 1-1, which the first start of the game plays instead.</summary>
    public static IReadOnlyDictionary<(int Chapter, int Level), string> All { get; } = Recipes.All
        .Where(recipe => !recipe.IsEvent)
        .SelectMany(recipe => recipe.LessonScenes, (recipe, each) => (Key: (recipe.Id, each.Lesson.Level), each.Name))
        .Where(each => each.Key != (1, 1))
        .ToDictionary(each => each.Key, each => each.Name);

    public static string? Of(int chapter, int level) => All.GetValueOrDefault((chapter, level));
}
