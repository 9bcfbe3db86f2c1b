/*
 * Builds the consent popup and wires its three buttons to the popup's handlers. The decline button
 * starts hidden and is handed over as btnNoThanks, which the popup reveals three seconds after it
 * starts.
 */
namespace Kettleway.Game.Services;

/// <summary>Arranges the consent question. It lies above the title screen, where it is asked.</summary>
public static class GDPRTemplate
{
    public static GDPRPopup Build()
    {
        var notice = new Notice(
            nameof(GDPRPopup), "consent_title", "privacy", "consent_message", closable: false, Depth.OverLoading);
        var privacy = notice.Button("Privacy", "consent_privacy", Face.Blue, 300);
        var decline = notice.Button("NoThanks", "consent_decline", Face.Red, 300).Hidden();
        var accept = notice.Button("Accept", "consent_accept", Face.Green, 300);

        var popup = notice.Add(new GDPRPopup { Frame = notice.Frame, btnNoThanks = decline });
        privacy.Clicked += popup.OnclickPrivacy;
        // Both answers end in OnAnswer, which stores the choice only when Close returns true.
        decline.Clicked += () => popup.OnAnswer(false);
        accept.Clicked += () => popup.OnAnswer(true);
        return popup;
    }
}
