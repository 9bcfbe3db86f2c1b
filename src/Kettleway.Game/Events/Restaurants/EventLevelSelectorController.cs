using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Events;

/// <summary>The level list of one event restaurant, with the chosen level's goals and Play beside it.</summary>
public sealed class EventLevelSelectorController(int eventResId) : Popup
{
    public const int RowsInView = 3;

    private const float ReturnSeconds = 0.25f;
    private const string FurthestLevelKey = "current_level";
    private const string LogSource = "event_selector";

    public required Node menuButton;
    public required Node hint;
    public required ListScroller scroller;
    public required EventLevelDetail detail;
    public required ItemBtnController[] boosters;

    private readonly List<EventLevelBtnContainer> activeLvlContainer = [];
    private EventLevelBtnController? currentLevelBtn;

    /// <summary>The level whose detail shows. A main list behind this one may have made another the current level.</summary>
    private LevelData? chosen;

    public int Chapter => eventResId;

    public EventLevelGroup Group { get; } = new(eventResId);

    protected override bool StaysInScene => true;

    private static EventDataController Events => EventDataController.Instance;

    private static DataController Data => DataController.Instance;

    private static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>While it is set, nothing in the menu takes a tap.</summary>
    private static bool isLockUI { set => MainMenuController.Instance.goBlockEvent.Active = value; }

    /// <summary>Not before the menu has collected a won level's reward: the list's key box forgets that level.</summary>
    public void OnClickOpen()
    {
        if (!MainMenuController.Instance.isRewarding)
            Init(eventResId);
    }

    public void Init(int chapter)
    {
        if (IsClosing)
            return;

        var won = Levels.lastestPassedLevel;
        Events.currentChapter = chapter;
        Open();
        ShowRows();
        if (Group is { IsFull: true, HasBox: true })
            ScrollTo(Group.End + 1);
        else if (won?.chapter == chapter)
            ScrollTo(won.id);
    }

    public void OnSelectLevel(EventLevelBtnController levelBtn)
    {
        Levels.currentLevel = chosen = Levels.GetEventLevelData(eventResId, levelBtn.Level);
        detail.Show(chosen, Events.GetLevelState(eventResId, levelBtn.Level));
        if (currentLevelBtn is { } previous && previous != levelBtn)
        {
            Array.ForEach(boosters, booster => booster.OnSelectLevelChange());
            previous.OnLostFocus();
        }

        (currentLevelBtn, levelBtn.focusFrame.Active) = (levelBtn, true);
        ScrollTo(levelBtn.Level);
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnOpenLevelSelect, eventResId, levelBtn.Level));
    }

    public void OnClickOpenLevelBox()
    {
        Group.OpenBox();
        ShowRows();
    }

    public void OnClickPlay()
    {
        if (scroller.IsScrolling || chosen is not { } level)
            return;

        isLockUI = true;
        Bursts.Sparkle(detail.playBtn);
        ReportFurthestLevel(level);
        After(1, () => StartLevel(level));
    }

    protected override void OnStart()
    {
        var exists = Events.GetRestaurantById(eventResId) is not null;
        menuButton.Active = exists && Data.GetLevelState(2, 1) > 0;
        if (exists && Events.currentChapter > 0 && Levels.currentLevel.chapter == eventResId)
            After(ReturnSeconds, () => Init(eventResId));
    }

    protected override void OnClosed() => ClearRows();

    private static void ReportFurthestLevel(LevelData level)
    {
        var number = (level.chapter - 1) * 100 + level.id;
        if (number <= Prefs.GetInt(FurthestLevelKey))
            return;

        Prefs.SetInt(FurthestLevelKey, number);
        Analytics.SetUserProperty(FurthestLevelKey, $"{level.chapter}_{level.id}");
    }

    /// <summary>Under unlimited energy the boosters are free too.</summary>
    private static bool TryPay()
    {
        if (Data.IsUnlimitedEnergy())
            return true;
        if (Data.Energy <= 0)
            return false;

        Data.Energy--;
        foreach (var booster in Levels.items)
        {
            Data.UseItem(booster, 1);
            Ledger.Spent(Data.GetItemName(booster), LogSource, 1);
        }

        return true;
    }

    private void StartLevel(LevelData level)
    {
        (Levels.lastestPassedLevel, Levels.collectedGold) = (null, 0);
        if (TryPay())
        {
            // A retry after a loss goes by the chapter: the other event's list may have been opened since.
            Events.currentChapter = eventResId;
            SceneController.Instance.LoadLevel(Events.GetGamePlayScene(eventResId), level);
            return;
        }

        isLockUI = false;
        World.Require<EnergyController>().OpenBuyEnergyPanel();
    }

    private void ShowRows()
    {
        ClearRows();

        // The box takes the place after the last level.
        var last = Group.HasBox ? Group.End + 1 : Group.End;
        foreach (var places in Enumerable.Range(1, last).Chunk(LevelSelectorController.LevelsPerRow))
            activeLvlContainer.Add(EventLevelBtnContainer.Spawn(this, places, scroller.Content));

        hint.Active = activeLvlContainer.Count < RowsInView;
        var focus = GetFocusLevelIndex();
        OnSelectLevel(activeLvlContainer.SelectMany(row => row.LevelBtns).Single(button => button.Level == focus));
    }

    /// <summary>The next level to play, unless a level before it still lacks its key or it lies beyond the list.</summary>
    private int GetFocusLevelIndex()
    {
        var (next, keyLevel) = (Events.GetNextLevel(eventResId), Events.GetFocusKeyLevel(eventResId));
        return next < keyLevel || next > Group.End ? Math.Min(keyLevel, Group.End) : next;
    }

    private float GetContentScrollPos(int level) => LevelSelectorController.ScrollPosOf(level, activeLvlContainer.Count);

    private void ScrollTo(int level) => scroller.ScrollTo(GetContentScrollPos(level));

    private void ClearRows()
    {
        scroller.Content.DestroyChildren();
        activeLvlContainer.Clear();
    }
}
