using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>An ingredient's line in a curve.</summary>
/// <param name="Gold">What it adds to the price of a dish before any upgrade.</param>
/// <param name="Unlock">The level that brings it in.</param>
public sealed record Stock(Ingredient Ingredient, int Gold, int Unlock = 1)
{
    private const double GainPerUpgrade = 0.3;

    public int Id => Ingredient.Id;

    public int GoldAt(int upgradeLevel) => Gold + (upgradeLevel - 1) * Math.Max(1, (int)Math.Round(Gold * GainPerUpgrade));
}
