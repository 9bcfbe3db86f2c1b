using Kettleway.Sdk.Ads;

namespace Kettleway.Samples;

/// <summary>The shape of an outside ad network's adapter. With no network behind it, it is never ready.</summary>
public abstract class SampleAdSource : Component, IAdsInterface
{
    public bool IsVideoRewardAdsReady() => false;

    public bool IsInterstitialAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void LoadInterstitial() { }

    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) { }

    public void ShowInterstitial(Action? onAdClosed) { }
}

/// <summary>Where the mediation service's adapter would go.</summary>
public sealed class SampleMediationAdsController : SampleAdSource;

/// <summary>Where a second mediation service's adapter would go.</summary>
public sealed class SampleSecondMediationAdsController : SampleAdSource;
