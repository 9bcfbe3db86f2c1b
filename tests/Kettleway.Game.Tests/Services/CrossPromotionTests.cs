/*
 * Checks the game's own campaigns: fetching the list, caching the pictures, showing them and
 * reporting back. Each test starts a game on the data folder of a TestBackend, may replace the
 * campaign list with Offer, and then calls Fetch, which spawns the controller and waits for the
 * cache to fill. The cache lives in the crosspromotion folder and outlasts a restart, which
 * several tests build on. Assertions look at the requests and reports that the backend received as
 * well as at the game.
 */
using Kettleway.Sdk;

namespace Kettleway.Game.Tests.Services;

public sealed class CrossPromotionTests : IDisposable
{
    private const string ListPath = "/api/camp/get";
    private const string CreativePath = "/api/creatives/";

    private readonly TestBackend _backend = new();

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void The_menu_shows_the_icon_of_a_cached_campaign_once_level_seven_is_won(int levelsWon, bool isShown)
    {
        using var game = Start(data => data.WinThrough(1, levelsWon));
        // The controller fills the cache and is removed, and the list then answers with an error,
        // so the icon can come from the cache alone.
        Fetch(game, files: 5).Node.Destroy();
        game.Step();
        _backend.Answer(ListPath, "", 500);

        var icon = game.Enter(SceneNames.MainMenu).Await<VaskAdsIcon>();
        game.Run(2);

        Assert.Equal(isShown, icon.frame.IsActiveInScene && icon.adsImage.Sprite is not null);
    }

    [Fact]
    public void A_video_stops_time_pays_at_its_close_and_reports_a_click_on_return()
    {
        using var game = Start();
        List<string> calls = [];
        Fetch(game, files: 5).ShowVideoAds(() => calls.Add("reward"), () => calls.Add("closed"));

        Assert.False(game.Run(9).CanTap("CloseAd"));
        Assert.Equal(0, Time.Scale);
        // The close button was still out of reach after nine seconds; here Install is tapped first
        // and the ad closed after it.
        game.Tap("Install").Step().Tap("CloseAd").UntilNetwork(() => _backend.State.AdReports.Count == 2);

        Assert.Equal(["reward", "closed"], calls);
        Assert.Equal(1, Time.Scale);
        // Sorted before comparing, because the two reports travel separately and may arrive in
        // either order.
        Assert.Equal([1, 2], _backend.State.AdReports.Select(report => report.Act).Order());
        Assert.Equal("example.com", Device.LastLink?.Host);
        Assert.False(game.HasLogged(TestBackend.AppKey));
    }

    [Fact]
    public void Campaigns_come_from_the_fetch_at_start_and_are_never_loaded_on_demand()
    {
        using var game = Start();
        var ads = Fetch(game, files: 5);
        Assert.Throws<NotSupportedException>(ads.LoadInterstitial);
        Assert.Throws<NotSupportedException>(ads.LoadRewardedVideo);
        Assert.True(ads.IsInterstitialAdsReady());
    }

    [Fact]
    public void Offline_only_one_video_is_served()
    {
        using var game = Start();
        var ads = Fetch(game, files: 5);
        Device.ReachableOverride = false;
        Assert.True(ads.IsVideoRewardAdsReady());

        // Asked twice on purpose: the second call must neither stack another video nor leave one
        // ready.
        ads.ShowVideoAds(null, null);
        ads.ShowVideoAds(null, null);

        Assert.Single(game.Step().App.World.FindAll<VaskVideoAds>());
        Assert.False(ads.IsVideoRewardAdsReady());
    }

    [Fact]
    public void A_creative_cannot_overwrite_the_save_nor_its_link_start_a_program()
    {
        using var game = Start();
        game.Data.SaveData();
        byte[]? save = game.Run(1).App.Files.ReadBytes("data.dat");
        // Both names aim at the save file, one by climbing out of the folder. They end as a single
        // cached file, which is why Fetch waits for one.
        Offer(Campaign("a", time: 1, "../data.dat", "data.dat"));
        var isClosed = false;

        Fetch(game, files: 1).ShowInterstitial(() => isClosed = true);
        // Tapping the ad must leave LastLink empty, since Campaign gives it a file address and not
        // a web one.
        game.Tap("AdLink").Tap("CloseAd");

        Assert.NotNull(save);
        Assert.Equal(save, Files.ReadBytes("data.dat"));
        Assert.Null(Device.LastLink);
        Assert.True(isClosed);
    }

    [Fact]
    public void Only_campaigns_that_changed_are_downloaded_again()
    {
        using var game = Start();
        Offer(Campaign("same", time: 1, "a.png"), Campaign("changed", time: 1, "b.png"));
        Fetch(game, files: 2);
        Offer(Campaign("same", time: 1, "a.png"), Campaign("changed", time: 2, "b.png", "c.png"));

        // Three files in all, counting those cached before the restart: a.png is kept, b.png is
        // fetched again for its newer time, and c.png is new.
        Fetch(game.Restart(), files: 3);

        Assert.Equal(["a.png", "b.png", "b.png", "c.png"],
            _backend.Seen(CreativePath).Select(request => request.Target.Split('?')[1]));
    }

    [Fact]
    public void The_app_key_is_percent_encoded_into_the_list_query()
    {
        using var game = Start();
        // Left unencoded, the ampersand would end the appId value and start another parameter. The
        // new settings apply from the restart, and Single below holds because nothing was fetched
        // before it.
        Files.WriteText(Settings.FileName, $$"""{ "backendUrl": "{{_backend.Url}}", "appKey": "a&b c", "reachable": true }""");

        Fetch(game.Restart(), files: 5);

        Assert.Equal($"{ListPath}?appId=a%26b%20c&os=2", _backend.Seen(ListPath).Single().Target);
    }

    [Fact]
    public void A_malformed_list_leaves_the_cached_campaigns()
    {
        using var game = Start();
        Fetch(game, files: 5);
        _backend.Answer(ListPath, """{"result":[null]}""");

        // The five cached files meet this wait at once, so the logged error is what shows that the
        // bad reply has been handled.
        var ads = Fetch(game.Restart(), files: 5);
        game.UntilNetwork(() => game.HasLogged("error: "));

        Assert.True(ads.IsInterstitialAdsReady());
    }

    /// <summary>
    /// Each game is disposed at the end of its test method, before this runs, so the backend
    /// outlives it.
    /// </summary>
    public void Dispose() => _backend.Dispose();

    private static VaskAdsController Fetch(TestGame game, int files)
    {
        // A controller is spawned for each call. The file count covers the whole cache folder, not
        // just new downloads, and has to match exactly.
        var ads = CrossPromotionTemplate.Controller().Spawn();
        game.Run(1.2f).UntilNetwork(() => Files.List("crosspromotion").Count == files);
        return ads;
    }

    private TestGame Start(Action<DataController>? prepare = null) => TestGame.Loaded(prepare, folder: _backend.DataFolder);

    private void Offer(params object[] result) => _backend.Answer(ListPath, WireJson.Write(new { result }));

    private object Campaign(string id, int time, params string[] names) => new
    {
        id,
        time,
        targetUrl = "file:///bin/sh",
        arrImages = names.Select(name => new { type = "5", url = $"{_backend.Url}{CreativePath}1?{name}", name }),
    };
}
