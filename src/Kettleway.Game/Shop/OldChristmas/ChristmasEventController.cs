/*
 * Runs the offer from its start in the menu until its packs are taken. OnStart runs Introduce,
 * which waits a second, shows the button if a pack is left, opens the panel if the run's mark is
 * unspent and then keeps the countdown going. Closing leads to DelayClose, which spends that mark
 * and hides the button when nothing is left to take.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop.OldChristmas;

/// <summary>The Christmas offer of 2020: a menu button and a panel of ruby packs that opens by itself once per run.</summary>
public sealed class ChristmasEventController : Popup
{
    private const int FirstDayOfYear = 331;
    private const int LastDayOfYear = 5;
    private static readonly DateTime endDay = new(2021, 1, 5);
    private static readonly OncePerRun isFirstOpen = new(nameof(ChristmasEventController));

    public required OfferButton eventBtn;
    public required Label eventPanelCountDown;
    public required ChristmasPackController[] packControllers;

    protected override bool StaysInScene => true;

    protected override float CloseSeconds => 0.25f;

    private bool HasUntakenPack => !packControllers.All(pack => pack.HasPurchased());

    /// <summary>
    /// The window wraps around New Year, hence the "or": days 340 and 3 are inside, day 100 is not.
    /// The year is not checked.
    /// </summary>
    public static bool IsEventActive() =>
        Clock.UtcNow.DayOfYear is >= FirstDayOfYear or <= LastDayOfYear && DataController.Instance.HasWon(1, 12);

    public void OnClickOpenPanel()
    {
        if (Open())
            MenuOffers.NotePopup();
    }

    public void OnClickClose() => Close(then: DelayClose);

    public override void OnHide() => OnClickClose();

    protected override void OnStart() => Run(Introduce());

    private void DelayClose()
    {
        // The menu itself asks whether a daily reward can be claimed.
        if (isFirstOpen.Spend() && DataController.Instance.GetLevelState(1, 6) >= 2)
            MainMenuController.Current?.DisplayDailyReward();
        eventBtn.Shown = HasUntakenPack;
    }

    private Routine Introduce()
    {
        if (!IsEventActive())
        {
            isFirstOpen.Spend();
            yield break;
        }

        yield return Wait.Seconds(1);
        if (!HasUntakenPack)
            yield break;

        eventBtn.Shown = true;
        // Looks at the mark without spending it, since DelayClose needs it to recognise the run's
        // first close.
        if (isFirstOpen.IsUnspent)
            OnClickOpenPanel();
        yield return Wait.For(UpdateCountDown());
    }

    private Routine UpdateCountDown()
    {
        while (Clock.LocalNow.Date <= endDay)
        {
            // The end is midnight at the start of 5 January, but the loop runs through that day,
            // so the difference is held at zero. On 3 January 2021 at 18:00 the text is 1d6h 0m.
            var left = endDay > Clock.LocalNow ? endDay - Clock.LocalNow : TimeSpan.Zero;
            eventBtn.countdown.Text = eventPanelCountDown.Text = $"{left.Days}d{left.Hours}h {left.Minutes}m";
            yield return Wait.RealSeconds(60);
        }
    }
}
