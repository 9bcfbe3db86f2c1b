namespace Kettleway.Game.Progression;

/// <summary>The table of achievements.</summary>
public sealed class AchivementDataDefaults : IConfigRecord
{
    public List<AchivementDataDefault> Achivement = [];

    bool IConfigRecord.IsComplete => Achivement.TrueForAll(row =>
        row is { Target.Length: >= AchivementDataDefault.Tiers, Reward.Length: >= AchivementDataDefault.Tiers });
}

/// <summary>One achievement: a target and a reward of rubies for each tier.</summary>
public sealed class AchivementDataDefault
{
    public const int Tiers = 3;

    public string id = "";
    public string AchivementName = "";
    public string AchivementDes = "";
    public int[] Target = [];
    public int[] Reward = [];

    /// <summary>The tier being worked on; the last one when all have been claimed.</summary>
    public static int TierOf(AchivementData progress) => Math.Clamp(progress.idDone, 0, Tiers - 1);
}
