namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private const int LevelsOfUnknownRestaurant = 10;

    public RestaurantData? GetRestaurantById(int id) => Array.Find(restaurantDatas, restaurant => restaurant.id == id);

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public int[] GetLevelProgressUnlock(int chapter) => GetRestaurantById(chapter)?.levelProgressLock ?? [];

    public int GetTotalLevelsPerRestaurant(int chapter) => GetRestaurantById(chapter)?.TotalLevels ?? LevelsOfUnknownRestaurant;

    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    public bool HasWon(int chapter, int levelId) => GetLevelState(chapter, levelId) > 0;

    public void SetLevelState(int chapter, int levelId, int value) => gameData.SetLevelState(chapter, levelId, value);

    public int GetHighestLevel(int chapter) => ProgressIn(chapter).HighestLevel;

    public int GetNextLevel(int chapter) => ProgressIn(chapter).NextLevel;

    /// <summary>The first level that still has its key to give; when there is none, the next to play.</summary>
    public int GetFocusKeyLevel(int chapter) =>
        ProgressIn(chapter).Levels.FirstOrDefault(level => !IsKeyGranted(chapter, level), GetNextLevel(chapter));

    public int GetRestaurantKeyGranted(int chapterId) => ProgressIn(chapterId).Levels.Count(n => IsKeyGranted(chapterId, n));

    public int GetTotalKeyGranted() => restaurantDatas.Sum(restaurant => GetRestaurantKeyGranted(restaurant.id));

    public bool IsRestaurantUnlocked(int id) => IsOpenedBy(GetTotalKeyGranted(), id);

    public int GetHighestRestaurant() => UnlockedFlags(MAX_RESTAURANT).Count(isUnlocked => isUnlocked);

    public int GetHighestRes() => UnlockedFlags(restaurantDatas.Length).Count(isUnlocked => isUnlocked);

    /// <summary>The player's progress as one level number, counted through all restaurants.</summary>
    public int GetMaxPassedLevelToInt()
    {
        var chapter = Math.Max(UnlockedFlags(MAX_RESTAURANT).TakeWhile(isUnlocked => isUnlocked).Count(), 1);
        var level = LevelChange(chapter, GetHighestLevel(chapter));
        var hasOnlyOpenedTheSecond = level == LevelChange(2, 1) && !HasWon(2, 1);
        return hasOnlyOpenedTheSecond ? level - 1 : level;
    }

    /// <summary>A level's number counted through all restaurants; 0 for the levels of events.</summary>
    public int LevelChange(int chapter, int id) => chapter > countLevelChap.Count ? 0 : id + countLevelChap.Take(chapter).Sum();

    public bool HasRestaurantRewarded(int chapterId)
    {
        if (Prefs.GetFlag(PrefKeys.LegacyRestaurantReward(chapterId)))
            gameData.SetRestaurantRewarded(chapterId);

        return gameData.HasRestaurantRewarded(chapterId);
    }

    /// <summary>
    /// Marks the completion as taken in the record and in the preferences, whose flag the record takes in at the next
    /// start: the prize is owed in the preferences, so a record that a full disk or a kill kept from being written
    /// cannot offer the completion again after the prize was paid.
    /// </summary>
    public void SetRestaurantRewarded(int chapterId)
    {
        gameData.SetRestaurantRewarded(chapterId);
        Prefs.SetFlag(PrefKeys.LegacyRestaurantReward(chapterId));
        SaveData();
    }

    public List<int> GetTutorialData() => gameData.completedTutorials;

    /// <summary>Records the tutorial as met. True only the first time, when it is still to be shown.</summary>
    public bool HasRestaurantTutorial(int id)
    {
        if (gameData.completedTutorials.Contains(id))
            return false;

        gameData.completedTutorials.Add(id);
        return true;
    }

    private static bool IsKeyGranted(int chapter, int level) =>
        LevelDataController.Instance.FindLevelData(chapter, level)?.IsKeyGranted() ?? false;

    private RestaurantProgress ProgressIn(int chapter) => new(gameData, chapter, GetTotalLevelsPerRestaurant(chapter));

    private bool IsOpenedBy(int keys, int id) =>
        GetRestaurantById(id) is { } restaurant && (resUnlocked.Contains(id) || keys >= restaurant.keyRequired);

    private IEnumerable<bool> UnlockedFlags(int lastId)
    {
        var keys = GetTotalKeyGranted();
        return Enumerable.Range(1, lastId).Select(id => IsOpenedBy(keys, id));
    }
}
