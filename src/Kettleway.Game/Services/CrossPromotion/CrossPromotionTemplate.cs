using Kettleway.Sdk.Ads;

namespace Kettleway.Game.Services;

/// <summary>The cross-promotion controller, its icon and its full-screen views.</summary>
public static class CrossPromotionTemplate
{
    /// <summary>The campaign server is the backend, unless the settings name one of its own.</summary>
    public static VaskAdsController Controller()
    {
        var settings = App.Current.Settings;
        return new Node("VaskAdsController").Add(new VaskAdsController
        {
            serverUrl = (settings.Text("campaignUrl") is { Length: > 0 } own ? own : settings.Text("backendUrl")).TrimEnd('/'),
            appKey = settings.Text("appKey"),
            interstitialTemplates = new(() => Interstitial(isLandscape: true), () => Interstitial(isLandscape: false)),
            videoTemplates = new(() => Video(isLandscape: true), () => Video(isLandscape: false)),
        });
    }

    /// <summary>An icon of 130 by 130 that stays hidden until it has a campaign, with the controller that fetches one.</summary>
    public static VaskAdsIcon Icon(Node parent, float x, float y)
    {
        var place = parent.Child("CrossPromotion", x, y);
        Controller().Node.SetParent(place);
        var (frame, picture) = AdFrame.Icon(place);
        var icon = place.Add(new VaskAdsIcon { frame = frame.Node, adsImage = picture });
        frame.Clicked += icon.OnClickAds;
        return icon;
    }

    public static VaskInterstitialAds Interstitial(bool isLandscape)
    {
        var frame = new AdFrame("VaskInterstitialAds", isLandscape);
        var view = frame.Root.Add(new VaskInterstitialAds { adsImage = frame.Picture });
        frame.Bind(view.OnClickAds, view.OnClickClose);
        return view;
    }

    public static VaskVideoAds Video(bool isLandscape)
    {
        var frame = new AdFrame("VaskVideoAds", isLandscape);
        var view = frame.Root.Add(new VaskVideoAds
        {
            videoPlayer = new VideoPlayer(frame.Picture),
            closeBtn = frame.Close.Hidden(),
            installBtn = frame.Install,
            countDownCircle = frame.Circle,
            countDownText = frame.Seconds,
        });
        frame.Bind(view.OnClickAds, view.OnClickClose);
        return view;
    }
}
