using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The few choices from which one restaurant's table and all its levels follow.</summary>
public sealed record RestaurantCurve(Recipe Recipe, string Name)
{
    private const int RunLength = 5;
    private const double NoveltyBeat = 0.3;

    private static readonly double[] Beats = [0, 0.3, 0.5, 0.7, 1];

    public int Id => Recipe.Id;

    /// <summary>Set for event restaurants only: the game fixes the others' numbers of levels.</summary>
    public int Levels { get; init; } = DataController.countLevelChap.ElementAtOrDefault(Recipe.Id);

    public required Stock[] Ingredients { get; init; }

    public required Equipment[] Stations { get; init; }

    /// <summary>The levels that are first played in a tutorial scene. They have no condition.</summary>
    public int[] Lessons { get; init; } = [];

    /// <summary>The kinds of the first levels, where their order matters. The rest take turns.</summary>
    public Goal[] Goals { get; init; } = [];

    /// <summary>The last level of each block with a key box, where that is not every fifth.</summary>
    public int[]? Blocks { get; init; }

    /// <summary>The <see cref="Strain.Grade"/> of the first and the last level, where the id should not decide it.</summary>
    public (double First, double Last)? Grades { get; init; }

    /// <summary>Event restaurants have no upgrades and keep their texts apart.</summary>
    public bool IsEvent => Recipe.IsEvent;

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
        return Lessons.Contains(level) || IsNovel(level) ? goal with { Condition = ConditionTypes.None } : goal;
    }

    public Strain StrainOf(int level, int stage)
    {
        var (first, last) = Grades ?? (IsEvent ? (0.3, 0.7) : (Math.Min(0.2 + 0.02 * Id, 0.45), Math.Min(0.68 + 0.04 * Id, 1)));
        var beat = Beats[(level - 1) % RunLength];
        return new Strain(
            double.Lerp(first, last, (level - 1.0) / (Levels - 1)),
            Lessons.Contains(level) || IsNovel(level) ? Math.Min(beat, NoveltyBeat) : beat,
            stage);
    }

    private bool IsNovel(int level) => Ingredients.Any(ingredient => ingredient.Unlock == level);
}
