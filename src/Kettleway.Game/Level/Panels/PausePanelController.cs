using Kettleway.Game.Events;
using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>Stops the level, lets the player switch boosters on, and asks before giving the level up.</summary>
public sealed class PausePanelController : Popup
{
    private const string Source = "pause_panel";

    public required Node pausePanel;
    public required Node quitPanel;

    /// <summary>Warns that quitting costs a drop of the Orange Harvest's water.</summary>
    public required Node orangeExitPanel;
    public required Label message;
    public required Skeleton skeWater;

    /// <summary>The boosters ticked in this pause.</summary>
    private readonly List<int> activeItems = [];

    /// <summary>True until the level is being left.</summary>
    private bool isQuit = true;

    /// <summary>What the clock ran at when the panel opened: a lesson waiting for its tap keeps it stopped.</summary>
    private float _resumeScale = 1;

    /// <summary>Raised when the game runs again.</summary>
    public event Action? _onContinue;

    protected override bool StaysInScene => true;

    private static DataController Data => DataController.Instance;

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <summary>The main game's current restaurant stays what it was while an event level is played.</summary>
    private static string? EventRestaurantName =>
        EventDataController.NameKeys.TryGetValue(Level.chapter, out var key) ? Words[key] : null;

    public void Init() => OpenUnder(EventRestaurantName ?? Words.Find($"res_name_{Data.currentChapter}"));

    /// <summary>Opens under the name that the restaurant's record has, in whatever language.</summary>
    public void InitWithoutAds() => OpenUnder(EventRestaurantName ?? Data.GetRestaurantById(Data.currentChapter)?.restaurantName);

    public void SetIsFirstWinState(string levelState) => Prefs.Increase(levelState);

    public void ShowInterstitialPause()
    {
        if (AdsController.Instance.CanShowIntersAds(Level.chapter, Level.id, AdTriggers.Pause))
            AdsController.Instance.ShowInterstitial(null, Source);
    }

    public void AddItem(int itemId) => activeItems.Add(itemId);

    public void RemoveItem(int itemId) => activeItems.Remove(itemId);

    /// <summary>The shop shows in the panel's layer, which may lie over a lesson.</summary>
    public void OnClickOpenBuyItemPanel(int itemId) =>
        GamePlayBuyItemPanelController.Spawn(itemId, Node.Parent).Frame.Screen.Order = Frame.Screen.Order;

    public void OnClickContinue()
    {
        if (!isQuit || !Close())
            return;

        foreach (var itemId in activeItems)
        {
            LevelDataController.Instance.AddItem(itemId);
            ItemStock.Spend(itemId, Source);
            LevelAnalytics.ItemUsed(itemId);
        }
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickExit() => TurnTo(quitPanel);

    public void OnClickQuitPopup1()
    {
        if (HarvestStake.IsAtStake)
        {
            skeWater.Skin = WaterRig.SkinOf(HarvestStake.Drops);
            TurnTo(orangeExitPanel);
        }
        else
        {
            TryLeave();
        }
    }

    public void OnClickQuit()
    {
        if (TryLeave())
            HarvestStake.SpillDrop();
    }

    protected override void OnClosed()
    {
        Time.Scale = _resumeScale;
        GameController.Instance.DisplayActiveIcon();
        _onContinue?.Invoke();
    }

    /// <summary>An event level can be reached before any restaurant has been opened; it then goes without a name.</summary>
    private void OpenUnder(string? restaurantName)
    {
        if (!Open())
            return;

        (_resumeScale, Time.Scale) = (Time.Scale == 0 ? 0 : 1, 0);
        activeItems.Clear();
        message.Text = $"{restaurantName} {Level.id}-{Level.Stars + 1}".Trim();
        ShowPage(pausePanel);
    }

    private void TurnTo(Node page)
    {
        AudioController.Instance.PlaySfx(Sounds.Popup);
        ShowPage(page);
    }

    private void ShowPage(Node page)
    {
        foreach (var each in (ReadOnlySpan<Node>)[pausePanel, quitPanel, orangeExitPanel])
            each.Active = each == page;
    }

    private bool TryLeave()
    {
        if (!isQuit)
            return false;

        isQuit = false;
        Time.Scale = 1;

        // The goal board or a lesson may be holding the back key off, and would never give it back.
        UIController.Instance.CanBack = true;
        LevelDataController.Instance.ConsumeItems();
        Analytics.LogEvent(Source, ("quit_level", 1));
        Prefs.Increase(LevelPrefs.Quits(Level));
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
        return true;
    }
}
