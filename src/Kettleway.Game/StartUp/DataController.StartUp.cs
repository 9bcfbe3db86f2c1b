using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private StartRead? _readAhead;

    /// <param name="loadFromLoginController">Whether the login asks, which shows a loading bar of its own.</param>
    /// <param name="read">What <see cref="ReadForStart"/> read while the caller waited.</param>
    public void LoadData(bool loadFromLoginController, StartRead? read = null)
    {
        if (read is not null)
            LevelDataController.Instance.TakeLevels(read.Levels);
        QuestController.Instance.TakeReadAhead(read?.Quests);
        LoadLocalData(read?.Local ?? ReadLocalData());
        _readAhead = read;
        Run(PrepareGameData(loadFromLoginController));
    }

    /// <summary>Readies the services for the loaded record, then goes to the menu or, at first, to the tutorial.</summary>
    public Routine PrepareGameData(bool loadFromLoginController)
    {
        yield return Wait.Frame;
        PrepareServices();
        Action<string, bool> switchTo = loadFromLoginController
            ? SceneController.Instance.LoadSceneWithoutLoadingScene
            : SceneController.Instance.LoadScene;

        if (!HasWon(1, 1) && HasRestaurantTutorial(OneTime.FirstRun))
        {
            currentChapter = 1;
            switchTo(SceneNames.FirstTutorial, true);
            Prefs.SetInt(PrefKeys.MaxEnergy, GameData.StartingEnergy);
            Prefs.SetFlag(PrefKeys.FirstMysteryBox);
            PelkController.Instance.FunnelLog_Drop_Level_1_2(1, "1_First open", "");
        }
        else
        {
            switchTo(SceneNames.MainMenu, false);
        }

        SetUpReminders();
    }

    /// <summary>
    /// Reads what the start loads: the tables and the record, the levels that the player's keys are counted from, the
    /// records and the event tables that the services take a frame later, and the quests that the menu sets up. It changes nothing that the game reads before
    /// then, so the login has it done on another thread.
    /// </summary>
    public StartRead ReadForStart()
    {
        var local = ReadLocalData();
        return new(
            local,
            LevelDataController.ReadLevels(local.Tables.Restaurants),
            PlayerClassifyController.ReadRecords(),
            EventDataController.Instance.ReadData(),
            QuestController.Instance.ReadFiles());
    }

    /// <summary>What every scene expects to have happened since the record was loaded.</summary>
    public void PrepareServices()
    {
        LuckySpin.OweUnspun();
        OwedPrizes.PayOutstanding(gameData);
        var (classifier, events) = (_readAhead?.Classifier, _readAhead?.Events);
        _readAhead = null;
        PlayerClassifyController.Instance.LoadData(classifier);
        AdsController.Instance.InitAds();
        EventDataController.Instance.LoadData(events);
        EventManager.Instance.InitiateGameEvent();
        LevelDataController.Instance.LoadLevel(1, 1);
        World.Find<IAPSilentProcesser>()?.canProcessIAP = true;
        if (DailyOffer.IsNewDay)
            gameData.IapDaily = 0;
    }

    private void SetUpReminders() => Node.Get<PushNotification>()?.SetUpNotification();

    // The tables of the events come with the record's own; they are read from the same configuration.
    private static void LoadEventTables()
    {
        OrangeHarvestDataController.Instance.LoadDefaultItemOrangeData();
        EventPassDataController.Instance.LoadDefaultEventPassData();
        ItemEventPassDataController.Instance.LoadDefaultItemEventPassData();
        ChristmasNightDataController.Instance.LoadDefaultChristmasNightData();
        CollectHeartDataController.Instance.LoadDefaultCollectHeartData();
    }

    // A prize that is owed is struck off only once the record that holds it is on the disk.
    private bool BeforeWrite() => OwedPrizes.BeforeWrite(gameData);

    private void AfterWrite() => OwedPrizes.AfterWrite(gameData);
}

/// <summary>What <see cref="DataController.ReadForStart"/> read.</summary>
public sealed record StartRead(
    DataController.LocalData Local,
    IReadOnlyDictionary<(int Chapter, int Id), LevelData?> Levels,
    ClassifierRecords Classifier,
    EventTables Events,
    IReadOnlyList<StoredQuest> Quests);
