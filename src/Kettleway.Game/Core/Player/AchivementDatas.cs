namespace Kettleway.Game.Core;

/// <summary>The progress of every achievement.</summary>
public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}

/// <summary>The progress of one achievement, and how many of its tiers were claimed.</summary>
public sealed class AchivementData
{
    public string id = "";
    public int CurrentValue;
    public int idDone;
}
