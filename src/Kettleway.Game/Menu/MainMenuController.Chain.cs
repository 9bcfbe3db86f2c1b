using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

// The chain of automatic popups. Each run opens one at most; that popup runs the chain again when it closes.
public sealed partial class MainMenuController
{
    /// <summary>The chain opened an event or a holiday pack in this visit, so the level list no longer opens by itself.</summary>
    public bool isOpenEventPanel;

    public OrangeHarvestEventController orangeHarvestEventController => World.Require<OrangeHarvestEventController>();

    public void DisplayMenuPanel()
    {
        var piggyBank = World.Require<PiggyBankBtnController>();
        if (piggyBank.CanShowFullPiggyPanel())
        {
            piggyBank.ShowFullPiggyPanel();
            isRewarding = false;
        }
        else
        {
            Run(Chain());
        }
    }

    /// <summary>What may follow a win, most urgent first. An entry opens its popup and answers true if it is due.</summary>
    private IEnumerable<Func<bool>> EntriesAfter(LevelData won) =>
    [
        () => World.Require<StarterPackController>().TryFirstShow(won),
        TryShowFlashSale,
        TryShowHolidayPack,
        orangeHarvestEventController.TryIntroduce,
        orangeHarvestEventController.TryHarvest,
        World.Require<LuckySpinController>().TryIntroduce,
        World.Require<CollectHeartController>().TryIntroduce,
        World.Require<CollectHeartController>().TryOpenReachedTiers,
        World.Require<EventPassController>().TryIntroduce,
        World.Require<ChristmasNightController>().TryIntroduce,
        () => World.Require<IceCreamController>().TryIntroduce(won),
        World.Require<ChristmasCalendarController>().TryIntroduce,
    ];

    private Routine Chain()
    {
        // The guide to level 1-2 is about to show, and turns the key on again.
        if (EventManager.Instance.IsDue(OneTime.Guides.PlayButton) && Data.GetNextLevel(1) == 2)
            UIController.Instance.CanBack = false;

        var offersRemoveAds = World.Find<RemoveAdsPackController>()?.TryShowRequested() ?? false;
        if (!offersRemoveAds && Levels.lastestPassedLevel is { } won && !EntriesAfter(won).Any(tryOpen => tryOpen()))
        {
            FallBackToLevelList();
            yield return Wait.Seconds(2);
        }

        isRewarding = false;
    }

    /// <summary>
    /// Shows an event's button, hidden until now, and points a guide at it. Answers true, as a chain entry does.
    /// </summary>
    public bool Introduce(Node button, Spotlight guide)
    {
        var drawerSeconds = sandwichPanel.isSandwichOpen ? 0.3f : 0;
        if (sandwichPanel.isSandwichOpen)
            sandwichPanel.SetOpen(false);
        goBlockEvent.Active = true;
        After(drawerSeconds, () =>
        {
            (goBlockEvent.Active, button.Active) = (false, true);
            guide.Follow(button).Spawn(cameraCanvas);
        });
        return true;
    }

    /// <summary>The sale opens its panel itself; the menu only notes that a popup is up.</summary>
    private bool TryShowFlashSale()
    {
        var isShown = World.Require<FlashSaleController>().CanShowFlashSale();
        if (isShown)
            tabIndex = MenuView.Popup;
        return isShown;
    }

    private bool TryShowHolidayPack()
    {
        var isShown = HolidayPackController.TryShowFirstDue();
        isOpenEventPanel |= isShown;
        return isShown;
    }

    private void FallBackToLevelList()
    {
        if (isOpenEventPanel || EventTokens.IsAtOrangeHarvestStep)
            return;

        if (Prefs.GetInt(PrefKeys.FirstMysteryBox) == 1 && Data.GetLevelState(1, 2) > 0)
        {
            Prefs.SetInt(PrefKeys.FirstMysteryBox, 2);
            goBlockEvent.Active = true;
        }

        detailPanel.OpenDetailPanel(MenuView.Levels);
    }
}
