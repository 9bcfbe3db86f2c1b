/*
 * Answers for levels and keys by joining the restaurant tables, the saved level states in gameData
 * and the level data. Most progress questions go through ProgressIn, which needs the chapter's
 * restaurant to be loaded.
 */
namespace Kettleway.Game.Events;

// The event restaurants' levels and keys.
public sealed partial class EventDataController
{
    /// <summary>
    /// Gives null for an unknown id, where Restaurant throws; GetGamePlayScene passes that null on.
    /// </summary>
    public RestaurantData? GetRestaurantById(int id) => Array.Find(eventRestaurantDatas, restaurant => restaurant.id == id);

    public int[] GetLevelProgressUnlock(int chapter) => Restaurant(chapter).levelProgressLock;

    public int GetTotalLevelsPerRestaurant(int chapter) => Restaurant(chapter).TotalLevels;

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public int GetLevelState(int chapter, int level) => gameData.GetLevelState(chapter, level);

    public void SetLevelState(int chapter, int level, int value)
    {
        gameData.SetLevelState(chapter, level, value);
        SaveData();
    }

    public int GetHighestLevel(int chapter) => ProgressIn(chapter).HighestLevel;

    public int GetNextLevel(int chapter) => ProgressIn(chapter).NextLevel;

    /// <summary>The first level that still has its key to give; when there is none, the next to play.</summary>
    public int GetFocusKeyLevel(int chapter) =>
        ProgressIn(chapter).Levels.FirstOrDefault(level => !IsKeyGranted(chapter, level), GetNextLevel(chapter));

    public int GetRestaurantKeyGranted(int chapter) => ProgressIn(chapter).Levels.Count(level => IsKeyGranted(chapter, level));

    /// <summary>
    /// Gives 0 while no restaurants are loaded.
    /// </summary>
    public int GetTotalKeyGranted() => eventRestaurantDatas.Sum(restaurant => GetRestaurantKeyGranted(restaurant.id));

    /// <summary>
    /// A key is not stored but derived from the level's state: with key 2, state 1 has not granted
    /// it, while 2 and 3 have.
    /// </summary>
    public bool IsKeyGranted(int chapter, int level) =>
        GetLevelState(chapter, level) >= LevelDataController.Instance.GetEventLevelData(chapter, level).key;

    /// <summary>
    /// Made anew at each call, so it works on the current gameData even after a reset has replaced
    /// the record.
    /// </summary>
    private RestaurantProgress ProgressIn(int chapter) => new(gameData, chapter, GetTotalLevelsPerRestaurant(chapter));

    private RestaurantData Restaurant(int chapter) =>
        GetRestaurantById(chapter) ?? throw new InvalidOperationException($"There is no event restaurant {chapter}.");
}
