/*
 * Runs the start of the library as a chain in which each step begins in the reply to the one
 * before. OnStart asks for the configuration; OnConfigured sets the environment, fills the device
 * labels and asks for an update; ShowAndStart shows the outcome and calls InitPelk. Login is
 * announced by a static event, upon which OnLoggedIn reads the user's properties.
 */
using Kettleway.Sdk.Models;

namespace Kettleway.Samples;

/// <summary>The whole start of the library: configuration, update check, app information, login.</summary>
public sealed class MainSampleController : Component
{
    private const string Placeholder = "placeholder";

    public required MainGameUI gameUI;

    private static PelkCore Core => PelkCore.Instance;

    /// <summary>
    /// Every outcome goes through ShowAndStart, so the library is started even when the check fails
    /// or finds nothing. A forceUpdate of 1 shows "Force: " and the message, 0 shows "Not Force: ",
    /// and another value keeps the text that the label has.
    /// </summary>
    public void CheckUpdate() => PelkApp.GetUpdate(
        "en",
        update => ShowAndStart(update.forceUpdate switch
        {
            1 => "Force: " + update.message,
            0 => "Not Force: " + update.message,
            _ => gameUI.txtUpdateMessage.Text,
        }),
        () => ShowAndStart("Nothing Update"),
        (_, error) =>
        {
            Log.Error(error);
            ShowAndStart("Get Update Error: " + error);
        });

    protected override void OnCreated()
    {
        // Every run is a first session. This is why the samples keep a data folder of their own.
        Prefs.Delete(PelkTotalTimePlay.PrefKey);
        Prefs.Delete(PelkSessionTime.FirstSessionPrefKey);
        Prefs.Delete(PelkSessionTime.PrefKey);
        // These events are static and would keep calling this component after its scene is gone,
        // so OnDestroyed takes both handlers off again.
        PelkCoreBase.OnLoginSuccess += OnLoggedIn;
        PelkCoreBase.OnApiError += OnApiError;
    }

    protected override void OnStart()
    {
        gameUI.btnAdsInhouse.Clicked += () => World.Load(SampleScenes.Ads);
        gameUI.btnLeaderboard.Clicked += () => World.Load(SampleScenes.Leaderboard);
        gameUI.btnNotification.Clicked += () => World.Load(SampleScenes.Notification);
        Core.GetConfig(OnConfigured);
        Core.SetFunctionGetAttributionId(() => "sample-attribution-id");
    }

    protected override void OnDestroyed()
    {
        PelkCoreBase.OnLoginSuccess -= OnLoggedIn;
        PelkCoreBase.OnApiError -= OnApiError;
    }

    private static void OnApiError(string url, long code, string error)
    {
        Log.Error($"apiUrl: {LogMask.Url(url)} - {code}");
        Log.Error("error: " + error);
    }

    private static void InitPelk()
    {
        Core.SetAttributionInfo(new AttributionInfo(Placeholder, "sandbox", "1.0"));
        Core.SetSecondMediationInfo(new SecondMediationInfo(Placeholder, "1.0"));
        // Makes one unit for each of the first six formats in order of value, with an id built
        // from the format's name.
        Core.SetMobileAdsInfo(new MobileAdsInfo(Placeholder,
            [.. Enum.GetValues<MobileAdsAdFormat>().Take(6).Select(format => new MobileAdsAdUnit($"unit-{format}", format))]));
        Core.SetMediationInfo(new MediationInfo(Placeholder, "1.0",
            [.. Enum.GetValues<MediationAdFormat>().Take(5).Select(format => new MediationAdUnit($"unit-{format}", format))]));
        Core.SetSocialLoginInfo(new SocialLoginInfo(Placeholder, Placeholder));
        // Init comes last, so that all the details above are set when it runs.
        Core.Init();
    }

    private void OnConfigured(ConfigResponse reply)
    {
        Core.SetEnvironment(reply.environment);
        var device = Core.GetLoginInfo();
        gameUI.txtDeviceId.Text = "DeviceId: " + device.deviceId;
        gameUI.txtOS.Text = $"OS: {device.os}";
        gameUI.txtVersion.Text = "Version: " + device.version;
        gameUI.txtPackageName.Text = "PackageName: " + device.pkName;
        gameUI.txtSdkVersion.Text = "SdkVersion: " + device.sdkVersion;
        CheckUpdate();
    }

    private void ShowAndStart(string updateMessage)
    {
        gameUI.txtUpdateMessage.Text = updateMessage;
        InitPelk();
    }

    private void OnLoggedIn()
    {
        gameUI.txtLoginStatus.Text = "Pelk Logged";
        // A reply without data leaves the label as it is, and a failed one is only logged.
        PelkUser.GetProperties(
            properties => gameUI.txtIAPRevenue.Text =
                properties.data is { } map ? WireJson.Write(map) : gameUI.txtIAPRevenue.Text,
            (_, error) => Log.Error("PelkUser.GetProperties error: " + error));
    }
}
