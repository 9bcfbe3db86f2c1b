/*
 * Drives the sample scenes by taps and typed keys and checks the labels, the log and the requests
 * that reached the backend. LoggedIn starts a host and waits for its login traffic; InPlayground
 * goes on from there to the notification scene. Replies arrive on their own time, so the tests
 * wait with UntilNetwork before they assert. xUnit creates the class anew for each test, which
 * gives each its own backend, and Dispose stops that one afterwards.
 */
using Kettleway.Backend;
using Kettleway.Engine.Hosting;
using Kettleway.Sdk;
using Kettleway.Sdk.Ads;

namespace Kettleway.Samples.Tests;

/// <summary>Plays each sample scene against the stand-in backend.</summary>
public sealed class SampleTests : IDisposable
{
    private readonly TestBackend _backend = new();

    /// <summary>
    /// A 200 with forceUpdate shows its message behind "Force: ", and a 500 shows its Message as an
    /// error. Neither may keep the login from going through.
    /// </summary>
    [Theory]
    [InlineData("", 200, "Nothing Update")]
    [InlineData("""{"forceUpdate":1,"message":"m"}""", 200, "Force: m")]
    [InlineData("""{"Message":"down"}""", 500, "Get Update Error: down")]
    public void The_main_scene_logs_in_whatever_the_update_check_says(string reply, int status, string shown)
    {
        _backend.Answer("/api/app/getUpdate", reply, status);
        // The configuration request fails too, so the login must manage without its answer.
        _backend.Answer("/api/config", "", 500);

        using var samples = LoggedIn();

        Assert.Superset(new HashSet<string> { shown, "Pelk Logged", "SdkVersion: 1.2.1.1" }, samples.Texts.ToHashSet());
        Assert.True(samples.HasLogged("apiUrl: ") && !samples.HasLogged(TestBackend.AppId));
    }

    [Fact]
    public void The_leaderboard_waits_for_the_login_and_takes_a_typed_score()
    {
        // Starts from a bare host instead of LoggedIn, so the board is opened while the login is
        // still to come and has to wait for it.
        using var samples = new Host(_backend);
        World.Load(SampleScenes.Leaderboard);
        var board = samples.Await<LeaderboardController>().txtLeaderboard;
        samples.UntilNetwork(() => board.Text.StartsWith("Ann - 1990\n", StringComparison.Ordinal));

        samples.Tap("Score").Type("5000").Tap("Update score");

        // 5000 beats the 1990 of Ann, so the new line must stand above hers and not just somewhere
        // on the board.
        samples.UntilNetwork(() => board.Text.StartsWith("Chef - 5000\nAnn", StringComparison.Ordinal));
        samples.Tap("Back").UntilScene(SampleScenes.Main);
    }

    [Fact]
    public void The_ads_scene_shows_an_interstitial_a_video_and_an_icon()
    {
        using var samples = LoggedIn().Tap("In-house ads").UntilScene(SampleScenes.Ads).Step();
        var ads = CustomAdsController.Instance;
        // Three stored files are awaited besides the two ready flags, which say nothing about the
        // icon.
        samples.UntilNetwork(() => ads.IsInterstitialReady() && ads.IsRewardVideoAdsReady()
            && Files.List("adinhouse").Count == 3);

        samples.Tap("Interstitial").UntilNetwork(() => samples.HasLogged("Ad Interstitial completed"));
        Assert.NotNull(samples.Run(4).Await<PelkInterstitialAds>().adsImage.Sprite);
        // After four seconds the ad cannot be closed yet, and it also keeps taps from the Back
        // button beneath it.
        Assert.False(samples.CanTap("CloseAd") || samples.CanTap("Back"));
        Assert.True(samples.Tap("CloseAd").HasLogged("Ad Interstitial closed"));

        samples.Tap("Rewarded video").UntilNetwork(() => World.Find<PelkVideoAds>() is not null);
        // The reward line must be missing after 14 seconds of the video and present after 16.
        Assert.False(samples.Run(14).HasLogged("User nhan thuong"));
        Assert.True(samples.Run(2).HasLogged("User nhan thuong"));
        Assert.Equal("example.com", samples.Tap("Install").App.Device.LastLink?.Host);

        samples.Tap("CloseAd").Tap("AdIcon").UntilNetwork(() => _backend.State.AdReports.Count == 5);
        // Act 1 reports a showing and act 2 a click. Icon (1) and video (7) have both, while the
        // interstitial (5) was closed without a click. Sorting makes the order of arrival
        // irrelevant.
        Assert.Equal([(1, 1), (1, 2), (5, 1), (7, 1), (7, 2)], _backend.State.AdReports.Select(r => (r.Type, r.Act)).Order());
    }

    [Fact]
    public void The_playground_keys_drive_events_and_stopwatches()
    {
        using var samples = InPlayground();

        samples.Type("s").Run(21).Type("c").Type("e").PressBack().PressBack().Type("\b").Type("\n");
        samples.UntilNetwork(() => Count("Claim reward succeeded") == 2 && samples.HasLogged("\"isSelf\":true"));
        samples.Run(3.5f).UntilNetwork(() => Count("Claim reward failed") == 2 && samples.HasLogged("updatescore"));

        // The two figures are not meant to agree: the request carried 700, while the field of the
        // sample stands at 702 in the end.
        Assert.Contains("\"score\":700", _backend.Seen("/api/sdk/ranking/updatescore").Single().Text);
        Assert.Equal(702, samples.Await<PelkSample>().score);
        Assert.True(samples.HasLogged("Duration: 2") && samples.HasLogged("Done Quest: quest_1 - 2"));
    }

    [Fact]
    public void The_tour_reaches_every_client_without_an_error()
    {
        using var samples = InPlayground();
        // Fragments of log lines that show a call came through; they must match the log letter for
        // letter.
        string[] successes =
        [
            "name: ", "Time: ", "\"GoldAmount\":100", "level7 success", "Mail Count: 4", "Mail Reward: 1", "Submit Email success",
            "Inivte Count: 0", "Leaderboard Success", "Leaderboard Season Success", "leaderboard?eventId=season-1: 200",
            "country: 200",
        ];

        samples.Tap("Send events").Tap("Call everything");

        // Counting by group leaves out events that do not come from the samples. The 97 has to
        // change whenever a sample sends one more or one less.
        samples.UntilNetwork(() => successes.All(samples.HasLogged) && _backend.State.Events.Count(IsFromASample) == 97);
        Assert.Equal(0, Count("error: "));

        static bool IsFromASample(LoggedEvent logged) => logged["group"] == "A";
    }

    /// <summary>
    /// A relative path that starts with ".." leads out of the game's folder, so the samples' folder
    /// does not lie within it.
    /// </summary>
    [Fact]
    public void The_samples_delete_preferences_only_outside_the_data_folder_of_the_game() =>
        Assert.StartsWith("..", Path.GetRelativePath(Desktop.UserFolders.Game, SampleScenes.Folder), StringComparison.Ordinal);

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Counts lines, not occurrences: a line that holds the text twice adds one.
    /// </summary>
    private static int Count(string text) => Log.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Ready once the user properties were logged and one event batch was answered with 200, so
    /// later waits do not mix with the traffic of the login.
    /// </summary>
    private Host LoggedIn() => new Host(_backend)
        .UntilNetwork(() => Count("/api/user/properties") == 1 && Count("/batch: 200") == 1);

    /// <summary>
    /// Waits for a second "login succeeded" line, since the first alone does not show that the
    /// playground is ready.
    /// </summary>
    private Host InPlayground() =>
        LoggedIn().Tap("Playground").UntilScene(SampleScenes.Notification).UntilNetwork(() => Count("login succeeded") == 2);

    private sealed class Host(TestBackend backend)
        : WindowlessHost<Host>(SampleScenes.Definition, DateTime.UtcNow, folder: backend.DataFolder);
}
