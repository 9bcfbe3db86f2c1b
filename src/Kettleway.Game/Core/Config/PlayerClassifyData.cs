namespace Kettleway.Game.Core;

/// <summary>Where the spending segments divide, and how many advertisements each of them meets.</summary>
public sealed class PlayerClassifyData : IConfigRecord
{
    public float moneyThreshold = 5.99f;
    public int[] keyThresholds = [15, 35];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];

    bool IConfigRecord.IsComplete =>
        keyThresholds.Length >= 2
        && adsSettingsCollection.Length >= PlayerSegments.Count
        && adsFullConditions.Length >= PlayerSegments.Count;
}

/// <summary>The rewarded placements of one segment.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

/// <summary>How many views one placement allows, and how many seconds must lie between them.</summary>
public sealed class AdsSetting
{
    public const string DefaultName = "default";

    public string adsName = DefaultName;
    public int adsQuota = 1;
    public int adsCooldown = 1800;
}

/// <summary>When one segment may be shown an interstitial.</summary>
public sealed class AdsFullCondition
{
    public const int NeverOnPause = -1;

    /// <summary>Up to this restaurant, the levels below <see cref="Level"/> have none.</summary>
    public int Chap;
    public int Level;

    /// <summary>How many occasions of each kind pass without one.</summary>
    public int PauseCount;
    public int FailCount;
    public int WinCount;

    /// <summary>The least number of seconds between two.</summary>
    public int TimeCheck;

    public int PausesToPass => PauseCount == NeverOnPause ? int.MaxValue : PauseCount;
}
