/*
 * Times one logged event while a logged-in game sends its batches to a local backend. The settings
 * file in a temporary folder points the game there.
 */
using Kettleway.Backend;
using Kettleway.Game.Services;
using Kettleway.Sdk;

namespace Kettleway.Tools;

/// <summary>What analytics cost the main thread while they are really being sent.</summary>
public static class SdkBench
{
    public static IEnumerable<Figure> LogEvent()
    {
        var backend = StandInBackend.StartAsync().Result;
        var folder = Directory.CreateTempSubdirectory("kettleway-");
        try
        {
            // Set before the game starts, because the login reply carries the batch size.
            backend.State.LogBatchSize = 10;
            File.WriteAllText(
                Path.Join(folder.FullName, Settings.FileName),
                $$"""{ "backendUrl": "{{backend.Url}}", "appId": "bench", "reachable": true }""");
            using var game = TestGame.Loaded(folder: folder.FullName);
            // Each check also steps the game, so that the login can proceed.
            if (!SpinWait.SpinUntil(() => game.Step().App.World.Require<PelkCore>().IsLoggedIn, TimeSpan.FromSeconds(30)))
                throw new TimeoutException("The game did not log in to the stand-in backend.");

            var (milliseconds, _) = Figure.Cost(10_000, () => PelkController.Instance.LogResourceEarn(12, "gold", "bench", 1));
            return [new("log_event_us", milliseconds * 1000, 20)];
        }
        finally
        {
            // The game is already disposed here, as its scope ends with the try block.
            backend.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }
}
