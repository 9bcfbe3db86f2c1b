/*
 * Derives the player's level from xp and keeps the stars, station levels, ingredient levels and
 * restaurant rewards of the record. The states live in arrays that are replaced by a longer copy
 * when an entry is added. Stars are read through a dictionary that is rebuilt when levelStates is
 * no longer the array it was made from. Reading a level can therefore change the record, while
 * reading a station or ingredient does not.
 */
namespace Kettleway.Game.Core;

public sealed partial class GameData
{
    private const int BASE_LEVEL_TIER1 = 350;
    private const int BASE_LEVEL_INCREASE_TIER1 = 10;
    private const int BASE_LEVEL_TIER2 = 2051;
    private const int BASE_LEVEL_INCREASE_TIER2 = 115;
    private const int FirstTier2Level = 10;

    // Every log line counts the keys of all levels, so stars are found through an index. It follows the array it was made of.
    private Dictionary<(int Chapter, int Id), LevelState> _firstStates = [];
    /// <summary>
    /// Compared by reference. Replacing levelStates makes the index stale, whereas changing a state
    /// inside the array needs no rebuild, as the index holds the same objects.
    /// </summary>
    private LevelState[]? _indexedStates;

    public int Level => SplitExperience().Level;

    public int GetLevelUpExperience() => ExperienceToLeave(Level);

    /// <summary>
    /// The experience gathered within the current level, not the amount still missing.
    /// </summary>
    public int GetLevelRemainExperience() => SplitExperience().Remainder;

    /// <summary>The stars of a level. A level without a state is given one.</summary>
    public int GetLevelState(int chapter, int levelId)
    {
        if (_indexedStates != levelStates)
        {
            // DistinctBy keeps the first state of each key; without it, a duplicate would make
            // ToDictionary throw.
            _firstStates = levelStates.DistinctBy(KeyOf).ToDictionary(KeyOf);
            _indexedStates = levelStates;
        }

        if (!_firstStates.TryGetValue((chapter, levelId), out var state))
        {
            _firstStates[(chapter, levelId)] = state = new LevelState(chapter, levelId);
            // The index already has the new state, so noting the new array here spares a rebuild
            // on the next call.
            _indexedStates = levelStates = [.. levelStates, state];
        }

        return state.level;
    }

    public void SetLevelState(int chapter, int levelId, int value)
    {
        if (Array.FindLast(levelStates, state => KeyOf(state) == (chapter, levelId)) is { } found)
        {
            found.Level = value;
            return;
        }

        Log.Warning("Cant find this level state. Init a new one");
        levelStates = [.. levelStates, new LevelState(chapter, levelId) { Level = value }];
    }

    public void RemoveDuplicateLevelStates() => levelStates = [.. levelStates.DistinctBy(KeyOf)];

    /// <summary>
    /// A station without a state counts as level 1, and none is added.
    /// </summary>
    public int GetMachineState(int machineId) => Array.Find(machineStates, state => state.id == machineId)?.level ?? 1;

    public void SetMachineState(int machineId, int level)
    {
        if (Array.FindLast(machineStates, state => state.id == machineId) is { } found)
        {
            found.Level = level;
            return;
        }

        Log.Error("Cant find this machine, init a new one");
        machineStates = [.. machineStates, new MachineState(machineId, level)];
    }

    public int GetIngredientState(int ingredientId) =>
        Array.Find(ingredientStates, state => state.id == ingredientId)?.level ?? 1;

    public void SetIngredientState(int ingredientId, int level)
    {
        if (Array.FindLast(ingredientStates, state => state.id == ingredientId) is { } found)
        {
            found.Level = level;
            return;
        }

        Log.Warning("Cant find this ingredient. init a new one");
        ingredientStates = [.. ingredientStates, new IngredientState(ingredientId, level)];
    }

    public bool HasRestaurantRewarded(int chapterId) => restaurantRewardRecords.ElementAtOrDefault(chapterId - 1) == 1;

    public void SetRestaurantRewarded(int chapterId)
    {
        // Chapters count from 1 and slots from 0. Rewarding chapter 4 in an array of two grows it
        // to four, and chapter 3 stays at 0, unrewarded.
        Array.Resize(ref restaurantRewardRecords, Math.Max(restaurantRewardRecords.Length, chapterId));
        restaurantRewardRecords[chapterId - 1] = 1;
    }

    private static (int Chapter, int Id) KeyOf(LevelState state) => (state.chapterId, state.id);

    /// <summary>
    /// Level 1 takes 350 and level 9 takes 430; from level 10 the second scale begins at 2051, and
    /// level 11 takes 2166.
    /// </summary>
    private static int ExperienceToLeave(int level) => level < FirstTier2Level
        ? BASE_LEVEL_TIER1 + BASE_LEVEL_INCREASE_TIER1 * (level - 1)
        : BASE_LEVEL_TIER2 + BASE_LEVEL_INCREASE_TIER2 * (level - FirstTier2Level);

    private (int Level, int Remainder) SplitExperience()
    {
        // With 800 xp, level 1 takes 350 and level 2 takes 360, which leaves level 3 with 90.
        var (level, remainder) = (1, xp);
        while (remainder >= ExperienceToLeave(level))
            remainder -= ExperienceToLeave(level++);

        return (level, remainder);
    }
}
