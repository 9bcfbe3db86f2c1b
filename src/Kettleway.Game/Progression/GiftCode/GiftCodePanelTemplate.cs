/*
 * Builds the gift-code popup with its field and claim button, and two hidden pages over them. The
 * controller shows the processing page while a code is checked and the failure page when it is
 * refused. Both buttons are connected after the controller exists, since they call its methods.
 */
namespace Kettleway.Game.Progression;

/// <summary>Lays out the gift-code popup, and the pages that cover it during a check and after a refusal.</summary>
public static class GiftCodePanelTemplate
{
    public static GiftCodePanelController Build()
    {
        var frame = PopupFrame.Panel("GiftCodePanel", "gift_code_title", 960, 700);
        frame.Body.Picture("progression/things/envelope", 0, 150, 250, 210).Node.Sway();
        var input = frame.Body.Field("GiftCode", "gift_code_hint", 0, -40, 720, 110);
        var redeem = frame.Body.Button("Redeem", "common_claim", Face.Green, 0, -210, 400, 120);

        var processing = Cover(frame.Body, "Processing");
        // The guard reaches far beyond the 840 by 560 page, so its blocker also spans what lies
        // around the page during a check.
        processing.Child("Guard").Sized(4000, 3000).Add(new Blocker());
        processing.Picture("icons/ui/clock", 0, 70, 190).Node.Sway(14, 0.9f);
        processing.Label("gift_code_checking", Lettering.Plain(44), 0, -110, 720);

        var failure = Cover(frame.Body, "Failure");
        failure.Picture("icons/ui/alert", 0, 170, 130);
        var panel = frame.Root.Add(new GiftCodePanelController
        {
            Frame = frame,
            giftCodeIf = input,
            processingLayer = processing,
            failLayer = failure,
            logTxt = failure.Text("", Lettering.Plain(40), 0, 5, 740, 180),
        });
        failure.Button("TryAgain", "common_ok", Face.Blue, 0, -175).OnClick(panel.OnClickCloseFailLayer);
        redeem.Clicked += panel.OnClickClaim;
        return panel;
    }

    /// <summary>
    /// Starts hidden and carries its own blocker, for the field and the button lie beneath it.
    /// </summary>
    private static Node Cover(Node page, string name) =>
        page.Surface(Plate.Card, 0, -20, 840, 560).Named(name).Add(new Blocker()).Node.Hidden();
}
