/*
 * Builds the flash sale's panel together with a hidden question laid over it. Pressing close
 * raises the question; its Leave button hides the panel through the controller and Stay only drops
 * the question.
 */
namespace Kettleway.Game.Shop;

/// <summary>Arranges the panel of any of the twelve flash sales.</summary>
public static class FlashSaleTemplate
{
    public static FlashSalePanelController Build(FlashSale sale)
    {
        var (frame, caption) = OfferKit.Panel("FlashSalePanel", "offer_flash_title", OfferLook.Flash);
        caption.Label("offer_flash_caption", Lettering.Bold(44), 0, 0, 370);
        frame.Body.Showcase("offer_flash_pitch", sale.rubyAmount, $"{sale.unlimitedEnergyTime}m", sale.Items);

        // Made before the controller, which requires it, and filled afterwards; the blocker goes
        // in ahead of the question's surface.
        var quit = frame.Screen.Child("QuitPanel").Stretched().Hidden();
        quit.Add(new Wash(Palette.Shade));
        quit.Add(new Blocker());
        var panel = frame.Root.Add(new FlashSalePanelController { Frame = frame, sale = sale, quitPanel = quit });
        frame.Body.PaneButton(sale.Price).Clicked += panel.OnClickBuy;
        // Handlers already on the close button are dropped first, so that a press asks the
        // question instead of closing. A frame without the button skips both lines.
        frame.CloseButton?.RemoveListeners();
        frame.CloseButton?.Clicked += panel.OnShowQuitPanel;

        var question = quit.Surface(PanelStyle.Wood, 0, -30, 900, 420);
        question.Picture(OfferLook.Flash.Emblem, -290, 60, 200);
        question.Label("offer_flash_quit", Lettering.Plain(40), 110, 60, 560, 170);
        question.Button("Leave", "offer_flash_leave", Face.Red, -190, -106, 340, 104).Clicked += panel.OnHide;
        question.Button("Stay", "offer_flash_stay", Face.Green, 190, -106, 340, 104).Clicked += panel.OnHideQuitPanel;
        return panel;
    }
}
