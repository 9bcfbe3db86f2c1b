/*
 * Decides whether an interstitial may come now, and starts interstitials and rewarded videos
 * through MediationAdsController. A caller asks CanShowIntersAds first and then calls
 * ShowInterstitial, which itself checks only that an ad is loaded. The occasion counters and
 * timeStamp live in memory, while the counts behind the numbered reports and the remove-ads offer
 * are kept in preferences.
 */
namespace Kettleway.Game.Services;

public sealed partial class AdsController
{
    /// <summary>The float preference of what the player has paid, which keeps interstitials away from one who paid enough.</summary>
    public const string PaidValueKey = "user_iap_value";

    private const string HasShownKey = "ShowedInterFirstTime";
    private const string ShownSinceOfferKey = "ShowedInterCount";
    private const string ReportedKey = "attr_inters_displayed_x_times";
    private const int InterstitialsBetweenOffers = 3;
    private const int NumberedReports = 20;
    /// <summary>
    /// Lets the first interstitial through the time gap: at Time.Now 5 the last one seems 1005
    /// seconds old, which passes a TimeCheck below that.
    /// </summary>
    private const float LongAgo = -1000;

    private int AdsFullConditionPauseCount;
    private int AdsFullConditionWinCount;
    private int AdsFullConditionFailCount;
    private float timeStamp = LongAgo;

    private static MediationAdsController Mediation => MediationAdsController.Instance;

    private static DataController Data => DataController.Instance;

    /// <summary>
    /// With no ad loaded neither callback runs. A view that pays runs the earned callback and then the closed one twice.
    /// </summary>
    public void ShowVideoReward(
        Action? onUserEarnedReward, Action? onAdClosed, string namePlace, bool isInGame = false, Node? parent = null)
    {
        Log.Info("Show video reward");
        Attribution.SendEvent("attr_rewarded_ad_eligible", ("Rewarded_ad_eligible", "true"));
        Log.Info("attr_rewarded_ad_eligible");
        if (!Mediation.IsVideoRewardAdsReady())
        {
            Log.Error("Reward Ads Not Ready");
            return;
        }

        Mediation.ShowVideoAds(onUserEarnedReward, onAdClosed);
        Ledger.Watched(namePlace);
        // A rewarded view puts off the interstitials after wins and fails by a full round; the
        // count of pauses goes on.
        AdsFullConditionWinCount = AdsFullConditionFailCount = 0;
    }

    /// <summary>Counts one occasion of <see cref="AdTriggers"/> and answers whether an interstitial may follow it.</summary>
    public bool CanShowIntersAds(int chap, int Level, int type)
    {
        var moneyThreshold = PlayerClassifyController.Instance.playerClassifyData.moneyThreshold;
        var hasPaid = Prefs.GetFloat(PaidValueKey) >= moneyThreshold;
        // With Chap 2 and Level 5, levels below 5 are early in chapters 1 and 2, but level 5 of
        // chapter 1 is not.
        var isEarlyLevel = chap <= AdsFullCondition.Chap && Level < AdsFullCondition.Level;
        if (Data.RemoveAds == 1 || hasPaid || isEarlyLevel)
            return false;

        // Counting comes first, so an occasion counts even inside the time gap. One that falls due
        // there is used up: its counter is back at 0 though the answer is false.
        return CountOccasion(type) && Time.Now - timeStamp > AdsFullCondition.TimeCheck;
    }

    /// <summary>The callback runs once, also when there is no ad or it cannot be displayed.</summary>
    public void ShowInterstitial(Action? onIntersAdsClosed, string namePlace)
    {
        Attribution.SendEvent("attr_inters_ad_eligible", ("Inters_ad_eligible", "true"));
        if (!Mediation.IsInterstitialAdsReady())
        {
            Log.Info("Interstitial Ads Not Ready");
            onIntersAdsClosed?.Invoke();
            return;
        }

        Log.Info("Show Inter");
        APIController.Instance.LogEventViewFullAds(LevelDataController.Instance.currentLevel.AnalyticsName);
        Mediation.ShowInterstitial(onIntersAdsClosed);
        PelkController.Instance.AdsLogInterstitial(Data.GetMaxPassedLevelToInt(), namePlace, "");
        ResetTimeStamp();
        ReportByNumber();
        CountTowardsRemoveAdsOffer();
    }

    /// <summary>Starts the gap that must pass before the next interstitial.</summary>
    public void ResetTimeStamp() => timeStamp = Time.Now;

    /// <summary>
    /// Lets toPass occasions go by and answers true on the next. With toPass 2 the counter runs 0,
    /// 1, 2, and the third call is due and sets it back to 0; with toPass 0 every call is due.
    /// </summary>
    private static bool IsDue(ref int passed, int toPass)
    {
        var isDue = passed >= toPass;
        passed = isDue ? 0 : passed + 1;
        return isDue;
    }

    /// <summary>
    /// Numbers the first 20 interstitials. The stored count then stays at 20, so later ones come to
    /// 21 and send nothing.
    /// </summary>
    private static void ReportByNumber()
    {
        var number = Prefs.GetInt(ReportedKey) + 1;
        if (number <= NumberedReports)
        {
            Attribution.SendEvent($"attr_inters_displayed_{number}", ("Inters_displayed", $"{number}"));
            Prefs.SetInt(ReportedKey, number);
        }
    }

    /// <summary>
    /// Raises the offer flag on the 1st, 5th, 9th interstitial and so on: the first skips IsDue and
    /// leaves the count at 0, then three pass before the next is due.
    /// </summary>
    private static void CountTowardsRemoveAdsOffer()
    {
        var shown = Prefs.GetInt(ShownSinceOfferKey);
        if (!Prefs.GetFlag(HasShownKey) || IsDue(ref shown, InterstitialsBetweenOffers))
            Prefs.SetFlag(PrefKeys.ShowRemoveAdsPack);

        Prefs.SetFlag(HasShownKey);
        Prefs.SetInt(ShownSinceOfferKey, shown);
    }

    /// <summary>
    /// A type outside AdTriggers is not counted, which leaves the time gap to decide.
    /// </summary>
    private bool CountOccasion(int type) => type switch
    {
        AdTriggers.Pause => IsDue(ref AdsFullConditionPauseCount, AdsFullCondition.PausesToPass),
        AdTriggers.Win => IsDue(ref AdsFullConditionWinCount, AdsFullCondition.WinCount),
        AdTriggers.Fail => IsDue(ref AdsFullConditionFailCount, AdsFullCondition.FailCount),
        _ => true,
    };
}
