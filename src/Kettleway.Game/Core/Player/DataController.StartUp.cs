using Kettleway.Game.Events;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public const int FirstRunTutorialId = 111111;

    /// <param name="read">What was read already, when the caller had it read while it waited.</param>
    public void LoadData(bool loadFromLoginController, LocalData? read = null)
    {
        LoadLocalData(read ?? ReadLocalData());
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

        if (!HasWon(1, 1) && HasRestaurantTutorial(FirstRunTutorialId))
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
        var (classifier, events) = (_readAhead?.Classifier, _readAhead?.Events);
        _readAhead = null;
        PlayerClassifyController.Instance.LoadData(classifier);
        EventDataController.Instance.LoadData(events);
        EventManager.Instance.InitiateGameEvent();
        LevelDataController.Instance.LoadLevel(1, 1);
        World.Find<IAPSilentProcesser>()?.canProcessIAP = true;
        if (DailyOffer.IsNewDay)
            gameData.IapDaily = 0;
    }

    private void SetUpReminders() => Node.Get<PushNotification>()?.SetUpNotification();
}
