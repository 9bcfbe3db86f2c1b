/*
 * Runs a holiday's menu button from its introduction to the end of its window. The popup chain
 * calls TryShowFirstDue, which starts the first period, opens the panel and records the
 * introduction. CheckBuyPack, run at start and again when the panel is hidden, then decides
 * whether the button shows, and OnUpdate counts it down. The period's end lives in the
 * preferences, so button and panel read the same deadline.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Owns one holiday offer's menu button and its countdown through the rolling 48-hour periods.</summary>
public abstract class HolidayPackController(Holiday holiday, OfferButton vdPackBtn) : Component
{
    private readonly TapSpacing _taps = new();
    private double packTimeStamp;

    public Holiday Holiday => holiday;

    /// <summary>
    /// Needs the remote switch on, the required level won, no earlier introduction and today inside
    /// the window.
    /// </summary>
    private bool IsDue =>
        holiday.Setting is { eventPack: true } setting
        && DataController.Instance.HasWon(setting.chapter, setting.level)
        && !holiday.WasShown
        && CanDisplayPack();

    public static HolidayPackController? Of(Holiday holiday) =>
        World.FindAll<HolidayPackController>().FirstOrDefault(controller => controller.Holiday == holiday);

    /// <summary>The popup chain's entry: introduces the first offer that is due, if any.</summary>
    public static bool TryShowFirstDue()
    {
        // Holidays.All sets the priority when several are due, and a holiday with no controller in
        // the world yields null and is passed over.
        if (Holidays.All.Select(Of).FirstOrDefault(controller => controller is { IsDue: true }) is not { } due)
            return false;

        // The period must be stored before the panel opens, because the panel reads its deadline
        // from it. The flag then keeps IsDue from answering true again.
        due.Holiday.StartFirstPeriod();
        due.OpenPackPanel();
        Prefs.SetFlag(due.Holiday.FirstShowKey);
        return true;
    }

    public bool CanDisplayPack() => holiday.IsInWindow;

    public void OnClickOpenPanel()
    {
        if (_taps.Accept())
            OpenPackPanel();
    }

    public void OpenPackPanel()
    {
        Analytics.LogEvent(holiday.PeriodKey, ("open", 1));
        MenuOffers.Open(HolidayPackTemplate.Build(holiday));
    }

    public void CheckBuyPack()
    {
        if (CanDisplayPack() && !holiday.IsSoldOut)
            CalculateTimeAndDisplay();
        else
            vdPackBtn.Shown = false;
    }

    public void CalculateTimeAndDisplay()
    {
        // Reading the deadline also moves an expired one on by a period, even if the button then
        // stays hidden. WasShown keeps the button away until the offer has been introduced.
        packTimeStamp = holiday.RollPeriod();
        vdPackBtn.Shown = holiday.Setting.eventPack && Clock.LocalNow > holiday.Window().Start && holiday.WasShown;
    }

    public void ShowIcon() => CalculateTimeAndDisplay();

    public void OnBuy()
    {
        Prefs.SetFlag("has_buy_" + holiday.PeriodKey);
        vdPackBtn.Shown = false;
    }

    protected override void OnStart() => CheckBuyPack();

    protected override void OnUpdate()
    {
        if (vdPackBtn.Shown)
        {
            var left = packTimeStamp - DataController.LocalStamp;
            // At zero the button hides and this countdown stops; it resumes only when a later
            // check rolls the period and shows the button again.
            vdPackBtn.Shown = left > 0;
            vdPackBtn.countdown.Text = CountdownFormat.Offer.Of(left);
        }
    }
}
