using Kettleway.Game.Menu;
using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The menu's quest button. It also reports the progress that was made since the last visit.</summary>
public sealed class QuestMenuController : Component
{
    private const float SecondsPerReport = 2.25f;

    public required Node questBtn;
    public required Node newQuestNoti;
    public required Node questCompletedNoti;
    public required QuestFloatUpNotification floatUpNotification;

    private readonly TapSpacing _taps = new();

    private static QuestController Quests => QuestController.Instance;

    private static bool IsMapIdle => !MainMenu.isRewarding && UIController.Instance.CanBack
        && World.Find<Spotlight>() is null && !World.FindAll<Popup>().Exists(popup => popup.IsOpen);

    public void DisplayQuestIcon()
    {
        questBtn.Active = QuestController.IsQuestUnlocked();
        (newQuestNoti.Active, questCompletedNoti.Active) = (Quests.newQuestActived, Quests.HasClaimableQuest());
    }

    /// <summary>Points at the button once, as soon as nothing else is going on.</summary>
    public void DisplayQuestTutorial()
    {
        if (QuestController.IsQuestUnlocked() && !MenuGuides.WasShown(OneTime.Introductions.QuestPointer))
            Run(PointAtButton());
    }

    public void OnClickQuestBtn()
    {
        Quests.newQuestActived = newQuestNoti.Active = questCompletedNoti.Active = false;
        if (_taps.Accept() && Quests.IsLoaded && !MainMenu.isRewarding)
            QuestPanelTemplate.Build().Spawn(MainMenu.cameraCanvas);
    }

    protected override void OnStart()
    {
        DisplayQuestIcon();
        Quests.InitiateQuest();
        Run(DisplayFloatNotification());
        DisplayQuestTutorial();
    }

    private Routine PointAtButton()
    {
        do
        {
            yield return Wait.Seconds(1);
        }
        while (!IsMapIdle);

        MenuGuides.Claim(OneTime.Introductions.QuestPointer);
        Player.SaveData(true);
        Spotlight.Build("QuestPointer", "quest_guide").Follow(questBtn).EndsWith(OnClickQuestBtn).Spawn();
    }

    private Routine DisplayFloatNotification()
    {
        yield return Wait.Frame;
        foreach (var quest in Quests.activeQuests.ToList().Where(quest => !quest.isClaimed && quest.count != quest.tmpCount))
        {
            yield return Wait.For(UntilMapIsIdle());
            floatUpNotification.Init(quest);
            yield return Wait.Seconds(SecondsPerReport);
            quest.tmpCount = quest.count;
        }

        floatUpNotification.HideFloatNotification();
    }

    /// <summary>
    /// The report waits for the rewards, offers and guides that follow a win, so that it covers none of their buttons. A
    /// popup that the menu has just spawned opens a frame later, so the map is idle only when it stays so.
    /// </summary>
    private static Routine UntilMapIsIdle()
    {
        for (var idleFrames = 0; idleFrames < 2; idleFrames = IsMapIdle ? idleFrames + 1 : 0)
            yield return Wait.Frame;
    }
}
