/*
 * Pairs configuration keys with the remote text from Service and a text to fall back on, and hands
 * both out as a ConfigText. Get looks up the built-in content, GetOr the remote text, and TextOf
 * adds the report of a rejected one. The choice between the two texts falls later, when the caller
 * reads or parses the result. Three getters return a plain string instead and so have no part in
 * that parsing.
 */
using System.Collections.Concurrent;

namespace Kettleway.Game.Core;

public sealed partial class RemoteConfigController
{
    public const string LevelsFolder = "LevelsData/";
    public const string EventLevelsFolder = "Events/LevelsData/";

    // Texts are also read on the thread that loads the tables while the login waits.
    private readonly ConcurrentDictionary<string, bool> _rejectedKeys = [];

    public ConfigText GetItemsData(string key) => Get(key);

    /// <summary>
    /// The folder applies to the built-in text only: "res_config_1" is asked of Service under that
    /// name and of Content as "RestaurantsData/res_config_1".
    /// </summary>
    public ConfigText GetRestaurantData(string key) => Get(key, "RestaurantsData/" + key);

    public ConfigText GetLevelData(string key) => Get(key, LevelsFolder + key);

    /// <summary>
    /// Service is asked for the bare key here and in GetLevelData, so one key given to both would
    /// name the same remote text.
    /// </summary>
    public ConfigText GetEventLevelData(string key) => Get(key, EventLevelsFolder + key);

    public ConfigText GetEventRestaurantData(string key) => Get(key, "Events/RestaurantsData/" + key);

    public ConfigText GetVersionApp() => Get("version_data");

    public ConfigText GetExtraJobData() => Get("extrajob_data");

    public ConfigText GetDeviceId() => Get("deviceid_data");

    /// <summary>
    /// Passes no remote text, so these rewards come from the built-in content alone.
    /// </summary>
    public ConfigText GetAdsRewardData() => TextOf("ads_reward_data", remote: null, Content.Text("ads_reward_data"));

    /// <summary>
    /// Falls back on a literal number rather than on a content text, which ParseInt can read as it
    /// stands.
    /// </summary>
    public ConfigText GetCustomerData() => GetOr("customer_data", "100");

    public ConfigText GetPlayerClassifyData() => Get("player_classify_data");

    public ConfigText GetNewUpdateData() => Get("new_update");

    public ConfigText GetLuckySpinData() => Get("lucky_spin");

    public ConfigText GetEventData() => Get("event_data");

    public ConfigText GetPiggyBankData() => Get("piggy_bank");

    public ConfigText GetSalePackData() => Get("sale_pack");

    public ConfigText GetReviewIOSData() => Get("review_ios");

    public ConfigText GetCheckInternetConfigDataData() => Get("internet_config");

    public ConfigText GetRemoteCMPData() => Get("remote_CMP");

    public ConfigText GetIAPPacksData() => Get("iap_packs");

    public ConfigText GetShowRubyInShopData() => Get("sale_ruby");

    public ConfigText GetDailyRewardData() => Get("daily_reward_data");

    public ConfigText GetCollectHeartData() => Get("collect_heart_all_data");

    public ConfigText GetChristmasCalendarData() => Get("christmas_ui_calendar");

    public ConfigText GetChristmasNightData() => Get("christmas_night_all_data");

    public ConfigText GetEventPassData() => Get("event_pass_data");

    public ConfigText GetItemEventPassData() => Get("item_event_pass_data");

    public ConfigText GetItemOrangeHarvest() => Get("item_orange_harvest_datas");

    public ConfigText GetAchivement() => Get("achivement_datas", "achivement");

    public string GetABTestShop() => Service.GetString("showshopfull").Trim();

    public string GetABtestingIndex() => GetOrPreference(PrefKeys.TestGroup, "0");

    public string GetRateConfig() => GetOrPreference(PrefKeys.RateConfig, "1");

    private ConfigText Get(string key, string? builtInName = null) => GetOr(key, Content.Text(builtInName ?? key));

    private ConfigText GetOr(string key, string? fallback) => TextOf(key, Service.GetString(key), fallback);

    private ConfigText TextOf(string key, string? remote, string? builtIn) => new(key, remote, builtIn, onRejected: reason =>
    {
        // TryAdd succeeds only for the first rejection of a key, so a text that is parsed again
        // and again is logged once per controller.
        if (_rejectedKeys.TryAdd(key, true))
            Log.Error($"The remote text \"{key}\" gives way to the built-in one. {reason}");
    });

    /// <summary>
    /// The remote text wins, then the value stored in Prefs under the same key, then the fallback.
    /// An empty remote text counts as missing.
    /// </summary>
    private string GetOrPreference(string key, string fallback) =>
        Service.GetString(key) is { Length: > 0 } remote ? remote : Prefs.GetString(key, fallback);
}
