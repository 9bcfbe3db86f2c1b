namespace Kettleway.Game.Tests.Progression;

/// <summary>Steps that the progression tests share.</summary>
internal static class Steps
{
    public static TestGame Reopen(this TestGame game, TimeSpan later = default) => game.Restart(later).ToMap();

    public static TestGame WatchVideo(this TestGame game) => game.Tap("AdContinue");

    public static TestGame ClaimReward(this TestGame game) => game.Tap("Claim").Run(0.5f);

    /// <summary>Enters the menu as after a win, with the offers that would come first out of the way.</summary>
    public static TestGame AfterWinning(this TestGame game, int restaurant, int level)
    {
        game.Data.currentChapter = restaurant;
        PlayerClassifyController.Instance.salePackData.isactive = false;
        LevelDataController.Instance.LoadLevel(restaurant, level);
        LevelDataController.Instance.lastestPassedLevel = LevelDataController.Instance.currentLevel;
        return game.ToMap();
    }

    public static TestGame UntilTheLevelListOpens(this TestGame game) =>
        game.Until(() => game.TopPopup is DetailPanelController && !MainMenuController.Instance.isRewarding);

    /// <summary>All that a prize can change, as one number that grows with each of them.</summary>
    public static int Wealth(this TestGame game) =>
        game.Data.Gold + game.Data.Ruby + (game.Data.UnlimitedEnergyDuration + 59) / 60 + game.Data.RemoveAds
        + game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity);
}
