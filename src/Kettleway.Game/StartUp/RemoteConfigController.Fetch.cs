using Kettleway.Game.Events;
using Kettleway.Game.Services;

namespace Kettleway.Game.Core;

// The fetch at start-up, from the service that the game was given, and the records that are read before it is active.
public sealed partial class RemoteConfigController
{
    private const float SecondsBeforeFetch = 0.1f;
    private const float SecondsToActivate = 4;

    private static IRemoteConfigService Service => OutsideServices.Instance.RemoteConfig;

    /// <summary>Fetches, and loads the login scene a little later whatever came of it.</summary>
    public void StartUp() => AfterReal(SecondsBeforeFetch, () => Fetch(then: () => Run(Login())));

    public void Fetch(Action then) => Service.CheckDependencies(status =>
    {
        if (status == IRemoteConfigService.Available)
        {
            InitRemoteConfig(then);
        }
        else
        {
            Log.Error($"Could not resolve the remote configuration's dependencies: {status}");
            ReadEarlyRecords();
            then();
        }
    });

    private static Routine Login()
    {
        yield return Wait.RealSeconds(SecondsToActivate);
        World.Load(SceneNames.Login);
    }

    private void InitRemoteConfig(Action then)
    {
        // The built-in texts are the defaults, so the service gets none.
        Service.SetDefaults(new Dictionary<string, string>());
        Service.Fetch(cacheAge: TimeSpan.Zero, fault =>
        {
            OnFetchCompleted(fault);
            then();
        });
    }

    private void OnFetchCompleted(Exception? fault)
    {
        if (fault is null)
        {
            APIController.Instance.SetUserProperty();
            Log.Info("Fetch completed successfully!");
        }
        else
        {
            Log.Error("cant fetch remote config");
            Log.Error(fault.Message);
        }

        ReadEarlyRecords();
        var fetch = Service.LastFetch;
        if (fetch.Status == FetchStatus.Success)
        {
            Service.Activate(() => Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time})."));
        }
        else
        {
            Log.Info(fetch.Status switch
            {
                FetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledUntil}",
                FetchStatus.Pending => "Latest Fetch call still pending.",
                _ => "Fetch failed for unknown reason",
            });
        }
    }

    // These are read before the activation, so they follow a remote change one start late.
    private void ReadEarlyRecords()
    {
        remoteCMPData = GetRemoteCMPData().Parse<RemoteCMPData>();
        ChristmasCalendarDataController.Instance.LoadDefaultChristmasCalendarData();
    }
}
