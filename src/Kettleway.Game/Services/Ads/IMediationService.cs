namespace Kettleway.Game.Services;

/// <summary>Loads and shows the advertisements of several networks.</summary>
public interface IMediationService
{
    event Action<AdUnit, AdEvent>? Reported;

    event Action<AdImpression>? RevenuePaid;

    string Name { get; }

    void SetPrivacy(bool hasUserConsent, bool doNotSell);

    void Initialize(string accountKey, Action onInitialized);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit);
}

/// <summary>The kinds of full-screen advertisement.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>What a service reports of an advertisement.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>A slot of the publisher's account that advertisements of one format are loaded for.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

/// <summary>One view that earned the publisher so many US dollars.</summary>
public readonly record struct AdImpression(AdUnit Unit, string Network, double Revenue);
