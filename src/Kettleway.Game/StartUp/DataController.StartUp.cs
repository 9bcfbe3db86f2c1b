using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public void LoadData(bool loadFromLoginController)
    {
        LoadLocalData();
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

    /// <summary>What every scene expects to have happened since the record was loaded.</summary>
    public void PrepareServices()
    {
        LuckySpin.OweUnspun();
        OwedPrizes.PayOutstanding(gameData);
        PlayerClassifyController.Instance.LoadData();
        AdsController.Instance.InitAds();
        EventDataController.Instance.LoadData();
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
    private void BeforeWrite() => OwedPrizes.BeforeWrite(gameData);

    private void AfterWrite() => OwedPrizes.AfterWrite(gameData);
}
