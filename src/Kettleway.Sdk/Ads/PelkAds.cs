namespace Kettleway.Sdk.Ads;

/// <summary>The client of the in-house ads service.</summary>
public static class PelkAds
{
    private static string GetConfigUrl => Url("/api/ads/config");

    private static string LoadAdsUrl => Url("/api/ads/load");

    private static string ActionAdUrl => Url("/api/ads/interact");

    private static string GetAdSourceUrl => Url("/api/ads/getAdSource");

    /// <summary>Never fails: without a usable reply the caller gets the defaults.</summary>
    public static void GetConfig(Action<AdsConfig> callBack) =>
        // A callback that throws ends in the error path as well, and so runs once more.
        Api.Get<AdsConfig>(GetConfigUrl, $"", config => callBack(config ?? new()), (_, _) => callBack(new()));

    public static void LoadAds(PelkAdsType type, Action<Campaign?>? onComplete, ErrorCallback? errorCallback) =>
        Api.Get(LoadAdsUrl, $"?type={(int)type}", onComplete, errorCallback);

    public static void ActionAds(ActionAdsData.AdsActionType act, PelkAdsType type, string campId, Action? onComplete = null,
        ErrorCallback? errorCallback = null) =>
        Api.Post(ActionAdUrl, $"", new ActionAdsData(campId, act, type), _ => onComplete?.Invoke(), errorCallback);

    /// <summary>Calls back once. Without a usable reply the answer is out-house.</summary>
    public static void GetAdSource(PelkAdsType type, Action<AdSourceType> onComplete)
    {
        Api.GetText(GetAdSourceUrl, $"?type={(int)type}", reply => Answer(Wire.Number<int>(reply)), (_, _) => Answer(null));

        void Answer(int? source) =>
            PelkCoreBase.GetInstance()?.Guard(() => onComplete((AdSourceType?)source ?? AdSourceType.OutHouse));
    }

    private static string Url(string path) => DomainHelper.FormatUrl(DomainHelper.domainAds, path);

    /// <summary>How the service wants the in-house controller to behave.</summary>
    public sealed class AdsConfig
    {
        /// <summary>The creative folder is emptied when it holds this many files.</summary>
        public int fileLimitCount = 60;
        public bool enableFirstRequestAds = true;
    }
}
