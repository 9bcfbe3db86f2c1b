/*
 * Holds the settings of a level as arrays with one entry per stage. The getters read the entry at
 * Stage, which follows the stars in DataController, so their answers change once a star is won.
 * IsComplete checks that each of these arrays is long enough for that index.
 */
namespace Kettleway.Game.Core;

/// <summary>One level, in three stages: each star the player holds on it makes the next play harder.</summary>
public sealed class LevelData : IConfigRecord
{
    public const int Stages = 3;

    private const int PatiencePerTier = 5;

    public int chapter = 1;
    public int id = 1;

    /// <summary>The stars at which the level gives its key.</summary>
    public int key = 1;
    public int[] objectiveType = [1, 1, 1];
    public int[] objective = [10, 10, 10];
    public int[] limitType = [1, 1, 1];
    public int[] limit = [10, 10, 10];
    public int[] conditionType = [1, 1, 1];
    public int[] experiences = [50, 50, 50];
    public string[] waves = [];
    public string[] foodSpawnPercents = [];
    public float[] customerSpeed = [0, 0, 0];
    public int[] customerIntervals = [5, 5, 4];
    public int[] customerWaitTime = [30, 30, 30];

    public int Stars => DataController.Instance.GetLevelState(chapter, id);

    /// <summary>
    /// Stars 0, 1 and 2 pick entries 0, 1 and 2; a third star stays on entry 2, as there is no
    /// fourth.
    /// </summary>
    public int Stage => Math.Min(Stars, Stages - 1);

    /// <summary>As analytics events name it: restaurant, level and stars.</summary>
    public string AnalyticsName => $"{chapter}_{id}_{Stars}";

    /// <summary>
    /// Longer arrays pass too, but their extra entries are never read by the getters.
    /// </summary>
    bool IConfigRecord.IsComplete => new Array[]
    {
        objectiveType, objective, limitType, limit, conditionType, experiences, waves, foodSpawnPercents, customerSpeed,
        customerIntervals, customerWaitTime,
    }.All(byStage => byStage.Length >= Stages);

    public int ObjectiveType() => objectiveType[Stage];

    public int Objective() => objective[Stage];

    public int LimitType() => limitType[Stage];

    public int Limit() => limit[Stage];

    public int ConditionType() => conditionType[Stage];

    public int GetRewardExperience() => experiences[Stage];

    public string GetCurrentWave() => waves[Stage];

    public string GetFoodSpawnPercent() => foodSpawnPercents[Stage];

    public float GetCustomerSpeed() => customerSpeed[Stage];

    public int GetCustomerAppearInterval() => customerIntervals[Stage];

    /// <summary>
    /// Each player tier takes 5 off the stage's wait: 30 at tier 2 becomes 20.
    /// </summary>
    public int GetCustomerWaitTime() =>
        customerWaitTime[Stage] - PatiencePerTier * PlayerClassifyController.Instance.GetPlayerTier();

    public bool IsKeyGranted() => Stars >= key;

    /// <summary>
    /// True only while the stars equal the key's threshold; one star more and just IsKeyGranted
    /// still holds.
    /// </summary>
    public bool IsJustGrantKey() => Stars == key;
}
