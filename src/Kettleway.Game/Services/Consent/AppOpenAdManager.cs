/*
 * Holds at most one app-open ad at a time. LoadAppOpenAd drops the held ad and asks for another,
 * Hold keeps it when the service delivers it and sends its reports to the log, and ShowAppOpenAd
 * shows it. The load answers through a callback, so a caller has to wait for IsAdAvailable between
 * loading and showing, as ConsentManager does.
 */
namespace Kettleway.Game.Services;

/// <summary>Loads, holds and shows the app-open advertisement.</summary>
public sealed class AppOpenAdManager : Component
{
    private IAppOpenAd? _ad;

    public static AppOpenAdManager Instance => App.Current.Require<AppOpenAdManager>();

    /// <summary>
    /// Stays true after the ad was shown, until the next load; whether it can be shown is asked of
    /// CanShow.
    /// </summary>
    public bool IsAdAvailable => _ad is not null;

    public void LoadAppOpenAd()
    {
        // Cleared before the request, so IsAdAvailable is false while loading and stays false if
        // the load fails.
        _ad?.Dispose();
        _ad = null;
        Log.Info("Loading the app open ad.");
        OutsideServices.Instance.AppOpenAds.Load(
            ServiceSettings.AppOpenAdUnitId,
            Hold,
            error => Log.Error($"app open ad failed to load an ad with error : {error}"));
    }

    public void ShowAppOpenAd()
    {
        // Covers both cases: no ad is held, or the held one cannot be shown.
        if (_ad is not { CanShow: true })
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }

        Log.Info("Showing app open ad.");
        _ad.Show();
    }

    protected override void OnCreated() => App.Current.TryRegister(this);

    private static void LogReport(AdEvent report, string error)
    {
        switch (report)
        {
            case AdEvent.Displayed:
                Log.Info("App open ad full screen content opened.");
                Log.Info("App open ad recorded an impression.");
                break;
            case AdEvent.Clicked:
                Log.Info("App open ad was clicked.");
                break;
            case AdEvent.Hidden:
                Log.Info("App open ad full screen content closed.");
                break;
            case AdEvent.DisplayFailed:
                Log.Error($"App open ad failed to open full screen content with error : {error}");
                break;
        }
    }

    private void Hold(IAppOpenAd ad)
    {
        Log.Info($"App open ad loaded with response : {ad.Response}");
        _ad = ad;
        ad.Reported += LogReport;
        // The value is logged as it comes, in millionths: 2500000 stands for 2.5 units of the
        // currency.
        ad.Paid += (value, currency) => Log.Info($"App open ad paid {value} {currency}.");
    }
}
