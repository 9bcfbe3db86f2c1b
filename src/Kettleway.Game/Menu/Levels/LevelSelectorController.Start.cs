/*
 * Takes a tap on Play through to the loading of a scene. OnClickPlay may open the helper panel
 * instead; otherwise it sets isLockUI and runs DelayLoadLevel, which spends energy, chooses the
 * scene, uses up the boosters and loads. Energy comes first, so a start refused for lack of it
 * costs no booster and gives no free pudding.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

// Play: from the tap to the level's scene.
public sealed partial class LevelSelectorController
{
    private const int FreePuddings = 3;
    private const string LogSource = "level_selector";

    private bool isLockUI;

    public void OnClickPlay()
    {
        // Play does nothing while the list scrolls, while a start is under way, or before a level
        // has been chosen.
        if (isScrollDirty || isLockUI || chosen is not { } level)
            return;

        Bursts.Sparkle(playBtn);
        var menu = MainMenuController.Instance;
        // This way out comes before the lock is set, so Play can be tapped again after the helper.
        if (menu.levelSelectHelper.CanShowHelper())
        {
            menu.levelSelectHelper.OpenHelperPanel();
            menu.setIndexTab(MenuView.Levels);
            return;
        }

        isLockUI = true;
        Run(DelayLoadLevel(level));
    }

    // The lock is kept once the level is paid for: the scene is about to go, and a second tap must not pay again.
    private Routine DelayLoadLevel(LevelData level)
    {
        yield return Wait.Seconds(0.6f);
        (Levels.lastestPassedLevel, Levels.collectedGold) = (null, 0);
        if (!TrySpendEnergy())
        {
            isLockUI = false;
            MainMenuController.Instance.setIndexTab(MenuView.Popup);
            World.Require<EnergyController>().OpenBuyEnergyPanel();
            yield break;
        }

        var scene = ChooseScene(level);
        foreach (var booster in Levels.items)
        {
            Data.UseItem(booster, 1);
            Ledger.Spent(Data.GetItemName(booster), LogSource, 1);
        }

        MainMenuController.Instance.goBlockEvent.Active = true;
        SceneController.Instance.LoadLevel(scene, level);
    }

    protected override void OnDisabled() => isLockUI = false;

    /// <summary>
    /// Unlimited energy passes without touching the count. Otherwise an energy of 1 drops to 0 and
    /// the level starts, while 0 is refused and left as it is.
    /// </summary>
    private static bool TrySpendEnergy()
    {
        if (Data.IsUnlimitedEnergy())
            return true;
        if (Data.Energy < 1)
            return false;

        Data.Energy--;
        return true;
    }

    /// <summary>The level's tutorial scene the first time, if it has one; otherwise its restaurant's.</summary>
    private static string? ChooseScene(LevelData level)
    {
        // The puddings are tried last, after the tutorial checks, so they are given just when the
        // tutorial is about to load. If they were claimed before, this level falls back to the
        // restaurant's scene.
        var isPuddingLesson = level is { chapter: 1, id: 13 };
        return TutorialScenes.Of(level.chapter, level.id) is { } tutorial
            && Data.HasRestaurantTutorial(OneTime.SceneOf(level.chapter, level.id))
            && (!isPuddingLesson || TryGiveFreePuddings())
                ? tutorial
                : Data.GetGamePlayScene(level.chapter);
    }

    /// <summary>
    /// True just when the puddings are handed over in this call; claiming them makes the next call
    /// return false.
    /// </summary>
    private static bool TryGiveFreePuddings()
    {
        if (Data.HasClaimFree(ItemIds.Pudding))
            return false;

        Ledger.Earned(Data.GetItemName(ItemIds.Pudding), LogSource, FreePuddings);
        Data.AddItem(ItemIds.Pudding, FreePuddings);
        Data.ClaimFree(ItemIds.Pudding);
        return true;
    }
}
