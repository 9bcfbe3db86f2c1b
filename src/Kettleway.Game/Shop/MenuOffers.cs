using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>Puts the shop and the offers into the menu, and opens their panels there.</summary>
public static class MenuOffers
{
    /// <summary>
    /// The controllers stay on an active node of their own, so that they are found while their buttons are hidden.
    /// </summary>
    public static void AddTo(MenuLayout layout)
    {
        var host = layout.Root.Child("OfferControllers");
        ShopTemplate.Build().Spawn(layout.Popups);
        StarterPackTemplate.AddButton(host, layout.Offers);
        SalePackTemplate.AddButton(host, layout.Offers);
        DailyOfferTemplate.AddButton(host, layout.Offers);
        RemoveAdsTemplate.AddButton(host, layout.Offers);
        host.Add(new FlashSaleController());
        foreach (var holiday in Holidays.All)
            HolidayPackTemplate.AddButton(holiday, host, layout.Offers);
    }

    /// <summary>A template gives no panel when its pack is missing from the catalogue; nothing opens then.</summary>
    public static void Open(Popup? panel)
    {
        if (panel is null)
            return;

        Show(panel);
        NotePopup();
    }

    /// <summary>Shows a panel without changing what the menu counts as its view.</summary>
    public static void Show(Popup panel) => panel.Spawn(MainMenuController.Current?.cameraCanvas);

    public static void NotePopup() => MainMenuController.Current?.setIndexTab(MenuView.Popup);

    /// <summary>Goes on to the menu's next pending popup, if this visit to the menu followed a won level.</summary>
    public static void ResumeChainAfterWin()
    {
        if (LevelDataController.Instance.lastestPassedLevel is not null)
            MainMenuController.Current?.DisplayMenuPanel();
    }
}
