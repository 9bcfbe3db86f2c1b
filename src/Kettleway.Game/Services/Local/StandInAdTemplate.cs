/*
 * Assembles the overlay that stands in for an advertisement: a popup frame, a tappable poster, and
 * a StandInAd that runs the countdown and reports the close. Build wires the parts and shows the
 * frame, but the caller must spawn the returned component's node. Commercial only decorates the
 * poster.
 */
namespace Kettleway.Game.Services;

/// <summary>A little commercial for one of the game's own restaurants, which says what it stands in for.</summary>
public static class StandInAdTemplate
{
    /// <param name="onClicked">Runs when the player taps the commercial itself, as they would tap an advertiser's.</param>
    public static StandInAd Build(AdFormat format, Action<bool> onClosed, Action onClicked)
    {
        var frame = PopupFrame.Panel(nameof(StandInAd), "ad_title", 1400, 900, order: Depth.Advertisement);
        frame.Shade.Colour = Palette.Shade.WithAlpha(240);
        frame.Shade.Node.Add(new Blocker { BlocksBackKey = true });
        var poster = frame.Body.Surface(Plate.Bubble, 0, 100, 1240, 510).Named("AdPoster");
        Commercial(poster);
        // A tap on the poster only runs onClicked; the ad stays open.
        poster.AsButton().Clicked += onClicked;
        frame.Body.Label("ad_stand_in", Lettering.Plain(36), 0, -210, 1220);

        var continueKey = format == AdFormat.Rewarded ? "ad_collect" : "common_continue";
        var ad = frame.Root.Add(new StandInAd
        {
            format = format,
            onClosed = onClosed,
            countdown = frame.Body.Bar(0, -325, 700, 70, Face.Gold),
            continueButton = frame.Body.Button("AdContinue", continueKey, Face.Green, 0, -325, 480),
        });
        ad.continueButton.Clicked += ad.Close;
        // Where the frame has a close button, it ends in the same Close, so leaving a rewarded ad
        // before three seconds reports false.
        frame.CloseButton?.Named("AdClose").OnClick(ad.Close);
        frame.Show();
        return ad;
    }

    private static void Commercial(Node poster)
    {
        // One pick chooses both the building and the name on the sign, so the two match.
        var restaurant = Cosmetic.Range(1, DataController.MAX_RESTAURANT + 1);
        // The masked view is 24 units smaller than the poster in width and height, which leaves a
        // rim of the bubble around the scene.
        var view = poster.Child("View").Sized(1216, 486).Add(new Mask()).Node;
        view.Prop("title/street/day", 0, 130);
        view.Rays(320, 0, 760);
        view.Prop($"map/buildings/{restaurant}", 320, -205).Scaled(0.94f).Node.Sway(degrees: 1.5f);
        var sign = view.Surface(PanelStyle.Wood, -265, 10, 600, 350).Rotated(3);
        sign.Label("ad_slogan", Lettering.Plain(38), 0, 95, 500);
        sign.Label($"res_name_{restaurant}", Lettering.Golden(78), 0, -35, 500, 190);
    }
}
