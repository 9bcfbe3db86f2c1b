namespace Kettleway.Game.Shop;

/// <summary>A holiday's panel. It closes by itself when the period ends.</summary>
public sealed class HolidayPackPanelController : Popup
{
    public required Holiday holiday;
    public required Label countDownText;

    private double packTimeStamp;

    protected override float CloseSeconds => 0.3f;

    public override void OnHide()
    {
        if (!Close())
            return;

        MenuOffers.ResumeChainAfterWin();
        HolidayPackController.Of(holiday)?.CheckBuyPack();
    }

    protected override void OnStart()
    {
        packTimeStamp = holiday.RollPeriod();
        countDownText.Node.Parent?.Active = holiday.Window().End > Clock.LocalNow;
        Open();
    }

    protected override void OnUpdate()
    {
        var left = packTimeStamp - OfferClock.Local;
        countDownText.Text = CountdownFormat.Offer.Of(left);
        if (left <= 0)
            Close();
    }
}
