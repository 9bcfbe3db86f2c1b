namespace Kettleway.Game.Core;

/// <summary>Carries the chosen level and boosters into the kitchen, and the result back to the menu.</summary>
public sealed class LevelDataController : Component
{
    /// <summary>What a key box can give.</summary>
    public readonly int[] itemArray =
    [
        ItemIds.NoBurn, ItemIds.DoubleCoins, ItemIds.InstantCook, ItemIds.AutoServe, ItemIds.ExtraCustomers,
        ItemIds.ExtraTime, ItemIds.SecondChance, ItemIds.Pudding, ItemIds.IceCream,
    ];

    /// <summary>The boosters chosen for the next level.</summary>
    public readonly List<int> items = [];

    public PlayedLevelData? playedLevelData;
    public LevelData currentLevel = new();
    public LevelData? lastestLoseLevel;
    public int collectedGold;

    private readonly Dictionary<(int Chapter, int Id), LevelData?> levelsData = [];

    public static LevelDataController Instance => App.Current.Require<LevelDataController>();

    /// <summary>The level just won, handed over to the menu. It stays known after its reward has been collected.</summary>
    public LevelData? lastestPassedLevel { get; set => (field, IsRewardCollected) = (value, false); }

    public bool IsRewardCollected { get; set; }

    private static RemoteConfigController Config => RemoteConfigController.Instance;

    /// <summary>Makes a fresh copy of the level the current one. One without a text has no waves.</summary>
    public void LoadLevel(int chapter, int levelId) =>
        currentLevel = Read(chapter, levelId) ?? new LevelData { chapter = chapter, id = levelId };

    /// <summary>A level that is known to exist.</summary>
    public LevelData GetLevelData(int chapter, int levelId) =>
        FindLevelData(chapter, levelId) ?? throw new KeyNotFoundException($"There is no text \"{KeyOf(chapter, levelId)}\".");

    public LevelData? FindLevelData(int chapter, int levelId)
    {
        if (!levelsData.TryGetValue((chapter, levelId), out var level))
            levelsData[(chapter, levelId)] = level = Read(chapter, levelId);

        return level;
    }

    /// <summary>
    /// Reads every level of the restaurants as <see cref="FindLevelData"/> would. It changes nothing, so the start reads
    /// them on another thread, and <see cref="TakeLevels"/> keeps them.
    /// </summary>
    public static IReadOnlyDictionary<(int Chapter, int Id), LevelData?> ReadLevels(IEnumerable<RestaurantData> restaurants) =>
        restaurants.SelectMany(restaurant => Enumerable.Range(1, Math.Max(restaurant.TotalLevels, 0)), (restaurant, id) => (Chapter: restaurant.id, Id: id))
            .Distinct()
            .ToDictionary(key => key, key => Read(key.Chapter, key.Id));

    /// <summary>Keeps levels read ahead; one that has been read here already stays as it is.</summary>
    public void TakeLevels(IReadOnlyDictionary<(int Chapter, int Id), LevelData?> read)
    {
        foreach (var (key, level) in read)
            levelsData.TryAdd(key, level);
    }

    public LevelData GetEventLevelData(int chapter, int levelId) =>
        Config.GetEventLevelData(KeyOf(chapter, levelId)).Parse<LevelData>();

    public LevelData[] LoadAllLevels() => ReadFolder(RemoteConfigController.LevelsFolder);

    public LevelData[] LoadAllEventsLevels() => ReadFolder(RemoteConfigController.EventLevelsFolder);

    public void AddItem(int id) => items.Add(id);

    public void RemoveItem(int id) => items.Remove(id);

    public bool CheckItemActive(int id) => items.Contains(id);

    public void ConsumeItems() => items.Clear();

    /// <summary>The booster that helps most in the current level, or 0.</summary>
    public int GetRecommendItemId()
    {
        var data = DataController.Instance;
        if (currentLevel.ObjectiveType() == ObjectiveTypes.Gold && data.IsItemUnlocked(ItemIds.DoubleCoins))
            return ItemIds.DoubleCoins;

        var forbidsBurning = currentLevel.ConditionType() == ConditionTypes.NoBurning;
        return forbidsBurning && data.IsItemUnlocked(ItemIds.NoBurn) ? ItemIds.NoBurn : 0;
    }

    public int GetItemRandom() => Chance.Pick(itemArray);

    protected override void OnCreated() => App.Current.TryRegister(this);

    private static string KeyOf(int chapter, int levelId) => $"level_{chapter}_{levelId}";

    private static LevelData? Read(int chapter, int levelId)
    {
        var level = Config.GetLevelData(KeyOf(chapter, levelId)).ParseOrNone<LevelData>();
        if (level is null)
            Log.Info(KeyOf(chapter, levelId));

        return level;
    }

    private static LevelData[] ReadFolder(string folder) =>
        [.. Content.NamesIn(folder.TrimEnd('/')).Select(Content.Text).OfType<string>().Select(Json.Parse<LevelData>)];
}
