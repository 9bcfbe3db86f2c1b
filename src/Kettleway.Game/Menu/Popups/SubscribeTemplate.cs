/*
 * Builds the newsletter popup: a picture, a message, a consent switch and two answers. The link
 * button starts disabled through the controller's OnStart and then follows the switch.
 */
namespace Kettleway.Game.Menu;

/// <summary>The layout of <see cref="SubcribePanelController"/>.</summary>
internal static class SubscribeTemplate
{
    public static SubcribePanelController Build()
    {
        var frame = PopupFrame.Panel("SubscribePanel", "subscribe_title", 940, 720);
        var page = frame.Body;
        page.Picture("map/icons/mail", -290, 140, 220).Node.Sway();
        page.Label("subscribe_message", Lettering.Plain(40), 120, 140, 560, 200);
        var consent = page.Surface(Plate.Well, 0, -65, 800, 130);
        consent.Label("subscribe_consent", Lettering.Plain(34, TextAlign.Left), 90, 0, 560, 110);

        // The link button is made inside the initialiser because the controller requires it, and
        // its handler is attached only once the panel exists.
        var panel = frame.Root.Add(new SubcribePanelController
        {
            Frame = frame,
            openLinkBtn = frame.Answer("OpenLink", "settings_subscribe", Face.Green, side: 1),
        });
        // The switch passes its new state straight to OnClickConfirm, so withdrawing consent
        // disables the link again.
        consent.Switch("Agree", -300, 0).Changed += panel.OnClickConfirm;
        frame.Answer("Policy", "settings_privacy", Face.Blue, side: -1).OnClick(panel.OnClickPolicy);
        panel.openLinkBtn.Clicked += panel.OnClickSubcribeLink;
        return panel;
    }
}
