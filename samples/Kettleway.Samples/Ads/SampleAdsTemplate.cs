/*
 * Builds the scene where ads are asked for, and the ad manager that answers. The manager is added
 * only when none is found yet, while the page with its clock, buttons and icon ad is built on
 * every visit. The in-house views are handed over as factories, one for each orientation, and both
 * kinds go through View, which makes the frame first and then the view that fills it.
 */
using Kettleway.Game.Services;
using Kettleway.Sdk.Ads;

namespace Kettleway.Samples;

/// <summary>The ad manager with its sources, the in-house views, and buttons that ask for ads.</summary>
internal static class SampleAdsTemplate
{
    public static void Build(Scene scene)
    {
        // The manager outlives the scene, and takes its sources with it.
        if (App.Current.Get<CustomAdsController>() is null)
            AddManager(scene.Root.Child("AdManager"));

        var page = SamplePage.Build(scene, "In-house ads");
        var clock = page.Surface(Plate.Well, 0, 120, 900, 380);
        clock.Text("Total play time", Lettering.Plain(44), 0, 110, 800);
        var seconds = clock.Amount("icons/ui/clock", "", Lettering.Golden(110), 0, -40, 500);
        // The controller writes the play time into the clock's label, so the clock is built first.
        var sample = page.Add(new TestAdsController { textTime = seconds.Label });
        page.Command("Interstitial", -240, -220).Clicked += sample.ShowInterstitial;
        page.Command("Rewarded video", 240, -220, Face.Green).Clicked += sample.ShowVideoAds;

        var corner = page.Child("Icon", 610, 240);
        var (frame, picture) = AdFrame.Icon(corner);
        frame.Clicked += corner.Add(new PelkAdsIcon { iconBackground = frame.Node, adsImage = picture }).OnClickAds;
    }

    private static void AddManager(Node node)
    {
        node.Add(new PelkAdsEventController());
        node.Add(new SampleMediationAdsController());
        node.Add(new SampleSecondMediationAdsController());
        // The templates are lambdas, so no frame or view is built here: one comes into being only
        // when its lambda is called, and each call makes a new one.
        node.Add(new CustomAdsController
        {
            adInhouseController = node.Child("InHouse").Add(new AdInhouseController
            {
                interstitialTemplates = new(() => Interstitial(isLandscape: true), () => Interstitial(isLandscape: false)),
                videoTemplates = new(() => Video(isLandscape: true), () => Video(isLandscape: false)),
            }),
        });
    }

    private static PelkInterstitialAds Interstitial(bool isLandscape) => View(isLandscape, frame => new PelkInterstitialAds
    {
        adsImage = frame.Picture,
        closeBtn = frame.Close,
        countDownCircle = frame.Circle,
        countDownText = frame.Seconds,
    });

    private static PelkVideoAds Video(bool isLandscape) => View(isLandscape, frame => new PelkVideoAds
    {
        videoPlayer = new VideoPlayer(frame.Picture),
        installBtn = frame.Install,
        closeBtn = frame.Close,
        countDownCircle = frame.Circle,
        countDownText = frame.Seconds,
    });

    /// <summary>
    /// The view's type also names the frame: Video(true) makes a landscape frame called
    /// PelkVideoAds.
    /// </summary>
    private static TView View<TView>(bool isLandscape, Func<AdFrame, TView> make) where TView : InhouseAdView
    {
        var frame = new AdFrame(typeof(TView).Name, isLandscape);
        var view = frame.Root.Add(make(frame));
        // The clicks are bound last, because the view needs the frame's widgets and the frame
        // needs the view's handlers.
        frame.Bind(view.OnClickAds, view.OnClickClose);
        return view;
    }
}
