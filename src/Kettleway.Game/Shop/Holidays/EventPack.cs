using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>One of a holiday's four cards. All holidays sell the same four packs, each under its own taken flags.</summary>
public sealed class EventPack : Component
{
    private const string Source = "event_year";

    public required HolidayPackPanelController panel;
    public required int packNum;
    public required Pack _pack;
    public required Node blur;

    public void OnClickBuy()
    {
        if (!panel.IsOpen)
            return;

        Grant();
        blur.Active = true;
        if (panel.holiday.ClosesBeforeLog)
        {
            panel.OnHide();
            Report();
        }
        else
        {
            Report();
            panel.OnHide();
        }
    }

    private void Report() => APIController.Instance.LogEventYearBuySuccess(panel.holiday.AnalyticsPrefix + packNum);

    private void Grant()
    {
        PackIds.MarkTaken(panel.holiday.TakenKey(packNum));
        PackGrant.CountSpend(_pack.price);
        PackGrant.RubiesWithFlight(_pack.rubyAmount, Source, Node.WorldPosition);
        PackGrant.UnlimitedEnergy(_pack.unlimitedEnergyTime, stopWidgetFirst: true);
        if (_pack.Contents() is { Length: > 0 } items)
        {
            PackGrant.Items(items, Source);
            MainMenuController.Current?.IncreaseItem(Node.WorldPosition);
        }

        PackIds.MarkTaken($"has_bought_sw_{packNum}");
        PackGrant.Save();
    }
}
