/*
 * Opens a holiday's panel against the stored period and closes it once SecondsLeft reaches zero.
 * OnHide also resumes the menu's popup chain and has the button's controller check the offer
 * again.
 */
namespace Kettleway.Game.Shop;

/// <summary>A holiday's panel. It closes by itself when the period ends.</summary>
public abstract class HolidayPackPanelController(Holiday holiday) : Popup
{
    private double packTimeStamp;

    public Holiday Holiday => holiday;

    public double SecondsLeft => packTimeStamp - DataController.LocalStamp;

    protected override float CloseSeconds => 0.3f;

    public override void OnHide()
    {
        if (!DelayClosePanel())
            return;

        MenuOffers.ResumeChainAfterWin();
        HolidayPackController.Of(holiday)?.CheckBuyPack();
    }

    protected override void OnStart()
    {
        // Rolled before opening, since a deadline already passed would make the next update close
        // the panel.
        packTimeStamp = holiday.RollPeriod();
        Open();
    }

    protected override void OnUpdate()
    {
        if (SecondsLeft <= 0)
            DelayClosePanel();
    }

    private bool DelayClosePanel() => Close();
}
