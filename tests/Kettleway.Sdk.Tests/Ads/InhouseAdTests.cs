/*
 * Checks how in-house ads are fetched, stored, shown and reported, what a campaign may not do to
 * the device, and how the ads manager chooses between the in-house and an outside source.
 * StartController logs in and spawns a controller with minimal templates; StartStocked also waits
 * until an interstitial, a video and an icon are loaded. The tests then count requests at the
 * backend and look into the "adinhouse" folder, so they depend on that wait having finished.
 * OutsideSource plays the other side for the manager.
 */
using Kettleway.Sdk.Ads;

namespace Kettleway.Sdk.Tests;

public sealed class InhouseAdTests : ClientTest
{
    private const string LoadPath = "/api/ads/load";

    /// <summary>
    /// Refused are parent steps with either slash, a drive prefix, an embedded NUL and the Windows
    /// device names, with or without an extension. "console.png" passes because it merely begins
    /// like the device name "con".
    /// </summary>
    [Theory]
    [InlineData("poster 1.png", true)]
    [InlineData("console.png", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../data.dat", false)]
    [InlineData(@"..\data.dat", false)]
    [InlineData("C:data.dat", false)]
    [InlineData("nul", false)]
    [InlineData("COM1.png", false)]
    [InlineData("a\0b", false)]
    public void Only_a_bare_name_may_be_a_creative(string name, bool isBare) =>
        Assert.Equal(isBare, CreativeFolder.IsBareName(name));

    [Fact]
    public void A_hostile_campaign_writes_nothing_outside_the_folder_and_gets_no_token_and_no_program()
    {
        var picture = Backend.Url + "/api/creatives/1";
        // Each item tries one way out: a name that climbs out of the folder, a picture address
        // that reads a local file, and an install link that points to a program.
        object[] items =
        [
            new { type = 2, url = picture, name = "../stolen.png" },
            new { type = 3, url = "file://" + Path.Join(Backend.DataFolder, "settings.json"), name = "settings.png" },
            new { type = 1, url = picture, name = "icon.png", installLink = "file:///bin/sh" },
        ];
        Backend.Answer(LoadPath, WireJson.Write(new { id = "c", ads = items }));
        var ads = StartController();

        Client.UntilNetwork(() => ads.GetAdsData(PelkAdsType.Icon) is not null);
        // Handing OnClickAd over as the callback puts the icon's install link to the test;
        // LastLink must still be null afterwards.
        ads.OnShowIconAd(ads.OnClickAd);

        // The icon itself is accepted, since just its link is unacceptable. Its file also proves
        // that a picture was requested, without which the check of the headers would pass on an
        // empty list.
        Assert.Equal(["adinhouse/icon.png"], Files.List("adinhouse"));
        Assert.False(Files.Exists("stolen.png"));
        Assert.All(Backend.Seen("/api/creatives"), request => Assert.DoesNotContain("Authorization", request.Headers.Keys));
        Assert.Null(Device.LastLink);
    }

    [Fact]
    public void A_stored_path_outside_the_folder_is_not_available()
    {
        Client.Step();

        Assert.False(new PelkAdsData { filePath = Files.PathOf("settings.json") }.IsAdsAvaiable());
        // This path begins with the ad folder and leaves it again through "..", so comparing the
        // start of the text would not be enough.
        Assert.False(new PelkAdsData { filePath = Path.Join(Files.Root, "adinhouse", "..", "settings.json") }.IsAdsAvaiable());
    }

    [Fact]
    public void Showing_empties_the_slot_reports_and_asks_for_the_next()
    {
        var ads = StartStocked();
        List<string> failures = [];
        AdInhouseController.OnAdLoadFailEvent += failure => failures.Add(failure.Message);

        // No step runs between the two calls: the first takes the icon and empties the slot, the
        // second finds nothing and reports the failure.
        ads.OnShowIconAd(null);
        ads.OnShowIconAd(null);

        Assert.Equal(["Load Ad Icon failed"], failures);
        Client.UntilNetwork(() => ads.GetAdsData(PelkAdsType.Icon) is not null && !Backend.State.AdReports.IsEmpty);
        Assert.Equal("""{"campId":"balloon-valley","act":1,"type":1}""", Backend.Seen("/api/ads/interact").Single().Text);
        // The slot was filled twice but the picture was fetched once, so the next icon came from
        // the stored file.
        Assert.Single(Backend.Seen("/api/creatives/1"));
    }

    /// <summary>
    /// The first start stores three files. With a limit of 3 the folder counts as full and the
    /// second start fetches them again, 3 + 3 = 6; with a limit of 4 they are kept and the count
    /// stays at 3.
    /// </summary>
    [Theory]
    [InlineData(3, 6)]
    [InlineData(4, 3)]
    public void A_restart_keeps_the_stored_ads_unless_the_folder_is_full(int fileLimit, int downloads)
    {
        StartStocked();
        Backend.Answer("/api/ads/config", $$"""{"fileLimitCount":{{fileLimit}}}""");

        Client.Restart().Step();
        StartStocked();

        Assert.Equal(downloads, Backend.Seen("/api/creatives").Count);
    }

    /// <summary>
    /// Source 0 puts the in-house side first and 1 the outside one; the second row shows the
    /// fallback. In the row with source 2 just the in-house side is ready, so it says nothing about
    /// order. With neither ready, nothing is shown and the callback is not called.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "in-house")]
    [InlineData(0, false, true, "outside")]
    [InlineData(1, true, true, "outside")]
    [InlineData(2, true, false, "in-house")]
    [InlineData(1, false, false, "")]
    public void The_manager_tries_the_side_that_the_service_names_and_then_the_other(int source, bool inHouse, bool outside,
        string shown)
    {
        Backend.State.AdSource = source;
        var ads = StartStocked();
        // Removes the stored picture of the interstitial after stocking, which leaves the in-house
        // side with nothing to show.
        if (!inHouse)
            Files.Delete("adinhouse/balloon-valley-5.png");

        // The handlers append instead of assigning, so if both sides showed an ad the joined text
        // would fail the comparison.
        var shownBy = "";
        var accepted = 0;
        AdInhouseController.OnAdOpenedEvent += _ => shownBy += "in-house";
        var manager = new Node("Ads").Add(new CustomAdsController { adInhouseController = ads });
        // The outside source is never assigned to the manager, which has to find it on the child
        // node.
        manager.Node.Child("Outside").Add(new OutsideSource(outside, () => shownBy += "outside"));
        manager.Spawn();
        Client.Step();

        manager.ShowInterstitial(() => accepted++, null);
        Client.UntilNetwork(() => Client.HasLogged("getAdSource"));

        Assert.Equal((shown, shown == "" ? 0 : 1), (shownBy, accepted));
    }

    private static PelkInterstitialAds BareInterstitial()
    {
        var node = new Node("Ad");
        var picture = node.Child("Picture").Add(new Image());
        return node.Add(new PelkInterstitialAds
        {
            adsImage = picture,
            closeBtn = node.Child("Close").Add(new Button()),
            countDownCircle = node.Child("Circle").Add(new Image()),
            countDownText = node.Child("Seconds").Add(new Label(new TextStyle(20, default))),
        });
    }

    /// <summary>
    /// The video templates throw when they are built, so a test that came to show a video would
    /// fail at once. Loading one does not build it.
    /// </summary>
    private AdInhouseController StartController()
    {
        Client.LogIn();
        return new Node("InHouse").Add(new AdInhouseController
        {
            interstitialTemplates = new(BareInterstitial, BareInterstitial),
            videoTemplates = new(() => throw new NotSupportedException(), () => throw new NotSupportedException()),
        }).Spawn();
    }

    private AdInhouseController StartStocked()
    {
        var ads = StartController();
        Client.UntilNetwork(() => ads.IsInterstitialAdsReady() && ads.IsVideoRewardAdsReady()
            && ads.GetAdsData(PelkAdsType.Icon) is not null);
        return ads;
    }

    /// <summary>
    /// Loading fails the test, and showing calls neither of the callbacks it is given, so the
    /// accepted count in the manager test comes from the manager itself.
    /// </summary>
    private sealed class OutsideSource(bool isReady, Action onShown) : Component, IAdsInterface
    {
        public bool IsVideoRewardAdsReady() => isReady;

        public bool IsInterstitialAdsReady() => isReady;

        public void LoadRewardedVideo() => Assert.Fail("The manager never loads an outside source.");

        public void LoadInterstitial() => LoadRewardedVideo();

        public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => onShown();

        public void ShowInterstitial(Action? onAdClosed) => onShown();
    }
}
