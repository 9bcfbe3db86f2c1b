/*
 * Opens the current restaurant's panel on a given tab and builds that tab's content afresh on
 * every switch. ShowTab is the one path for this: it tells the main menu which view is active,
 * empties both content areas and fills one. Upgrade messages refresh the badges while the panel is
 * enabled. The panel stays in the scene after closing, so OnClosed clears the content itself and
 * may then offer free gold.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>The current restaurant's panel, with its three tabs: levels, ingredients and stations.</summary>
public sealed class DetailPanelController : Popup, IMessageHandle
{
    public required LevelSelectorController levelSelectorController;
    public required Toggle levelSelectTabBtn;
    public required Toggle ingredientTabBtn;
    public required Toggle machineTabBtn;
    public required Node ingredientNotiIcon;
    public required Node machineNotiIcon;

    /// <summary>Holds the upgrade view of the selected tab.</summary>
    public required Node upgradePage;
    public required Node btnCheat;

    /// <summary>Spawns the guide that asks for a second win of level 1-11.</summary>
    public Action? levelSelectGuide;

    /// <summary>
    /// Lives as long as this panel, which offers the free gold at most once.
    /// </summary>
    private bool hasShowFreeCoin;

    public UpgradeViewController? ActiveUpgrade => upgradePage.GetInChildren<UpgradeViewController>();

    public IngredientUpgradeController? ActiveIngredientUpgrade => ActiveUpgrade as IngredientUpgradeController;

    public MachineUpgradeController? ActiveMachineUpgrade => ActiveUpgrade as MachineUpgradeController;

    /// <summary>It joins the stack at once, and shows a moment later.</summary>
    private const float OpenSeconds = 0.1f;

    protected override float CloseSeconds => 0.25f;

    protected override bool StaysInScene => true;

    private static DataController Data => DataController.Instance;

    public void OpenDetailPanel(int panelIndex)
    {
        if (IsClosing)
        {
            // Opening has to wait for the closing to finish, so the call repeats itself with the
            // same tab until IsClosing is false.
            AfterReal(0, () => OpenDetailPanel(panelIndex));
            return;
        }

        // Both lists choose the one current level. An event's list left open below would start this one's in its own kitchen.
        World.FindAll<EventLevelSelectorController>().ForEach(list => list.OnHide());
        btnCheat.Active = Data.IsTestUser();
        Frame.Title?.Key = MapTemplate.NameKeyOf(Data.currentChapter);
        Open(wait: OpenSeconds, shown: () =>
        {
            // An index other than levels or ingredients ends on the stations tab.
            ShowTab(panelIndex is MenuView.Levels or MenuView.Ingredients ? panelIndex : MenuView.Machines);
            GuideToSecondWin();
        });
    }

    public void OnClickLevelSelect() => ShowTab(MenuView.Levels);

    public void OnClickIngredientUpgrade() => ShowTab(MenuView.Ingredients);

    public void OnClickMachineUpgrade() => ShowTab(MenuView.Machines);

    /// <summary>An upgrade was bought: the tab badges follow what the gold that is left can still buy.</summary>
    public void Handle(Message message) => ShowBadges();

    public override void OnHide()
    {
        if (Close())
            MainMenuController.Instance.setIndexTab(MenuView.Map);
    }

    /// <summary>For test devices: counts the chosen level as won once.</summary>
    public void CheatKey()
    {
        var level = LevelDataController.Instance.currentLevel;
        // CreditWin takes zero stars to mean a first win, so it must run before the level's state
        // is raised.
        EventTokens.CreditWin(level);
        Data.SetLevelState(level.chapter, level.id, level.Stars + 1);
        ShowTab(MenuView.Levels);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Both subscriptions must be matched by the removals in OnDisabled; a new message type
        // needs a line in each.
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnUpgradeIngredient, this);
        MessageManager.Instance.AddSubcriber(CookingMessageType.OnUpgradeMachine, this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnUpgradeIngredient, this);
        MessageManager.Instance.RemoveSubcriber(CookingMessageType.OnUpgradeMachine, this);
    }

    protected override void OnClosed()
    {
        levelSelectorController.HidePanel();
        upgradePage.DestroyChildren();
        if (!IsFreeGoldDue())
            return;

        hasShowFreeCoin = true;
        FreeCoinTemplate.Build().Spawn(MainMenuController.Instance.overlayCanvas).Init(DrawFreeGold());
        MainMenuController.Instance.setIndexTab(MenuView.Popup);
    }

    private static int DrawFreeGold()
    {
        // The first draw picks a band, with low bands far likelier, and the second an amount
        // within it. A first draw of 85 is not below 70 but is below 90, so the gold comes from
        // the band that starts at 200.
        var least = Chance.Range(0, 100) switch { < 70 => 100, < 90 => 200, < 98 => 300, _ => 400 };
        return Chance.Range(least, least + 100);
    }

    private void ShowTab(int view)
    {
        MainMenuController.Instance.setIndexTab(view);
        levelSelectTabBtn.IsOn = view == MenuView.Levels;
        ingredientTabBtn.IsOn = view == MenuView.Ingredients;
        machineTabBtn.IsOn = view == MenuView.Machines;
        ShowBadges();
        // Both areas are emptied before one is filled, so the list and an upgrade view are not
        // shown together and ActiveUpgrade finds the selected tab's view.
        levelSelectorController.HidePanel();
        upgradePage.DestroyChildren();
        if (view == MenuView.Levels)
            levelSelectorController.Init(Data.currentChapter);
        else if (view == MenuView.Ingredients)
            IngredientUpgradeController.Spawn(Data.currentChapter, upgradePage);
        else
            MachineUpgradeController.Spawn(Data.currentChapter, upgradePage);
    }

    private void ShowBadges()
    {
        ingredientNotiIcon.Active = IngredientUpgradeController.IsIngredientUpgradeAvailable(Data.currentChapter);
        machineNotiIcon.Active = MachineUpgradeController.IsMachineUpgradeAvailable(Data.currentChapter);
    }

    private void GuideToSecondWin()
    {
        const int GuidedLevel = 11;
        // Holds only in the first restaurant, while level 11 is the focus and has been won exactly
        // once.
        var isThere = Data.currentChapter == 1 && Data.GetFocusKeyLevel(1) == GuidedLevel
            && Data.GetLevelState(1, GuidedLevel) == 1;
        // The order matters: Claim uses up the guide, so it may run only after the player is known
        // to be at the right place.
        if (!isThere || !MenuGuides.Claim(OneTime.Guides.LevelSelect, MenuKeys.LegacyLevelSelectGuide) || levelSelectGuide is null)
            return;

        // Besides stopping the back action, this makes CounterBar raise its guard, so the counters
        // cannot be pressed during the guide.
        UIController.Instance.CanBack = false;
        levelSelectGuide();
        MainMenuController.Instance.setIndexTab(MenuView.Popup);
    }

    private bool IsFreeGoldDue()
    {
        if (LevelDataController.Instance.lastestPassedLevel is null || Data.currentChapter <= 0 || hasShowFreeCoin)
            return false;

        // The refusal is read and cleared together, so it counts for one closing only. The early
        // return above leaves it stored for a later one.
        var refusedTopUp = Prefs.GetFlag(MenuKeys.ClosedRubyUpgrade);
        Prefs.SetFlag(MenuKeys.ClosedRubyUpgrade, false);
        // True when neither list holds anything to upgrade; this or a refused top-up is reason
        // enough for the offer, provided a video is available.
        var isShort = Data.GetAllUpgradeableMachines().Count + Data.GetAllUpgradeableIngredients().Count == 0;
        return (isShort || refusedTopUp) && AdsController.Instance.CanOfferVideo(AdPlacements.FreeCoin);
    }
}
