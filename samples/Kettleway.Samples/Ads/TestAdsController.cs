/*
 * Asks the ad manager for an interstitial or a rewarded video, and shows the total play time once
 * a second. Each ad is set between a pause and a resume of the core: the pause is reported before
 * the ad is asked for, the resume in the callback for its closing.
 */
using Kettleway.Sdk.Ads;

namespace Kettleway.Samples;

/// <summary>Shows ads through the manager, and announces each as a pause that still counts as play time.</summary>
public sealed class TestAdsController : Component
{
    public required Label textTime;

    private static PelkCore Core => PelkCore.Instance;

    public void ShowInterstitial()
    {
        Core.OnApplicationPause();
        CustomAdsController.Instance.ShowInterstitial(() => Log.Info("Ad Interstitial completed"), () =>
        {
            Log.Info("Ad Interstitial closed");
            Core.OnApplicationResume();
            Log.Info($"CurrentTime: {Core.GetTotalTimePlay()}");
        });
    }

    public void ShowVideoAds()
    {
        Core.OnApplicationPause();
        CustomAdsController.Instance.ShowVideoAds(() => Log.Info("User nhan thuong"), () =>
        {
            Log.Info("Video Ad closed");
            Core.OnApplicationResume();
        });
    }

    protected override void OnStart() => Run(ShowPlayTime());

    /// <summary>
    /// The loop has no end of its own. The yield hands control back after each number, and without
    /// it the first pass would never return.
    /// </summary>
    private Routine ShowPlayTime()
    {
        while (true)
        {
            textTime.SetNumber(Core.GetTotalTimePlay());
            yield return Wait.RealSeconds(1);
        }
    }
}
