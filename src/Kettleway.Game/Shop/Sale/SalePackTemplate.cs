namespace Kettleway.Game.Shop;

/// <summary>Arranges the sale's menu button and the panel of any of its nine packs.</summary>
public static class SalePackTemplate
{
    public static void AddButton(Node host, Node buttons)
    {
        var sale = buttons.MenuButton("SaleOffer", OfferLook.Origin);
        var saleIcon = sale.Node.Picture(OfferLook.Sale.Emblem, 0, 14, 112).Node.Sway();
        sale.countdown.Node.Parent?.SetAsLastChild();
        sale.button.Clicked += host.Add(new PacksLogicController
        {
            saleBtn = sale,
            packIcons = [sale.emblem, saleIcon],
        }).OnClickOpenPackPanel;
    }

    /// <param name="packId">The pack that the panel sells.</param>
    /// <param name="oldPackId">The origin of its tier, whose price is struck out unless it is the pack itself.</param>
    public static PackPanelController? Build(string packId, string oldPackId)
    {
        if (IAPPackHelper.GetPackOnOffer(packId) is not { } pack)
            return null;

        var isOrigin = packId == oldPackId;
        var minutes = isOrigin ? pack.saleUnlimitedEnergyTime : pack.unlimitedEnergyTime;
        var (frame, caption) = isOrigin
            ? OfferKit.Panel("SalePanel", "offer_origin_title", OfferLook.Origin)
            : OfferKit.Panel("SalePanel", "offer_sale_title", OfferLook.Sale);
        frame.Body.Showcase(isOrigin ? "offer_origin_pitch" : "offer_sale_pitch", pack.rubyAmount, $"{minutes}'",
            pack.Contents());
        if (!isOrigin)
            frame.Body.Bargain(IAPPackHelper.GetPackPrice(oldPackId), pack.tag);

        var panel = frame.Root.Add(new PackPanelController
        {
            Frame = frame,
            _pack = pack,
            unlimitedEnergyTime = minutes,
            countDownText = caption.Countdown(0, 0),
        });
        frame.Body.PaneButton(pack.price).Clicked += panel.OnClickBuy;
        return panel;
    }
}
