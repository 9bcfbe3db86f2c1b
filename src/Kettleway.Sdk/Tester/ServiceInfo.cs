namespace Kettleway.Sdk;

/// <summary>The attribution service's set-up.</summary>
public sealed class AttributionInfo(string appTokenKey, string environment, string sdkVersion)
{
    public string appTokenKey = appTokenKey.Trim();
    public string environment = environment;
    public string sdkVersion = sdkVersion.Trim();
}

/// <summary>The second mediation service's set-up.</summary>
public sealed class SecondMediationInfo(string appKey, string sdkVersion)
{
    public string appKey = appKey.Trim();
    public string sdkVersion = sdkVersion.Trim();
}

/// <summary>The mediation service's set-up.</summary>
public sealed class MediationInfo(string sdkKey, string sdkVersion, List<MediationAdUnit> adUnits)
{
    public string sdkKey = sdkKey.Trim();
    public string sdkVersion = sdkVersion.Trim();
    public List<MediationAdUnit> adUnits = adUnits;
}

/// <summary>An ad unit of the mediation service.</summary>
public sealed class MediationAdUnit(string adUnitId, MediationAdFormat adFormat)
{
    public string adUnitId = adUnitId.Trim();
    public MediationAdFormat adFormat = adFormat;
}

/// <summary>The mobile-ads service's set-up.</summary>
public sealed class MobileAdsInfo(string mobileAdsAppId, List<MobileAdsAdUnit> adUnits)
{
    public string mobileAdsAppId = mobileAdsAppId.Trim();
    public List<MobileAdsAdUnit> adUnits = adUnits;
}

/// <summary>An ad unit of the mobile-ads service.</summary>
public sealed class MobileAdsAdUnit(string adUnitId, MobileAdsAdFormat adFormat)
{
    public string adUnitId = adUnitId.Trim();
    public MobileAdsAdFormat adFormat = adFormat;
}

/// <summary>The social-login service's set-up.</summary>
public sealed class SocialLoginInfo(string appId, string clientToken)
{
    public string appId = appId;
    public string clientToken = clientToken;
}

/// <summary>The mediation service's ad formats. Sent by number.</summary>
public enum MediationAdFormat
{
    Banner = 1,
    Interstitial,
    MREC,
    Native,
    Rewarded,
    CollapsibleBanner,
}

/// <summary>The mobile-ads service's ad formats. Sent by number.</summary>
public enum MobileAdsAdFormat
{
    AppOpen = 1,
    Banner,
    Interstitial,
    Native,
    Rewarded,
    RewardedIntersitial,
    CollapsibleBanner,
}
