namespace Kettleway.Game.Core;

/// <summary>One restaurant: its stations and ingredients, its number of levels and the keys that open it.</summary>
public sealed class RestaurantData : IConfigRecord
{
    public const int NoUpgrade = -1;

    // A very short record ends the list of restaurants: the shortest before it is read, a slightly longer one after.
    private const int ShortestText = 12;
    private const int ShortestFollowedText = 14;

    public int id;
    public string restaurantName = "Breakfast Cafe";
    public string sceneName = "Restaurant1";
    public int keyRequired = 15;
    public string shopUpgradeProgress = "";
    public int[] levelProgressLock = [];
    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    public int TotalLevels => levelProgressLock.LastOrDefault();

    bool IConfigRecord.IsComplete =>
        TotalLevels > 0 && ingredients.Concat<UpgradeData>(machines).All(upgrade => upgrade.HasEveryLevel);

    /// <summary>Reads "res_config_N" for one number after another, for as long as there is a text.</summary>
    public static RestaurantData[] LoadAll(int firstNumber, Func<string, ConfigText> textOf)
    {
        List<RestaurantData> restaurants = [];
        for (var number = firstNumber; ; number++)
        {
            var config = textOf($"res_config_{number}");

            // Rubbish gives way to the built-in text however short it is, and there is no game without a first restaurant.
            bool EndsList(int length) =>
                number > firstNumber && config.Text?.Length < length && Json.TryParse<RestaurantData>(config.Text, out _);

            if (EndsList(ShortestText) || config.ParseOrNone<RestaurantData>() is not { } restaurant)
                break;

            restaurants.Add(restaurant.BringIntoRange());
            if (EndsList(ShortestFollowedText))
                break;
        }

        return [.. restaurants];
    }

    public IngredientData? GetIngredient(int id) => Array.Find(ingredients, ingredient => ingredient.id == id);

    public MachineData? GetMachine(int id) => Array.Find(machines, machine => machine.id == id);

    /// <summary>An ingredient that this restaurant is known to have.</summary>
    public IngredientData Ingredient(int id) => GetIngredient(id) ?? throw Unlisted("ingredient", id);

    /// <summary>A station that this restaurant is known to have.</summary>
    public MachineData Machine(int id) => GetMachine(id) ?? throw Unlisted("station", id);

    public bool IsMachineId(int id) => GetMachine(id) is not null;

    public string GetIngredientName(int id) => Ingredient(id).ingredientName;

    public int GetCurrentIngredientValue(int id) => Ingredient(id).Gold();

    public int GetUpgradeIngredientValue(int id) => Ingredient(id).GetUpgradedGoldValue();

    public int GetIngredientUpgradeExp(int id) => Ingredient(id).RewardExp();

    public int GetIngredientUpgradeCost(int id) => Ingredient(id).UpgradePrice();

    public string GetMachineName(int id) => Machine(id).machineName;

    public float GetWorkTime(int id) => Machine(id).WorkTime();

    public float GetNextLevelWorkTime(int id) => Machine(id).NextLevelWorkTime();

    public int GetMachineUpgradeExp(int id) => Machine(id).RewardExp();

    public int GetMachineCount(int id) => Machine(id).MachineCount();

    public int GetNextLevelMachineCount(int id) => Machine(id).NextLevelMachineCount();

    public int GetMachineUpgradeCost(int id) => Machine(id).UpgradePrice();

    public int GetRecommendUpgradeId() => UpgradesDue().FirstOrDefault(NoUpgrade);

    public int GetRecommendMachineUpgradeId() => UpgradesDue().FirstOrDefault(IsMachineId, NoUpgrade);

    public int GetRecommendIngredientUpgradeId() => UpgradesDue().FirstOrDefault(due => !IsMachineId(due), NoUpgrade);

    private IEnumerable<int> UpgradesDue()
    {
        var data = DataController.Instance;
        foreach (var entry in shopUpgradeProgress.Split('-'))
        {
            if (IdPair.Parse(entry) is var (upgrade, target)
                && (IsMachineId(upgrade) ? data.GetMachineLevel(upgrade) : data.GetIngredientLevel(upgrade)) < target)
            {
                yield return upgrade;
            }
        }
    }

    /// <summary>
    /// Reads what the game cannot use as the nearest that it can: prices, values, times and copies below 0, and a
    /// checkpoint beyond the restaurant's last level. More copies than a kitchen places leave the rest unused: plates
    /// come in rows of up to five.
    /// </summary>
    private RestaurantData BringIntoRange()
    {
        StoredValues.Within(levelProgressLock, 1, TotalLevels, $"The checkpoints of restaurant {id}");
        foreach (var ingredient in ingredients)
        {
            StoredValues.AtLeast(ingredient.golds, 0, $"The golds of ingredient {ingredient.id}");
            StoredValues.AtLeast(ingredient.upgradePrices, 0, $"The upgrade prices of ingredient {ingredient.id}");
        }

        foreach (var machine in machines)
        {
            StoredValues.AtLeast(machine.machineCounts, 0, $"The copies of station {machine.id}");
            StoredValues.AtLeast(machine.workTimes, 0, $"The work times of station {machine.id}");
            StoredValues.AtLeast(machine.upgradePrices, 0, $"The upgrade prices of station {machine.id}");
        }

        return this;
    }

    private KeyNotFoundException Unlisted(string kind, int unlistedId) => new($"Restaurant {id} has no {kind} {unlistedId}.");
}
