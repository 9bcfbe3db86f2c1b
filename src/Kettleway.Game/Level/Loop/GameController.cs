using Kettleway.Game.Stations;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Level;

/// <summary>The hub of a level: it counts what happens, owns the clock and decides how the level ends.</summary>
public sealed partial class GameController : Component
{
    public readonly List<int> servedFoods = [];
    public readonly List<int> throwFoods = [];
    public readonly List<int> burnedFoods = [];

    /// <summary>The continue items used and, once the level has ended, its boosters.</summary>
    public readonly List<int> activeItems = [];

    public required LevelData levelData;
    public required string backgroundMusic;
    public required LevelHud hud;
    public required ComboBarController comboBar;
    public required EndGameItemPanel itemPanel;
    public required PausePanelController pausePanel;
    public required WinPanelController winPanel;
    public required LosePanelController losePanel;

    /// <summary>A tutorial plays the opening, and calls <see cref="ManualStartGameLoop"/> when it is done.</summary>
    public bool isTut;
    public bool isEvent;

    public int totalUnservedCustomer;

    /// <summary>Customers who left their seat, served or not. The customer limit counts these.</summary>
    public int totalServerCustomer;
    public int totalCustomerVisited;
    public int totalGold;
    public int comboGold;
    public int totalHeart;
    public float playTime;
    public bool isPlaying;
    public bool isEndGame;
    public bool isGameWin;
    public bool isCheat;
    public bool isPuddingActive;

    /// <summary>An advertisement has been shown, so losing the focus no longer means that the player went away.</summary>
    public bool isShowAds;

    private bool isSentMessage;

    /// <summary>Raised by the pause button.</summary>
    public event Action? _onPause;

    public static GameController Instance => App.Current.Require<GameController>();

    public bool IsShowAds
    {
        get => isShowAds;
        set => isShowAds = value;
    }

    public LevelGoal Goal => field ??= LevelGoal.Of(levelData);

    /// <summary>Where coins, hearts and dishes fly to.</summary>
    public Node objectiveIcon => hud.objectiveIcon.Node;

    /// <summary>
    /// Leaving the pause panel sets the clock running, so it never opens while something else has stopped it; but a lesson
    /// holds the clock only to wait for its tap, and gets it back held.
    /// </summary>
    private bool CanPause => !isEndGame && !waiting && (Time.Scale != 0 || IsInLesson);

    private bool IsInLesson => isTut && World.Find<ScriptedTutorial>() is not null;

    public void IncreaseGold(int value, bool isCombo)
    {
        totalGold += value;
        comboGold += isCombo ? value : 0;
    }

    public void OnFoodServed(int foodId)
    {
        servedFoods.Add(foodId);
        comboBar.Combo++;
    }

    public void OnCustomerGiveHeart()
    {
        totalHeart++;
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnHeartReceived));
    }

    public void OnCustomerServed() => totalServerCustomer++;

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnFoodBurned(int foodId) => burnedFoods.Add(foodId);

    public void OnPlayerThrowFood(int id) => throwFoods.Add(id);

    public void SendMessageBurnedViolate(Vector2 machinePosition)
    {
        if (!isSentMessage)
        {
            isSentMessage = true;
            ReportViolation(machinePosition);
        }
    }

    /// <summary>A prop has landed on the objective: the display catches up with the count.</summary>
    public void ScaleObjecttiveIcon()
    {
        UpdateObjectiveGain();
        hud.ObjecttiveIconAnim.Play(LevelAnimations.ScaleObject);
    }

    /// <summary>Counts the display up to a value; by default to what has been collected.</summary>
    public void UpdateObjectiveGain(int? value = null) => hud.CountTo(value ?? ObjectiveCount);

    public void SetIsFirstWinState(string key) => Prefs.Increase(key);

    public void DisplayActiveIcon()
    {
        foreach (var item in hud.boosterItems.Where(item => LevelDataController.Instance.CheckItemActive(item.id)))
        {
            item.Show();
            LevelAnalytics.ItemUsed(item.id);
        }
    }

    public void ManualStartGameLoop()
    {
        UIController.Instance.CanBack = true;
        Run(GameLoop());
    }

    public void OnClickPause()
    {
        if (CanPause)
        {
            _onPause?.Invoke();
            pausePanel.Init();
            pausePanel.ShowInterstitialPause();
        }
    }

    /// <summary>The testers' button: reaches the objective and uses up the limit.</summary>
    public void OnClickCompleteLevel()
    {
        isCheat = true;
        switch (Goal.ObjectiveType)
        {
            case ObjectiveTypes.Gold:
                totalGold = Goal.Objective;
                break;
            case ObjectiveTypes.Hearts:
                totalHeart = Goal.Objective;
                break;
            default:
                servedFoods.AddRange(Enumerable.Repeat(1, Goal.Objective));
                break;
        }

        if (Goal.LimitType == LimitTypes.Customers)
            totalCustomerVisited = totalServerCustomer = Goal.Limit;
        else
            playTime = Goal.Limit + 1;
    }

    public Food? GetFoddOnPlate() =>
        World.FindAll<ServePlateController>().Select(plate => plate.activeFood).FirstOrDefault(food => food is not null);

    internal void ReportViolation(Vector2 position)
    {
        AudioController.Instance.Vibrate();
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnConditionViolate, Goal.ConditionType, position));
    }

    protected override void OnCreated() => App.Current.TryRegister(this);

    protected override void OnStart()
    {
        UIController.Instance.ClearStack();
        AudioController.Instance.PlayMusic(backgroundMusic, isLoop: true);
        DisplayActiveIcon();
        LevelAnalytics.LevelOpened();
        if (isTut)
            UIController.Instance.CanBack = false;
        else
            Run(GameLoop());
    }

    protected override void OnUpdate()
    {
        if (Keys.BackReleased)
            OnHidePanel();
    }

    protected override void OnPause(bool paused)
    {
        // A lesson's overlay would cover the panel, and its next step would start the clock behind it.
        if (CanPause && !isShowAds && World.Find<Spotlight>() is null)
            pausePanel.Init();
    }

    private void OnHidePanel()
    {
        if (!UIController.Instance.CanBack)
            return;

        if (UIController.Instance.GetCurrentUi() is { } popup)
            popup.OnHide();
        else if (CanPause)
            pausePanel.Init();
    }
}
