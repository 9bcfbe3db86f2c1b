/*
 * Answers a kitchen's questions about ingredients and machines. Values, names, work times, counts
 * and unlocking come from the table of the restaurant in currentChapter, while upgrade levels come
 * from gameData.
 */
namespace Kettleway.Game.Events;

// What a kitchen asks while an event level is played. Values, times and counts follow the main save, and no tier applies.
public sealed partial class EventDataController
{
    /// <summary>
    /// Set currentChapter first: it starts at -1, and a chapter with no loaded restaurant throws.
    /// </summary>
    public RestaurantData CurrentRestaurant => Restaurant(currentChapter);

    public int GetIngredientValue(int ingredientId) => CurrentRestaurant.GetCurrentIngredientValue(ingredientId);

    /// <summary>
    /// An id that occurs twice is paid twice, and no ingredients give 0.
    /// </summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds) => ingredientIds.Sum(GetIngredientValue);

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        IsUnlocked(CurrentRestaurant.Ingredient(ingredientId), currentLevel);

    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        IsUnlocked(CurrentRestaurant.Machine(machineId), currentLevel);

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientState(ingredientId);

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    /// <summary>
    /// Writes the whole event save at once, so the level does not wait for quitting.
    /// </summary>
    public void SetMachineLevel(int machineId, int level)
    {
        gameData.SetMachineState(machineId, level);
        SaveData();
    }

    public float GetMachineWorkTime(int machineId) => CurrentRestaurant.GetWorkTime(machineId);

    public int GetMachineCount(int machineId) => CurrentRestaurant.GetMachineCount(machineId);

    public string GetIngredientName(int ingredientId) => CurrentRestaurant.GetIngredientName(ingredientId);

    public string GetMachineName(int machineId) => CurrentRestaurant.GetMachineName(machineId);

    /// <summary>
    /// The level is first converted by the restaurant's progress, since the upgrade is compared
    /// with UnlockLevel's result and not with currentLevel itself.
    /// </summary>
    private bool IsUnlocked(UpgradeData upgrade, int currentLevel) =>
        upgrade.IsUnlocked(ProgressIn(currentChapter).UnlockLevel(currentLevel));
}
