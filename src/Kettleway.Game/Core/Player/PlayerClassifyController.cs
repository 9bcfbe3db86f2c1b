/*
 * Turns the amount paid and the keys granted, both read from DataController, into segments that
 * pick advertisement settings, offers and an analytics label. LoadData replaces all eight remote
 * records together; until then their default instances are in place, so the thresholds and
 * settings used here depend on it having run. Segments are worked out afresh on each call, whereas
 * playerclassifyLevel and the label change only in UpdatePlayerClassifyLevel.
 */
namespace Kettleway.Game.Core;

/// <summary>Sorts the player by skill and by spending, and holds the features' remote switches.</summary>
public sealed class PlayerClassifyController : Component
{
    /// <summary>
    /// Floors in ascending order, each exclusive. Floor n pairs with SegmentLabels[n + 3], since
    /// the first three labels are for players who have not paid, so the two arrays must grow
    /// together.
    /// </summary>
    private static readonly int[] PaidAbove = [0, 3, 10, 25, 50, 150, 300];
    private static readonly string[] SegmentLabels = ["f1", "f2", "f3", "i1", "i3", "i10", "i25", "i50", "i150", "i300"];

    public int winCount;
    public int loseCount;
    /// <summary>
    /// An index into SegmentLabels, 0 to 9, once updated. It is a finer scale than PlayerSegments:
    /// 4 means "i3" here but BigSpender there.
    /// </summary>
    public int playerclassifyLevel;
    public PlayerClassifyData playerClassifyData = new();
    public NewUpdateData newUpdateData = new();
    public LuckySpinData luckySpinData = new();
    public EventData eventData = new();
    public PiggyBankData piggyBankData = new();
    public SalePackData salePackData = new();
    public ReviewIOSData reviewIOSData = new();
    public CheckInternetConfigData checkInternetConfigData = new();

    public static PlayerClassifyController Instance => App.Current.Require<PlayerClassifyController>();

    private static DataController Data => DataController.Instance;

    private static float Paid => Data.UserIapValue;

    /// <param name="read">The records, when <see cref="ReadRecords"/> read them ahead.</param>
    public void LoadData(ClassifierRecords? read = null)
    {
        (playerClassifyData, newUpdateData, luckySpinData, eventData, piggyBankData, salePackData, reviewIOSData,
            checkInternetConfigData) = read ?? ReadRecords();
    }

    /// <summary>Parses the remote records, touching nothing: the start does it on another thread.</summary>
    public static ClassifierRecords ReadRecords()
    {
        var config = RemoteConfigController.Instance;
        // The arguments are positional, in the order that LoadData takes them apart.
        return new(
            config.GetPlayerClassifyData().Parse<PlayerClassifyData>(),
            config.GetNewUpdateData().Parse<NewUpdateData>(),
            config.GetLuckySpinData().Parse<LuckySpinData>(),
            config.GetEventData().Parse<EventData>(),
            config.GetPiggyBankData().Parse<PiggyBankData>(),
            config.GetSalePackData().Parse<SalePackData>(),
            config.GetReviewIOSData().Parse<ReviewIOSData>(),
            config.GetCheckInternetConfigDataData().Parse<CheckInternetConfigData>());
    }

    /// <summary>One of <see cref="PlayerTiers"/>.</summary>
    public int GetPlayerTier() => Data.currentChapter < PlayerTiers.FirstChapter ? PlayerTiers.Normal : Data.gameData.PlayerTier;

    public void SaveGameResult(bool gameResult, bool isUseItem)
    {
        if (gameResult)
            winCount++;
        else
            loseCount++;

        // The record receives the result separately, with isUseItem, which the two counters
        // ignore.
        Data.gameData.SaveGameResult(gameResult, isUseItem);
    }

    /// <summary>Labels the player for analytics.</summary>
    public void UpdatePlayerClassifyLevel()
    {
        Log.Info($"totalMoneyPay: {Paid}");
        // The floor of 0 guarantees a match for any payment. Paid 12 passes 0, 3 and 10, so index
        // 2 gives 3 + 2 = 5, "i10"; exactly 10 passes only two floors and gives "i3".
        playerclassifyLevel = Paid > 0
            ? PlayerSegments.Payer + Array.FindLastIndex(PaidAbove, floor => Paid > floor)
            : UnpaidSegment();
        Data.PayingType = SegmentLabels[playerclassifyLevel];
    }

    /// <summary>One of <see cref="PlayerSegments"/>.</summary>
    public int GetPlayerClassifyLevel() =>
        Paid >= playerClassifyData.moneyThreshold ? PlayerSegments.BigSpender
        : Paid > 0 ? PlayerSegments.Payer
        : UnpaidSegment();

    /// <summary>The offer segment, 0 to 3: as for advertisements, with regulars and veterans taken as one.</summary>
    public int GetPlayerClassifyLevelForPack()
    {
        var segment = GetPlayerClassifyLevel();
        // Veteran 2 becomes 1, Payer 3 becomes 2 and BigSpender 4 becomes 3, while 0 and 1 stay.
        return segment > PlayerSegments.Regular ? segment - 1 : segment;
    }

    /// <summary>
    /// Indexed by segment 0 to 4, so the remote collection needs an entry for each of the five.
    /// </summary>
    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];

    protected override void OnCreated() => this.RegisterOrDestroy();

    private int UnpaidSegment()
    {
        var keys = Data.GetTotalKeyGranted();
        // A negative amount gives Newcomer whatever the keys. The higher threshold is tested
        // first, so keyThresholds must ascend: with 20 and 50, 30 keys give Regular and 50 give
        // Veteran.
        return Paid < 0 ? PlayerSegments.Newcomer
            : keys >= playerClassifyData.keyThresholds[1] ? PlayerSegments.Veteran
            : keys >= playerClassifyData.keyThresholds[0] ? PlayerSegments.Regular
            : PlayerSegments.Newcomer;
    }
}

/// <summary>The remote records that the classifier holds, in the order in which they are read.</summary>
public sealed record ClassifierRecords(
    PlayerClassifyData PlayerClassify,
    NewUpdateData NewUpdate,
    LuckySpinData LuckySpin,
    EventData Event,
    PiggyBankData PiggyBank,
    SalePackData SalePack,
    ReviewIOSData ReviewIOS,
    CheckInternetConfigData CheckInternetConfig);
