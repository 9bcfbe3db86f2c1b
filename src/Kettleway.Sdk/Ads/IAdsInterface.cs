namespace Kettleway.Sdk.Ads;

/// <summary>A source of full-screen ads. A show with nothing to show calls no callback.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    bool IsInterstitialAdsReady();

    void LoadRewardedVideo();

    void LoadInterstitial();

    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    void ShowInterstitial(Action? onAdClosed);
}
