namespace Kettleway.Game.Core;

/// <summary>What stations and ingredients share: the level that unlocks them and three upgrade levels.</summary>
public abstract class UpgradeData
{
    public const int MaxLevel = 3;

    public int id;

    /// <summary>The upgrade level of a new game.</summary>
    public int level = 1;
    public int unlock = 1;

    /// <summary>By the level that is being left; entry 0 is not used.</summary>
    public int[] upgradePrices = new int[MaxLevel];
    public int[] rewardExps = new int[MaxLevel];

    public bool HasEveryLevel => level is >= 1 and <= MaxLevel && ValuesByLevel.All(values => values.Length >= MaxLevel);

    protected abstract int StoredLevel { get; }

    protected abstract Array[] ValuesByLevel { get; }

    /// <summary>A price that nobody can pay.</summary>
    protected abstract int PriceAtMaxLevel { get; }

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;

    public int UpgradePrice() => StoredLevel >= MaxLevel ? PriceAtMaxLevel : upgradePrices[StoredLevel];

    public int RewardExp() => rewardExps.ElementAtOrDefault(StoredLevel);

    protected T Current<T>(T[] byLevel) => byLevel[StoredLevel - 1];

    protected T Next<T>(T[] byLevel) => byLevel[Math.Min(StoredLevel, MaxLevel - 1)];
}

/// <summary>An ingredient and what it adds to the price of a dish.</summary>
public sealed class IngredientData : UpgradeData
{
    public string ingredientName = "";
    public int[] golds = new int[MaxLevel];

    protected override int StoredLevel => DataController.Instance.GetIngredientLevel(id);

    protected override Array[] ValuesByLevel => [upgradePrices, golds];

    protected override int PriceAtMaxLevel => 1_000_000;

    public int Gold() => Current(golds);

    public int GetUpgradedGoldValue() => Next(golds);
}

/// <summary>A kind of station: how many stand in the kitchen and how long each cooks.</summary>
public sealed class MachineData : UpgradeData
{
    public string machineName = "";
    public int[] machineCounts = [1, 2, 3];
    public float[] workTimes = new float[MaxLevel];

    protected override int StoredLevel => DataController.Instance.GetMachineLevel(id);

    protected override Array[] ValuesByLevel => [upgradePrices, machineCounts, workTimes];

    protected override int PriceAtMaxLevel => 10_000_000;

    public int MachineCount() => Current(machineCounts);

    public int NextLevelMachineCount() => Next(machineCounts);

    public float WorkTime() => Current(workTimes);

    public float NextLevelWorkTime() => Next(workTimes);
}
