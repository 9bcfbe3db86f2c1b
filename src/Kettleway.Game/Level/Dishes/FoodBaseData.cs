using Kettleway.Game.Events;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Level;

/// <summary>A dish's id and the ingredients it is made of.</summary>
public sealed record FoodBaseData(int foodId, int[] ingredientIds)
{
    /// <summary>Whether every ingredient is unlocked in the level being played.</summary>
    public bool IsUnlocked(bool isEvent) => ingredientIds.All(new KitchenTables(isEvent).IsIngredientUnlocked);
}
