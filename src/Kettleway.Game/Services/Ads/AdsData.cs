/*
 * Counts one placement's completed views and tells, from its setting, whether another may be
 * offered now.
 */
namespace Kettleway.Game.Services;

/// <summary>The completed views of one placement.</summary>
public sealed class AdsData
{
    private const int SecondsUntilRecount = 18 * 60 * 60;

    public string adsName = AdsSetting.DefaultName;
    public int adsCount;
    public double adsTimeStamp;

    public bool CanShowAds()
    {
        var setting = AdsController.Instance.GetAdsSettingByName(adsName);
        var elapsed = DataController.LocalStamp - adsTimeStamp;
        // The 18 hours run from the last view, as OnShowAds moves the stamp each time.
        if (elapsed > SecondsUntilRecount)
            adsCount = 0;

        return adsCount < setting.adsQuota && elapsed > setting.adsCooldown;
    }

    public void OnShowAds()
    {
        adsCount++;
        adsTimeStamp = DataController.LocalStamp;
    }
}
