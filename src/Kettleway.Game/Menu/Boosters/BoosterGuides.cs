using Kettleway.Game.Progression;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Menu;

/// <summary>Points at a booster beside the level list, to buy it or to take it along.</summary>
public sealed class ItemSelectTutorialPanel(Node booster, string key, Action onClickCallback) : MenuGuide
{
    public static void SpawnBuy(Node booster, Action action) =>
        new ItemSelectTutorialPanel(booster, "tut_booster_buy", action).Spawn();

    public static void SpawnEquip(Node booster, Action action) =>
        new ItemSelectTutorialPanel(booster, "tut_booster_equip", action + OnClickToPiggy).Spawn();

    /// <summary>A full piggy bank that had to wait for the guide comes up a moment after it.</summary>
    public static void OnClickToPiggy() => MainMenu.AfterReal(1, () =>
    {
        if (World.Find<PiggyBankBtnController>() is not { } piggy || !piggy.CanShowFullPiggyPanel())
            return;
        piggy.ShowFullPiggyPanel();
        MainMenu.detailPanel.OnHide();
    });

    public void OnClick()
    {
        // First, so that the shop which the action may open is known to the back key.
        GiveBackKeyBack();
        onClickCallback();
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        yield return Wait.Seconds(0.5f);
        LastStep(key, OnClick).Follow(booster);
    }

    private void Spawn()
    {
        ShowUnder(MainMenu.cameraCanvas);
        UIController.Instance.CanBack = false;
        MainMenu.setIndexTab(MenuView.Popup);
    }
}

/// <summary>Has the player take the free batch of a new booster in the shop.</summary>
public sealed class FreeItemTutorialPanel(int itemId, Node button, Action onClickCallback) : MenuGuide
{
    public static void Spawn(int itemId, Node button, Action action) =>
        new FreeItemTutorialPanel(itemId, button, action).ShowUnder(button);

    public void OnClick()
    {
        onClickCallback();
        DataController.Instance.ClaimFree(itemId);
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        LastStep("tut_booster_free", OnClick).Follow(button);
        yield break;
    }

    // Its card spawns a new one whenever it is shown, and a second guide would buy for rubies.
    protected override void OnDisabled() => Node.Destroy();
}
