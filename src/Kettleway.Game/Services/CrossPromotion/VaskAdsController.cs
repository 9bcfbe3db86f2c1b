/*
 * Serves creatives from a list of campaigns, using only those whose files are already on disk.
 * Shortly after the start, RefreshCampaigns loads the cached list, asks the server for a newer
 * one, saves it and downloads what is missing. The show methods pick one ready creative, spawn a
 * view for its orientation and report it as shown; CampaignLink reports clicks through the same
 * Report. All lookups read the campaigns field, which loading and refreshing replace as a whole.
 */
using Kettleway.Sdk;
using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>Keeps the campaigns for the maker's other games on disk, shows their creatives and reports what was seen.</summary>
public sealed class VaskAdsController : Component, IAdsInterface
{
    public const string CacheName = "ads_inhouse_data.dat";
    private const float StartDelay = 1;
    private const int TimeoutSeconds = 30;

    public required string serverUrl;
    public required string appKey;
    public required AdViewTemplates<VaskVideoAds> videoTemplates;
    public required AdViewTemplates<VaskInterstitialAds> interstitialTemplates;

    private readonly SaveFile _cache = new(CacheName);
    /// <summary>
    /// Not null even before LoadData has run, so early lookups simply find nothing.
    /// </summary>
    private AdsCampaignCollection campaigns = new();
    /// <summary>
    /// Cleared by the first video request made offline and never set again; from then on
    /// IsVideoRewardAdsReady is false whenever the device is offline.
    /// </summary>
    private bool canShowRewardOffline = true;

    public static VaskAdsController? Instance => App.Current.Get<VaskAdsController>();

    private static int Os => OperatingSystem.IsAndroid() ? 1 : 2;

    /// <summary>
    /// Built anew at each read, so a creative counts as soon as its file has been downloaded.
    /// </summary>
    private List<AdsElement> Interstitials =>
        [.. GetAdsElementWithType(AdsElement.LandscapeInterstitial), .. GetAdsElementWithType(AdsElement.VerticalInterstitial)];

    private List<AdsElement> Videos =>
        [.. GetAdsElementWithType(AdsElement.LandscapeVideo), .. GetAdsElementWithType(AdsElement.VerticalVideo)];

    /// <summary>The creatives of one type whose files are on disk.</summary>
    public List<AdsElement> GetAdsElementWithType(string type)
    {
        List<AdsElement> found = [];
        foreach (var campaign in campaigns.result ?? [])
        {
            // The elements belong to the list itself and are not copies, so the link and id
            // written here stay on them for CampaignLink and Report.
            foreach (var element in campaign.arrImages.Where(element => element.type == type && element.IsAdsAvaiable()))
            {
                (element.targetUrl, element.id) = (campaign.targetUrl, campaign.id);
                found.Add(element);
            }
        }

        return found;
    }

    public bool IsInterstitialAdsReady() => Interstitials.Count > 0;

    public bool IsVideoRewardAdsReady() => Videos.Count > 0 && (Device.IsReachable || canShowRewardOffline);

    public void LoadInterstitial() => throw new NotSupportedException("Campaigns are fetched at start-up, never on demand.");

    public void LoadRewardedVideo() => LoadInterstitial();

    /// <summary>
    /// With no creative ready this returns without calling onAdClosed, so a caller that waits for
    /// it must ask IsInterstitialAdsReady first.
    /// </summary>
    public void ShowInterstitial(Action? onAdClosed)
    {
        if (PickFrom(Interstitials) is { } ad)
        {
            interstitialTemplates.Build(ad.type == AdsElement.LandscapeInterstitial).Spawn(ad, onAdClosed);
            Report(ad, AdsCampaignStatus.Shown);
        }
    }

    /// <summary>Offline, only the first request is served, whether or not there is a video for it.</summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed)
    {
        // Worked out before the flag is cleared below; the other way round, the first offline
        // request would refuse itself.
        var isAllowed = Device.IsReachable || canShowRewardOffline;
        if (!Device.IsReachable)
            canShowRewardOffline = false;
        if (isAllowed && PickFrom(Videos) is { } ad)
        {
            videoTemplates.Build(ad.type == AdsElement.LandscapeVideo).Spawn(ad, onUserEarnedReward, onAdClosed);
            Report(ad, AdsCampaignStatus.Shown);
        }
    }

    public void UpdateAdsCampaign(string campId, int act, int type) => Run(_UpdateAdsCampaign(appKey, campId, act, type));

    public void SaveData() => _cache.Save(campaigns);

    public void LoadData()
    {
        try
        {
            campaigns = _cache.Load<AdsCampaignCollection>() ?? new();
        }
        catch (StartupException e)
        {
            // Unlike a save, this list can be fetched again: no reason to stop the game.
            Log.Error(e.Message);
            campaigns = new();
        }
    }

    /// <summary>
    /// An empty list gives null, which the callers' patterns turn into doing nothing.
    /// </summary>
    internal static AdsElement? PickFrom(List<AdsElement> candidates) =>
        candidates.Count == 0 ? null : Cosmetic.Pick(candidates);

    /// <summary>
    /// The type is text in the list and a number in the report: "5" is sent as 5. Text that is no
    /// whole number would throw here.
    /// </summary>
    internal void Report(AdsElement ad, int act) =>
        UpdateAdsCampaign(ad.id, act, int.Parse(ad.type, CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        App.Current.TryRegister(this);
        Run(RefreshCampaigns());
    }

    /// <summary>
    /// Any parsing failure is logged and becomes null, so RefreshCampaigns keeps the cached list.
    /// </summary>
    private static AdsCampaignCollection? Parse(HttpReply reply)
    {
        try
        {
            return Json.ParseWithoutGaps<AdsCampaignCollection>(reply.Text);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    private static Routine CacheElement(AdsElement element) =>
        AdsElement.Folder.DownloadFile(element.url, element.name, onWriteFailed: e => Log.Error("Fail to cache ads" + e.Message));

    private Routine RefreshCampaigns()
    {
        yield return Wait.Seconds(StartDelay);
        // Loaded before the address is checked, so cached campaigns can be shown even without a
        // server.
        LoadData();
        if (serverUrl == "")
            yield break;

        var asking = Send(HttpMethod.Get, WebAddress.Format($"/api/camp/get?appId={appKey}&os={Os}"));
        yield return Wait.For(asking);
        if (!asking.Result.IsSuccess)
        {
            Log.Info(asking.Result.Error);
        }
        else if (Parse(asking.Result) is { result: { } listed } fetched)
        {
            // Compared with the old list, so this must come before the list is replaced;
            // afterwards no campaign would count as new. Campaigns with a missing file are
            // included, which lets a later start take up downloads that failed.
            var wanted = Array.FindAll(listed, campaign => campaigns.IsCampaignNew(campaign) || !campaign.IsCampaignCached());
            campaigns = fetched;
            SaveData();
            // Files are fetched one after another, each waiting for the one before.
            foreach (var element in wanted.SelectMany(campaign => campaign.arrImages))
                yield return Wait.For(CacheElement(element));
        }
    }

    /// <summary>
    /// The report is sent once: a failure is neither retried nor stored, and only the status is
    /// logged.
    /// </summary>
    private Routine _UpdateAdsCampaign(string appId, string campId, int act, int type)
    {
        var status = new AdsCampaignStatus(appId, Device.Id, campId, Os, act, type);
        var body = new ByteArrayContent(WireJson.ToBytes(status)) { Headers = { ContentType = new("application/json") } };
        var telling = Send(HttpMethod.Post, "/api/camp/update", body);
        yield return Wait.For(telling);
        Log.Info($"Status Code: {telling.Result.Status}");
    }

    /// <summary>
    /// The path brings the leading slash, so serverUrl must not end in one; CrossPromotionTemplate
    /// trims it.
    /// </summary>
    private Task<HttpReply> Send(HttpMethod method, string path, HttpContent? body = null) =>
        Http.SendAsync(new HttpRequestMessage(method, WebAddress.Parse(serverUrl + path)) { Content = body }, TimeoutSeconds);
}
