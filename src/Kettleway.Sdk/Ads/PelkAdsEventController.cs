/*
 * Subscribes to the static events of AdInhouseController when the component starts, and turns each
 * into a log line. The handlers are static and use only their arguments, so the subscriptions hold
 * no reference to the component.
 */
namespace Kettleway.Sdk.Ads;

/// <summary>Writes the in-house controller's events to the log.</summary>
public sealed class PelkAdsEventController : Component
{
    protected override void OnStart()
    {
        AdInhouseController.OnAdOpenedEvent += OpenAd;
        AdInhouseController.OnAdCloseEvent += CloseAd;
        AdInhouseController.OnAdClickEvent += ClickAd;
        AdInhouseController.OnAdLoadFailEvent += LoadAdFail;
        AdInhouseController.OnAdOpenFailEvent += OpenAdFail;
    }

    private static void OpenAd(PelkAdsData ad) => Log.Info("Opened Ad: " + Json.Write(ad));

    private static void CloseAd(PelkAdsData ad) => Log.Info("Close Ad: " + Json.Write(ad));

    private static void ClickAd(PelkAdsData ad) => Log.Info("Click Ad: " + Json.Write(ad));

    /// <summary>
    /// Logs the whole exception, stack trace included, whereas a failed opening gives just the file
    /// name and message.
    /// </summary>
    private static void LoadAdFail(Exception failure) => Log.Error(failure.ToString());

    private static void OpenAdFail(PelkAdsData ad, Exception failure) =>
        Log.Error($"Open Ad {ad.fileName} fail: {failure.Message}");
}
