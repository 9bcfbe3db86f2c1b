namespace Kettleway.Game.Shop;

/// <summary>Shows a flash sale and grants it. However it closes, it sets the wait for the next one.</summary>
public sealed class FlashSalePanelController : Popup
{
    public required FlashSale sale;

    /// <summary>Asks whether the player really means to pass the sale up.</summary>
    public required Node quitPanel;

    public void OnShowQuitPanel() => quitPanel.Active = true;

    public void OnHideQuitPanel() => quitPanel.Active = false;

    public override void OnHide() => CloseFor(days: 2);

    public void OnClickBuy()
    {
        if (!CloseFor(days: 1))
            return;

        PackIds.MarkTaken(sale.packId);
        PackGrant.Owe(sale.rubyAmount, minutes: sale.unlimitedEnergyTime, items: sale.Items, spent: sale.Price, spentToday: sale.packValue);
        PackGrant.CountSpend(sale.Price);
        if (sale.rubyAmount > 0)
            PackGrant.RubiesWithFlight(sale.rubyAmount, "flashsle_panel", Frame.Body.WorldPosition);
        PackGrant.UnlimitedEnergy(sale.unlimitedEnergyTime);
        PackGrant.Items(sale.Items, "flash_sale");
        PropFlight.Offer.ToShopIcon(sale.Items, Frame.Body.WorldPosition);
        DataController.Instance.AddIapDaily(sale.packValue);
        PackGrant.Save();
    }

    protected override void OnStart() => Open();

    private bool CloseFor(int days)
    {
        if (!Close())
            return false;

        Prefs.SetFloat(FlashSaleController.WaitKey, days * OfferClock.Day);
        return true;
    }
}
