using Kettleway.Game.Progression;
namespace Kettleway.Game.Level;

public sealed partial class GameController
{
    private const int MostContinueItems = 3;
    private const float LeadInSeconds = 2.3f;

    /// <summary>The longest that the end waits for rewards still in the air.</summary>
    private const float MostLandingSeconds = 3;

    /// <summary>The level that unlocks the ice cream's lesson when it is won.</summary>
    private bool LeadsToIceCream => levelData is { chapter: 1, id: 9 };

    /// <summary>Plays until the level is won, an offer is declined or no continue item is left.</summary>
    private Routine GameLoop()
    {
        yield return Wait.For(GameStart());
        int usedBefore;
        do
        {
            usedBefore = itemUsed;
            yield return Wait.For(GamePlay());
            if (itemUsed < MostContinueItems && !CheckWin())
                yield return Wait.For(OfferItem());

            Time.Scale = 1;
        }
        while (itemUsed != usedBefore);

        yield return Wait.For(GameEnd());
    }

    private Routine GameStart()
    {
        yield return Wait.Seconds(0.5f);
        playTime = 0;
        LevelAnalytics.FirstWave();
        CustomerFactory.Instance.SpawnWave();
    }

    /// <summary>One play. Reaching the objective does not stop it; only the limit or a broken condition does.</summary>
    private Routine GamePlay()
    {
        if (!isTut)
            yield return Wait.Seconds(LeadInSeconds);

        isPlaying = true;
        while (PlayFrame())
            yield return Wait.Frame;

        if (!IsTimeLimited && !CheckGameLimit())
            yield return Wait.Seconds(1);

        isPlaying = false;
        yield return Wait.Seconds(1);
        Time.Scale = 0;
    }

    private bool PlayFrame()
    {
        playTime += isPuddingActive ? 0 : Time.Delta;
        if (CanSpawnNewWave())
            CustomerFactory.Instance.SpawnWave();

        DisplayGameLimit();
        return CheckGameLimit() && CheckGameCondition();
    }

    private bool CanSpawnNewWave() => IsTimeLimited && !CustomerFactory.Instance.isWorking && CheckGameLimit();

    private Routine GameEnd()
    {
        var levels = LevelDataController.Instance;
        isEndGame = true;
        CustomerFactory.Instance.StopSpawn();
        activeItems.AddRange(levels.items);
        levels.ConsumeItems();
        MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnGameEnd));

        isGameWin = CheckWin();
        if (!isEvent)
            PlayerClassifyController.Instance.SaveGameResult(isGameWin, isUseItem: itemUsed > 0);

        yield return Wait.RealSeconds(0.25f);
        Time.Scale = 1;
        yield return Wait.For(LandTheCount());
        if (isGameWin)
            Win(levels);
        else
            Lose(levels);

        AudioController.Instance.PlayMusic(isGameWin ? Sounds.WinMusic : Sounds.LoseMusic, isLoop: false);
        LevelAnalytics.LevelEnded(isGameWin, playTime);
    }

    /// <summary>
    /// Lets the last coins, hearts and dishes land and the last bonus float away, so that the goal shows the whole count
    /// before a panel covers the level; then the board closes.
    /// </summary>
    private Routine LandTheCount()
    {
        var waited = 0f;
        while ((PropFactory.Instance.IsFlying || comboBar.IsShowingBonus) && waited < MostLandingSeconds)
        {
            waited += Time.Delta;
            yield return Wait.Frame;
        }

        if (!hud.Shows(ObjectiveCount))
        {
            UpdateObjectiveGain();
            yield return Wait.Seconds(2 * CountUp.Seconds);
        }

        hud.Close();
    }

    /// <summary>The star and the gold are only noted here. The menu grants them.</summary>
    private void Win(LevelDataController levels)
    {
        var gold = GetGoldsReward();
        Prefs.SetFlag(LevelPrefs.CanShowUpgrade, false);
        DataController.Instance.IncreaseOneEnergy();
        levels.playedLevelData = PlayedLevel();
        MessageManager.Instance.SendMessage(new Message(
            CookingMessageType.OnWinGame, levelData.Stars, burnedFoods.Count, throwFoods.Count, totalUnservedCustomer));

        winPanel.Init(gold, levelData.GetRewardExperience());
        if (!isEvent)
        {
            levels.lastestPassedLevel = levelData;
            levels.collectedGold = gold;
        }

        if (LeadsToIceCream)
            Prefs.SetFlag(IceCreamTruck.TutorialDueKey);

        if (levelData.Stars < LevelData.Stages)
            Prefs.Delete(LevelPrefs.Losses(levelData));

        EventCounters.CountWin(Goal.ObjectiveType == ObjectiveTypes.Hearts ? totalHeart : 0);
    }

    private void Lose(LevelDataController levels)
    {
        if (levels.lastestLoseLevel is { } last && (last.chapter, last.id) == (levelData.chapter, levelData.id))
            Prefs.SetFlag(LevelPrefs.CanShowUpgrade);

        Prefs.Increase(LevelPrefs.Losses(levelData));
        CheckGameloseCondition();
        CheckLoseObjective();
        levels.lastestLoseLevel = levelData;
        levels.playedLevelData = PlayedLevel();

        var count = CheckObjective() ? $"{ObjectiveCount}" : $"<color=#FF0000>{ObjectiveCount}</color>";
        losePanel.Init(Goal.ObjectiveType, $"{count}/{Goal.Objective}", !CheckGameCondition(), Goal.ConditionType);
        HarvestStake.CountLoss();
    }

    /// <summary>The result is 1 after a loss too: the flash sale reads it as "a level has been played".</summary>
    private PlayedLevelData PlayedLevel() => new(levelData.chapter, levelData.id, result: 1, loseType, activeItems);
}
