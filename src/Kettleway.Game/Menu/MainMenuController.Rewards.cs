/*
 * CollectLevelRewards runs when the menu starts or reloads. With a level just won, Grant pays the
 * gold and records the stars unless IsRewardCollected is already set, and FollowUp then chooses
 * one next step, from a rating prompt to the popup chain. Without a win, EnterAfresh may open a
 * daily popup or the detail panel. isRewarding is set first and has to be cleared on each path,
 * either here or by the panel or chain that takes over.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

// What happens on entry: the reward of the level just won or, without one, the first popup of the visit.
public sealed partial class MainMenuController
{
    private const int LastMainChapter = 50;

    /// <summary>The daily offer opens by itself until it has been seen in this run.</summary>
    public static readonly OncePerRun isFirstOpenDailyOffer = new(nameof(isFirstOpenDailyOffer));

    private static DailyOfferController dailyOffer => World.Require<DailyOfferController>();

    public void DisplayDailyOffer()
    {
        dailyOffer.OnClickShowPanel();
        tabIndex = MenuView.Popup;
    }

    public void DisplayDailyReward()
    {
        // Needs a reward to claim and a recorded state for level 1-6, so a new player does not see
        // the panel.
        if (!DailyRewardController.CanClaimReward() || Data.GetLevelState(1, 6) == 0)
            return;

        DailyRewardTemplate.Build().Spawn(cameraCanvas);
        tabIndex = MenuView.Popup;
    }

    private Routine CollectLevelRewards()
    {
        isRewarding = true;
        yield return Wait.Seconds(0.75f);
        if (Levels.lastestPassedLevel is not { } won)
        {
            EnterAfresh();
            isRewarding = false;
            RefreshKeyBanners();
            yield break;
        }

        Prefs.Delete(PrefKeys.AccountStatusChanged);
        // A win above chapter 50 ends here, with neither payment nor popups.
        if (won.chapter > LastMainChapter)
        {
            isRewarding = false;
            yield break;
        }

        // A menu reloaded after the payment skips Grant but still goes through FollowUp.
        if (!Levels.IsRewardCollected)
            Grant(won);
        yield return Wait.Seconds(1.5f);
        FollowUp(won);
        RefreshKeyBanners();
    }

    private void Grant(LevelData won)
    {
        // The gold is read before the next line zeroes it. Flag and amount are settled before
        // anything is paid, so a second run finds nothing left to pay.
        var gold = Levels.collectedGold;
        (Levels.IsRewardCollected, Levels.collectedGold) = (true, 0);
        APIController.Instance.LogEventUserPassLv(won.id, won.chapter);
        AudioController.Instance.PlaySfx(Sounds.LevelReward);
        // The state is stored one above the stars that the level had: a win at 1 star stores 2.
        Data.SetLevelState(won.chapter, won.id, won.Stars + 1);
        // Only now does the level hold the star that this win brings, and with it, perhaps, its key.
        LevelBlock.NoteFilledBy(won);
        if (gold != 0 && activeRestaurantCollection.GetRestaurantById(won.chapter) is { } restaurant)
        {
            IncreaseCoin(restaurant.WorldPosition, gold);
            FlyEventTokens(restaurant.WorldPosition);
        }

        Data.Gold += gold;
        Ledger.Earned(Ledger.Gold, "level_reward", gold);
        Data.SaveData();
        if (gold > 0)
            APIController.Instance.LogEventEarnGold(gold, "win_level");
    }

    private void FollowUp(LevelData won)
    {
        var packs = World.Require<PacksLogicController>();
        if (won is { chapter: 1, id: 7, Stars: 1 } && Prefs.GetInt(MenuKeys.LegacyRated) == 0)
        {
            UIRateUsController.Spawn(force: false);
            (tabIndex, isRewarding) = (MenuView.Popup, false);
        }
        else if (OpensPiggyBank(won) && MenuGuides.Claim(OneTime.Introductions.PiggyBank))
        {
            // The menu stays busy until the bank's panel closes and runs the chain.
            Data.SaveData();
            World.Require<PiggyBankBtnController>().ShowIntroTutorial();
        }
        else if (packs.CanOpenPackPanel() && Remote.salePackData.isactive)
        {
            packs.CheckAndOpenPackPanel();
            (tabIndex, isRewarding) = (MenuView.Popup, false);
        }
        else
        {
            DisplayMenuPanel();
        }
    }

    /// <summary>
    /// The win must be the level right after the configured one: with bank.level 4, that is level 5
    /// of the same chapter.
    /// </summary>
    private static bool OpensPiggyBank(LevelData won) =>
        Remote.piggyBankData.piggybank is { piggyactive: true } bank && (won.chapter, won.id) == (bank.chapter, bank.level + 1);

    private void EnterAfresh()
    {
        if (Data.currentChapter <= 0)
            OpenFirstPopupOfTheDay();
        else if (Levels.currentLevel.chapter <= LastMainChapter)
            detailPanel.OpenDetailPanel(Prefs.GetFlag(LevelPrefs.CanShowUpgrade) ? GetDetailPanelIndex() : MenuView.Levels);
    }

    private void OpenFirstPopupOfTheDay()
    {
        // The daily reward gets its turn only when the offer may not show or has been seen in this
        // run.
        if (dailyOffer.CanDisplayDailyOffer() && isFirstOpenDailyOffer.IsUnspent)
            DisplayDailyOffer();
        else
            DisplayDailyReward();
    }

    /// <summary>
    /// Takes the first tab with something left to upgrade, machines before ingredients, and falls
    /// back to the level list when neither has an item below MaxLevel.
    /// </summary>
    private static int GetDetailPanelIndex()
    {
        if (UpgradeBudget.Machines().Any(machine => Data.GetMachineLevel(machine.id) < UpgradeData.MaxLevel))
            return MenuView.Machines;
        if (UpgradeBudget.Ingredients().Any(ingredient => Data.GetIngredientLevel(ingredient.id) < UpgradeData.MaxLevel))
            return MenuView.Ingredients;
        return MenuView.Levels;
    }
}
