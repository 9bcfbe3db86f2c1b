/*
 * Looks up a setting of the outside services by a fixed key through Text at each access; nothing
 * is cached here, so App.Current must exist before a property is read.
 */
namespace Kettleway.Game.Services;

/// <summary>The keys, ids and addresses of the outside services, from settings.json. All are empty by default.</summary>
public static class ServiceSettings
{
    public static string BackendUrl => Text("backendUrl");

    public static string MediationKey => Text("mediationKey");

    public static string InterstitialAdUnitId => Text("interstitialAdUnitId");

    public static string RewardedAdUnitId => Text("rewardedAdUnitId");

    public static string AppOpenAdUnitId => Text("appOpenAdUnitId");

    public static string AttributionDevKey => Text("attributionDevKey");

    public static string AttributionAppId => Text("attributionAppId");

    /// <summary>
    /// Splits a comma-separated list and trims its entries: "a, ,b" gives "a" and "b", and a text
    /// of only commas and blanks gives an empty array.
    /// </summary>
    public static string[] ConsentTestDeviceIds =>
        Text("consentTestDeviceIds").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string StoreUrl => Text("storeUrl");

    public static string PrivacyUrl => Text("privacyUrl");

    public static string SubscriptionUrl => Text("subscriptionUrl");

    public static string SupportEmail => Text("supportEmail");

    private static string Text(string key) => App.Current.Settings.Text(key);
}
