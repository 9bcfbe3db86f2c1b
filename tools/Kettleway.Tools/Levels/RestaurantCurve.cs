using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The few choices from which one restaurant's table and all its levels follow.</summary>
public sealed record RestaurantCurve(Recipe Recipe, string Name)
{
    private const int RunLength = 5;
    private const double NoveltyBeat = 0.3;

    private static readonly double[] Beats = [0, 0.3, 0.5, 0.7, 1];

    public int Id => Recipe.Id;

    public int Levels => Recipe.Levels;

    public required Stock[] Ingredients { get; init; }

    public required Equipment[] Stations { get; init; }

    /// <summary>The kinds of the first levels, where their order matters. The rest take turns.</summary>
    public Goal[] Goals { get; init; } = [];

    /// <summary>The last level of each block with a key box, where that is not every fifth.</summary>
    public int[]? Blocks { get; init; }

    /// <summary>The <see cref="Strain.Grade"/> of the first and the last level, where the id should not decide it.</summary>
    public (double First, double Last)? Grades { get; init; }

    /// <summary>Event restaurants have no upgrades and keep their texts apart.</summary>
    public bool IsEvent => Recipe.IsEvent;

    /// <summary>Each restaurant begins and ends harder than the last; the ends draw closer, as hands have a limit.</summary>
    private (double First, double Last) UsualGrades => IsEvent ? (0.3, 0.85) : (0.2 + 0.02 * Id, 0.6 + 0.12 * Math.Sqrt(Id));

    /// <summary>Whether the level is first played in a tutorial scene.</summary>
    public bool HasLesson(int level) => Recipe.Lessons.Any(lesson => lesson.Level == level);

    public int UnlockOf(int ingredientId) =>
        Array.Find(Ingredients, ingredient => ingredient.Id == ingredientId)?.Unlock
        ?? throw new InvalidOperationException($"The curve of restaurant {Id} lacks ingredient {ingredientId}.");

    public int UnlockOf(Equipment station) => station.Makes.Min(ingredient => UnlockOf(ingredient.Id));

    public int[] BlockEnds() => Blocks ?? [.. Enumerable.Range(1, Levels).Where(end => end % RunLength == 0 || end == Levels)];

    public Goal GoalOf(int level)
    {
        if (level <= Goals.Length)
        {
            return Goals[level - 1];
        }

        var goal = Goal.InRotation(level + 4 * Id);
        return BringsNews(level) ? goal with { Condition = ConditionTypes.None } : goal;
    }

    public Strain StrainOf(int level, int stage)
    {
        var (first, last) = Grades ?? UsualGrades;
        var beat = Beats[(level - 1) % RunLength];
        return new Strain(
            double.Lerp(first, last, (level - 1.0) / (Levels - 1)),
            BringsNews(level) ? Math.Min(beat, NoveltyBeat) : beat,
            stage);
    }

    /// <summary>A level with something to learn is gentle and has no condition.</summary>
    private bool BringsNews(int level) => HasLesson(level) || Ingredients.Any(ingredient => ingredient.Unlock == level);
}
