/*
 * OnCreated registers the controller for Instance and empties the popup stack. OnStart then lays
 * out the map and either runs CollectLevelRewards or, when the connection check demands it, puts
 * up a gate that can run it later. From there the reward code and the popup chain share tabIndex
 * and isRewarding with the map's taps. Each update listens for the back key, which hides the top
 * popup or, with none open, shows the quit panel.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>The hub of the menu scene: its entry, the back key, and the references that its features share.</summary>
public sealed partial class MainMenuController : Component
{
    private const float EntryFocusSpeed = 10;

    public required Node zoneCanvas;
    public required Node cameraCanvas;
    public required Node overlayCanvas;
    public required RestaurantCollection activeRestaurantCollection;
    public required DetailPanelController detailPanel;
    public required LevelSelectHelper levelSelectHelper;
    public required SandwichPanelController sandwichPanel;
    public required RateUsController UIRateUsController;
    public required QuitPanelController uiQuitPanel;
    public required RewardPanelController UiRewardPanel;
    public required Button rewardVideoBtn;

    /// <summary>Swallows every tap while the first key flies to its box.</summary>
    public required Node goBlockEvent;

    /// <summary>A <see cref="MenuView"/>.</summary>
    public int tabIndex;

    /// <summary>The reward sequence or the popup chain is running, so the map takes no taps.</summary>
    public bool isRewarding;

    public static MainMenuController Instance => App.Current.Require<MainMenuController>();

    /// <summary>None outside the menu scene.</summary>
    public static MainMenuController? Current => App.Current.Get<MainMenuController>();

    public LevelSelectorController levelSelectorController => detailPanel.levelSelectorController;

    private static DataController Data => DataController.Instance;

    private static LevelDataController Levels => LevelDataController.Instance;

    private static PlayerClassifyController Remote => PlayerClassifyController.Instance;

    /// <summary>
    /// Three things must hold: the check is configured and on, the device is offline, and the
    /// gate's level has a state above 0. Without a configuration nobody waits.
    /// </summary>
    private static bool MustWaitForInternet => Remote.checkInternetConfigData is { isCheck: true } gate
        && !Device.IsReachable
        && Data.GetLevelState(gate.chapter, gate.level) > 0;

    public void setIndexTab(int index) => tabIndex = index;

    public void ReloadMenu() => Run(CollectLevelRewards());

    public void ShowUpdateVersionPanel()
    {
        // The panel shows only while ShowedUpdateVersionPanel is unset. The flag is set after the
        // panel is spawned, so a call that stops here leaves a later one free to show it.
        if (Data.ShowedUpdateVersionPanel || !Data.CheckVersion() || !Remote.newUpdateData.show)
            return;

        UpdateVersionTemplate.Build().Spawn(overlayCanvas).Init(Remote.newUpdateData.obligatory);
        Data.ShowedUpdateVersionPanel = true;
    }

    public void ShowClaimLoginSocial()
    {
        var isSignedIn = Prefs.GetInt(PrefKeys.LoginType) == LoginTypes.Social;
        if (!isSignedIn || Data.gameData.hasClaimLoginReward != 0 || Data.GetLevelState(1, 2) == 0)
            return;

        AccountTemplates.Claim().Spawn(overlayCanvas);
        tabIndex = MenuView.Popup;
    }

    /// <summary>The shop's bought spin: the shop makes way for the wheel.</summary>
    public void OnSpinIAPShop()
    {
        World.Require<ShopController>().OnHide();
        // The spin is bought before the wheel opens, and the wait of 0.2 seconds gives the shop
        // time to leave.
        LuckySpin.BuySpin();
        After(0.2f, World.Require<LuckySpinController>().OpenAndSpinIAP);
    }

    public void OnSpinIAP() => OnSpinIAPShop();

    public void BTN_Add_EventPass() => Pass.EventPass.Event.AddPoints(1);

    public void BTN_Add_EventPass5() => Pass.EventPass.Event.AddPoints(5);

    protected override void OnCreated()
    {
        // Has to come before the map is focused in OnStart, because the map's scroll handler asks
        // for Instance.
        App.Current.Register(this);
        UIController.Instance.ClearStack();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        AudioController.Instance.PlayMusic(Sounds.MenuMusic, isLoop: true);
        // The map comes before the rewards, since Grant looks up the won restaurant on it to start
        // the coins from there.
        ShowMap();
        // Written only when absent, so it keeps the time of the first start.
        if (!Prefs.Has(MenuKeys.FirstRun))
            Prefs.SetFloat(MenuKeys.FirstRun, (float)DataController.UtcStamp);

        if (MustWaitForInternet)
        {
            // The gate gets ReloadMenu, so rewards and popups wait until it calls back.
            InternetTemplates.Gate(ReloadMenu).Spawn(cameraCanvas);
            tabIndex = MenuView.Popup;
        }
        else
        {
            Run(CollectLevelRewards());
        }

        rewardVideoBtn.Interactable = false;
        After(2, () => rewardVideoBtn.Interactable = true);
    }

    protected override void OnUpdate()
    {
        if (Keys.BackReleased)
            OnHidePanel();
    }

    private void ShowMap()
    {
        activeRestaurantCollection.InitiateResBtns();
        var centred = Data.currentChapter >= 0 ? Data.currentChapter : Zones.FirstLockedRestaurant() - 1;
        if (activeRestaurantCollection.GetRestaurantById(centred) is { } button)
            resBackground.FocusOn(button, EntryFocusSpeed);
        RefreshKeyBanners();
    }

    private void OnHidePanel()
    {
        var popups = UIController.Instance;
        Log.Info($"Stack length: {popups.StackLenght}");
        // While CanBack is false the key does nothing, as when the chain is about to guide the
        // player to level 1-2.
        if (!popups.CanBack)
            return;

        if (popups.GetCurrentUi() is { } top)
            top.OnHide();
        else
            uiQuitPanel.OnShow();
    }
}
