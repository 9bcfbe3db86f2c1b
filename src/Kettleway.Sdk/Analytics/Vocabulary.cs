namespace Kettleway.Sdk;

/// <summary>A step in a level's play. Sent by name.</summary>
public enum LevelTrackingStatus
{
    start,
    win,
    lose,
    quit,
}

/// <summary>A step in a task's life. Sent by name.</summary>
public enum TaskQuestStatus
{
    start,
    candone,
    done,
}

/// <summary>An ad's format. Sent by number.</summary>
public enum AdType
{
    interstitial = 1,
    videoReward,
    banner,
    interstitialReward,
    native,
    appOpenAd,
    collapsibleBanner,
    MREC,
    offerWall,
}

/// <summary>What the player did with an ad. Sent by number.</summary>
public enum AdActionType
{
    show = 1,
    click,
    view,
}

/// <summary>Which way a resource moved. Sent by number.</summary>
public enum FlowType
{
    earn = 1,
    spend,
}

/// <summary>The outside platform that served an impression. Sent by name.</summary>
public enum AdPlatform
{
    Mediation = 1,
    SecondMediation,
    MobileAds,
}

/// <summary>One counter of a counter event.</summary>
public sealed record CounterItem(string paramterName, long value);
