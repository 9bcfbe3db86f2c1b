namespace Kettleway.Sdk;

/// <summary>The tester report: the app's identity and what it registered for its outside services.</summary>
public sealed class AppInfo : ISerializableObject
{
    public AttributionInfo? attributionInfo;
    public SecondMediationInfo? secondMediationInfo;
    public MediationInfo? mediationInfo;
    public MobileAdsInfo? mobileAdsInfo;
    public SocialLoginInfo? socialLoginInfo;
    public string packageName = "";
    public string keyhash = "";

    public void SetAttributionInfo(AttributionInfo info) => attributionInfo = info;

    public void SetSecondMediationInfo(SecondMediationInfo info) => secondMediationInfo = info;

    public void SetMediationInfo(MediationInfo info) => mediationInfo = info;

    public void SetMobileAdsInfo(MobileAdsInfo info) => mobileAdsInfo = info;

    public void SetSocialLoginInfo(SocialLoginInfo info) => socialLoginInfo = info;
}
