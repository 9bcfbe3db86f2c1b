using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>A dish's id and the ingredients it is made of.</summary>
public sealed record FoodBaseData(int foodId, int[] ingredientIds)
{
    /// <summary>Whether every ingredient is unlocked in the level being played.</summary>
    public bool IsUnlocked(bool isEvent)
    {
        var level = LevelDataController.Instance.currentLevel.id;
        return ingredientIds.All(id => isEvent
            ? EventDataController.Instance.IsIngredientUnlocked(id, level)
            : DataController.Instance.IsIngredientUnlocked(id, level));
    }
}
