using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>The line of a station or a set of plates in a curve. It unlocks with the first ingredient that it makes.</summary>
/// <param name="Seconds">Its work time before any upgrade; 0 for plates.</param>
/// <param name="Makes">The ingredients that it cooks or, for plates, the base that lies on them.</param>
public sealed record Equipment(Station Station, float Seconds, params Ingredient[] Makes)
{
    private const float SavedPerUpgrade = 0.18f;

    public int Id => Station.Id;

    /// <summary>Its copies or plates at each upgrade level.</summary>
    public int[] Counts { get; init; } = [1, 2, 3];

    /// <summary>
    /// What it adds to a dish's taps: mostly one, to take the food off it. None where that tap serves the customer or is not
    /// needed, and one less where the station also fills itself.
    /// </summary>
    public int ExtraTaps { get; init; } = 1;

    public bool IsUsedFor(int[] dish) => Makes.Any(ingredient => dish.Contains(ingredient.Id));

    public float SecondsAt(int upgradeLevel) => MathF.Round(2 * Seconds * (1 - SavedPerUpgrade * (upgradeLevel - 1))) / 2;
}
