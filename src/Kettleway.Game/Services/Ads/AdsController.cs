namespace Kettleway.Game.Services;

/// <summary>The game's only entry to advertisements: their quotas here, their showing in the other part.</summary>
public sealed partial class AdsController : Component
{
    public const string FileName = "ads_data.dat";

    /// <summary>Every placement has the default quota until <see cref="InitAds"/>.</summary>
    public AdsSetting[] adsSettings = [.. AdPlacements.All.Select(name => new AdsSetting { adsName = name })];
    public AdsDataCollection adsDataCollection = new();
    public AdsFullCondition AdsFullCondition = new();

    private readonly SaveFile _file = new(FileName);

    public static AdsController Instance => App.Current.Require<AdsController>();

    /// <summary>Takes up the settings of the player's segment.</summary>
    public void InitAds()
    {
        var classifier = PlayerClassifyController.Instance;
        adsSettings = classifier.GetAdsSettings().adsSettings;
        AdsFullCondition = classifier.GetAdsFullCondition();
        adsDataCollection.UpdateAdsCollection(adsSettings);
    }

    /// <summary>Whether the player has come far enough to be offered rewarded ads. None need be loaded.</summary>
    public bool IsRewardVideoAdsReady() => DataController.Instance.HasWon(1, 3);

    public bool CanShowAds(string? name) => adsDataCollection.CanShowAds(name);

    public bool CanOfferVideo(string placement) => IsRewardVideoAdsReady() && CanShowAds(placement);

    public void OnWatchAdsCompleted(string? name)
    {
        adsDataCollection.OnWatchAdsCompleted(name);
        SaveAdsData();
    }

    public void ResetAdsCount(string name) => adsDataCollection.GetAdsDataByName(name).adsCount = 0;

    public AdsSetting GetAdsSettingByName(string? name) => Array.FindLast(adsSettings, s => s.adsName == name) ?? new();

    public void LoadAdsData()
    {
        if (_file.Load<AdsDataCollection>() is { } stored)
            adsDataCollection = stored;
        else
            ResetData();
    }

    public void ResetData()
    {
        adsDataCollection = new();
        adsDataCollection.UpdateAdsCollection(adsSettings);
        SaveAdsData();
    }

    public void SaveAdsData() => _file.Save(adsDataCollection);

    protected override void OnCreated()
    {
        if (this.RegisterOrDestroy())
            LoadAdsData();
    }
}
