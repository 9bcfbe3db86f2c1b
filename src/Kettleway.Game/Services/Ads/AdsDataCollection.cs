namespace Kettleway.Game.Services;

/// <summary>The view counters of all placements, as they are saved.</summary>
public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];

    /// <summary>An unlisted placement gets a fresh record every time, so it is always offered and never counted.</summary>
    public AdsData GetAdsDataByName(string? name) => Array.FindLast(adsCollection, data => data.adsName == name) ?? new();

    public bool CanShowAds(string? name) => GetAdsDataByName(name).CanShowAds();

    public void OnWatchAdsCompleted(string? name) => GetAdsDataByName(name).OnShowAds();

    /// <summary>Follows the settings only when they have grown.</summary>
    public void UpdateAdsCollection(AdsSetting[] settings)
    {
        if (settings.Length > adsCollection.Length)
        {
            var stored = adsCollection.ToLookup(data => data.adsName);
            adsCollection = [.. settings.Select(s => stored[s.adsName].LastOrDefault() ?? new() { adsName = s.adsName })];
        }
    }
}
