namespace Kettleway.Game.Shop;

/// <summary>The menu's daily-offer button, counting down to local midnight.</summary>
public sealed class DailyOfferController : Component
{
    public required OfferButton dailyOfferBtn;

    /// <summary>Also shows or hides the button to match its answer.</summary>
    public bool CanDisplayDailyOffer()
    {
        dailyOfferBtn.Shown = DataController.Instance.HasWon(1, 7) && DailyOffer.IsAnyLeftToday;
        return dailyOfferBtn.Shown;
    }

    public void OnClickShowPanel() => MenuOffers.Open(DailyOfferTemplate.Build());

    protected override void OnStart() => CanDisplayDailyOffer();
}
