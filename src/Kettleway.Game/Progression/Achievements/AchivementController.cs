/*
 * Joins the configured table of achievements to the player's saved records by the text of their
 * ids. The table is parsed on first use and kept; records are read from the player's data on each
 * call. Rewards and targets are those of the tier being worked on, so they change as soon as a
 * record's idDone does.
 */
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>Looks achievements up: their definitions, and the player's progress in them.</summary>
public sealed class AchivementController : Component
{
    private AchivementDataDefaults? _defaults;

    public static AchivementController Instance => App.Current.Require<AchivementController>();

    public AchivementDataDefaults achivementDataDefaults => _defaults ?? LoadDefaultAchievement();

    private static List<AchivementData> Records => Player.GetAchievementData().ListAchivementData;

    /// <summary>
    /// Replaces the kept table each time, so a direct call picks up a changed config.
    /// </summary>
    public AchivementDataDefaults LoadDefaultAchievement() =>
        _defaults = RemoteConfigController.Instance.GetAchivement().Parse<AchivementDataDefaults>();

    public AchivementDatas GetDefaultAchievement() =>
        new() { ListAchivementData = [.. achivementDataDefaults.Achivement.Select(row => new AchivementData { id = row.id })] };

    public int GetAchivementCount() => Records.Count;

    /// <summary>Adds an empty record when there is none.</summary>
    public AchivementData GetAchivementData(AchivementID id) =>
        Records.Find(record => record.id == $"{id}") ?? new AchivementData { id = $"{id}" }.With(Records.Add);

    public AchivementDataDefault? GetAchivementDataDefault(AchivementID id) => Definition($"{id}");

    /// <summary>
    /// Not a pure read: an id without a record gets an empty one in the save's list.
    /// </summary>
    public int GetCurrentAchivementValue(AchivementID id) => GetAchivementData(id).CurrentValue;

    /// <summary>
    /// Gives 0 for an id without a definition. The tier isn't looked up then, so no record is
    /// added.
    /// </summary>
    public int GetAchivementReward(AchivementID id) => GetAchivementDataDefault(id)?.Reward[Tier(id)] ?? 0;

    public int GetAchivementTarget(AchivementID id) => GetAchivementDataDefault(id)?.Target[Tier(id)] ?? 0;

    /// <summary>
    /// The first test is needed because TierOf stops at the last tier: with idDone 3 it still gives
    /// 2, and that tier could be claimed again. Without a definition the comparison is with null,
    /// hence false.
    /// </summary>
    public bool CanClaim(AchivementData record) => record.idDone < AchivementDataDefault.Tiers
        && record.CurrentValue >= Definition(record.id)?.Target[AchivementDataDefault.TierOf(record)];

    public bool CheckAchivementNotification() => Records.Exists(CanClaim);

    protected override void OnCreated() => this.RegisterOrDestroy();

    private AchivementDataDefault? Definition(string id) => achivementDataDefaults.Achivement.Find(row => row.id == id);

    private int Tier(AchivementID id) => AchivementDataDefault.TierOf(GetAchivementData(id));
}
