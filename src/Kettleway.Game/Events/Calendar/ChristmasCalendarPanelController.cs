/*
 * Runs the open calendar: it fills the cells, scrolls to today's and starts the first-open guide
 * if that is due. Each update then closes the panel once the event stops running, refreshes the
 * cells when the day changes, and rewrites the countdown to local midnight. Cells call back into
 * SetUpAllItem after a claim, since one claim can change the next day's cell too.
 */
namespace Kettleway.Game.Events;

/// <summary>The grid of the calendar's days, and the time until the next one.</summary>
public sealed class ChristmasCalendarPanelController : Popup
{
    private const int Rows = 7;

    public required ScrollView grid;
    public required Label txtTime;
    public readonly List<ItemChristmasCalendarController> ChristmasCalendarItems = [];

    private int _shownDay;

    /// <summary>
    /// Null when today lies before the window or past the last cell, so callers must check it.
    /// </summary>
    private ItemChristmasCalendarController? currentItem => ChristmasCalendarItems.ElementAtOrDefault(ChristmasCalendar.Today);

    public void SetUpAllItem()
    {
        _shownDay = ChristmasCalendar.Today;
        ChristmasCalendarItems.ForEach(cell => cell.SetUpData());
    }

    public override void OnHide()
    {
        if (Close())
            World.Require<ChristmasCalendarController>().CheckNoti();
    }

    protected override void OnStart()
    {
        SetUpAllItem();
        Open();
        if (currentItem is { } today)
            ScrollTo(today);
        new FirstOpenGuide(Frame, ChristmasCalendar.CC_FIRST_OPEN, "calendar") { AfterFirst = ClaimToday }
            .ShowIfDue(currentItem?.Node);
    }

    /// <summary>
    /// The guide goes on only through the callback, so it is called directly when today has no
    /// cell.
    /// </summary>
    private void ClaimToday(Action then)
    {
        if (currentItem is { } today)
            today.ClaimFree(then);
        else
            then();
    }

    protected override void OnUpdate()
    {
        if (!ChristmasCalendar.IsRunning)
        {
            Close();
            return;
        }

        if (_shownDay != ChristmasCalendar.Today)
            SetUpAllItem();
        var now = Clock.LocalNow;
        txtTime.Node.Active = !ChristmasCalendar.IsLastDay;
        txtTime.Text = $"{Words["cc_text_6"]}: {ToolHelper.GetTextTime((now.Date.AddDays(1) - now).TotalSeconds)}";
    }

    private void ScrollTo(ItemChristmasCalendarController item)
    {
        // Whole-number division: day 17 gives 18 / 6 = 3, a scroll of 3/7 of the content's height
        // before clamping.
        var rowsAbove = (item.countRw + 1) / 6;
        grid.Content.Position = grid.Clamp(new Vector2(0, grid.Content.Size.Y * rowsAbove / Rows));
    }
}
