/*
 * Answers questions about the kitchen's stations and ingredients by joining two sources: the
 * levels reached come from gameData, while names, times, values and prices come from the
 * restaurant that currentChapter selects. The work time and the dish value are then adjusted to
 * the player's tier, so a struggling player cooks faster and is paid more. The lists of upgrades
 * are measured against Gold. currentChapter has to match a loaded restaurant before anything that
 * goes through CurrentRestaurant is called.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private const float EasierWorkTime = 0.7f;
    private const float HarderWorkTime = 1.15f;
    private const float EasierFoodValue = 1.5f;

    /// <summary>
    /// Looked up again at each use, so a change of currentChapter takes effect at once. That field
    /// starts at -1, and an id without a restaurant throws here rather than passing null on.
    /// </summary>
    public RestaurantData CurrentRestaurant =>
        GetRestaurantById(currentChapter) ?? throw new InvalidOperationException($"There is no restaurant {currentChapter}.");

    private static int Tier => PlayerClassifyController.Instance.GetPlayerTier();

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    public void SetMachineLevel(int machineId, int level) => gameData.SetMachineState(machineId, level);

    public bool IsMachineUnlocked(int machineId, int currentLevel) =>
        CurrentRestaurant.Machine(machineId).IsUnlocked(ProgressIn(currentChapter).UnlockLevel(currentLevel));

    public string GetMachineName(int machineId) => CurrentRestaurant.GetMachineName(machineId);

    /// <summary>
    /// The switch binds tighter than the multiplication: it turns the tier into a factor, and the
    /// restaurant's time is multiplied by that. A time of 10 becomes about 7 on the easier tier and
    /// 11.5 on the harder one. With ignoreNoobMode the factor is 1.
    /// </summary>
    public float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        CurrentRestaurant.GetWorkTime(machineId) * (ignoreNoobMode ? PlayerTiers.Normal : Tier) switch
        {
            PlayerTiers.Easier => EasierWorkTime,
            PlayerTiers.Harder => HarderWorkTime,
            _ => 1,
        };

    public float GetMachineNextLevelWorkTime(int machineId) => CurrentRestaurant.GetNextLevelWorkTime(machineId);

    public int GetMachineCount(int machineId) => CurrentRestaurant.GetMachineCount(machineId);

    public int GetNextLevelMachineCount(int machineId) => CurrentRestaurant.GetNextLevelMachineCount(machineId);

    public int GetMachineUpgradeCost(int machineId) => CurrentRestaurant.GetMachineUpgradeCost(machineId);

    public int GetMachineUpgradeExp(int machineId) => CurrentRestaurant.GetMachineUpgradeExp(machineId);

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientState(ingredientId);

    public void SetIngredientLevel(int ingredientId, int level) => gameData.SetIngredientState(ingredientId, level);

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        CurrentRestaurant.Ingredient(ingredientId).IsUnlocked(ProgressIn(currentChapter).UnlockLevel(currentLevel));

    public string GetIngredientName(int ingredientId) => CurrentRestaurant.GetIngredientName(ingredientId);

    public int GetIngredientValue(int ingredientId) => CurrentRestaurant.GetCurrentIngredientValue(ingredientId);

    public int GetIngredientUpgradeValue(int ingredientId) => CurrentRestaurant.GetUpgradeIngredientValue(ingredientId);

    public int GetIngredientUpgradeCost(int ingredientId) => CurrentRestaurant.GetIngredientUpgradeCost(ingredientId);

    public int GetIngredientRewardExp(int ingredientId) => CurrentRestaurant.GetIngredientUpgradeExp(ingredientId);

    /// <summary>What a customer pays for the dish made of these ingredients.</summary>
    public int GetFoodValue(IEnumerable<int> ingredientIds)
    {
        // An ingredient listed twice is counted twice, and an empty list is worth 0. The cast
        // below drops the fraction, so ingredients worth 15 sell for 22 on the easier tier.
        var value = ingredientIds.Sum(GetIngredientValue);
        return Tier == PlayerTiers.Easier ? (int)(value * EasierFoodValue) : value;
    }

    public List<int> GetAllUpgradeableMachines() => Affordable(CurrentRestaurant.machines);

    public List<int> GetAllUpgradeableIngredients() => Affordable(CurrentRestaurant.ingredients);

    public int GetRecommendUpgradeId() => CurrentRestaurant.GetRecommendUpgradeId();

    public int GetRecommendMachineUpgradeId() => CurrentRestaurant.GetRecommendMachineUpgradeId();

    public int GetRecommendIngredientUpgradeId() => CurrentRestaurant.GetRecommendIngredientUpgradeId();

    /// <summary>
    /// A price equal to the gold still counts as affordable.
    /// </summary>
    private List<int> Affordable(IEnumerable<UpgradeData> upgrades) =>
        [.. upgrades.Where(upgrade => upgrade.UpgradePrice() <= Gold).Select(upgrade => upgrade.id)];
}
