/*
 * Ends the popup by a purchase or by dismissal; either goes on only if Close returns true, and
 * then hands over to StarterPackController.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>The starter pack's popup, in either of its two phases.</summary>
public sealed class StarterPackPanelController : Popup
{
    public required string packId;

    protected override float CloseSeconds => 0.3f;

    public void OnClickBuy()
    {
        if (Close())
            World.Require<StarterPackController>().OnClickBuyPack(packId);
    }

    public override void OnHide()
    {
        if (!Close())
            return;

        if (Prefs.GetFlag(StarterOffer.ResumeChainKey))
        {
            MainMenuController.Current?.DisplayMenuPanel();
            Prefs.SetFlag(StarterOffer.ResumeChainKey, false);
        }

        // A phase may have ended while the popup was open, so the button's tag and countdown are
        // worked out anew.
        World.Require<StarterPackController>().CalculateTimeAndDisplay();
    }

    protected override void OnStart() => Open();
}
