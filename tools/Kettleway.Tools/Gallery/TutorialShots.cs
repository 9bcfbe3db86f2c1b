/*
 * Opens the game at the points where tutorial guides appear, for the "tutorial" gallery. Lessons
 * derives its shots from the recipes, while the other methods each stage one guide or panel. Most
 * prepare the player's data through Triggered or AtLevelList before the scene opens, then run
 * until the guide shows. Some continue from another shot, so a change to StationTab also changes
 * Fryer and Upgrade.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>Every step of the first lesson, two of each other, and every panel and guide.</summary>
[Gallery("tutorial")]
public static class TutorialShots
{
    /// <summary>
    /// Listing the shots opens no game, as each holds a lambda that does so when called. Restaurant
    /// 1, level 8, step 4 is named "01-08-4".
    /// </summary>
    public static IEnumerable<Shot> Lessons() =>
        from recipe in Recipes.All
        from lesson in recipe.Lessons
        from step in StepsOf(recipe.Id, lesson.Level)
        select new Shot($"{recipe.Id:00}-{lesson.Level:00}-{step}",
            () => TestGame.InLesson(recipe, lesson).TapGuide(step).UntilGuide());

    public static TestGame Shake() => Triggered(1, 2, 301).UntilGuide();

    public static TestGame ToppedShake() => Triggered(1, 6, 302).UntilGuide();

    public static TestGame Cola() => Triggered(2, 3, 303).UntilGuide();

    public static TestGame TimeLimit() => Triggered(1, 5, 310).UntilGuide();

    public static TestGame Condition() => Triggered(1, 9, 311).UntilGuide();

    public static TestGame Violation() => Burning(Triggered(1, 9, 321));

    public static TestGame Toss() => Burning(Triggered(1, 3, 330));

    public static TestGame HeartGoal() => Triggered(1, 7, 340).UntilGuide();

    public static TestGame Heart() => HeartGoal().TapGuide().UntilGuide();

    public static TestGame Ready() => TestGame.InLevel(1, 1).Run(9);

    public static TestGame Play() => AtLevelList(won: 1, OneTime.Guides.PlayButton).UntilGuide();

    public static TestGame StationTab() => AtLevelList(won: 3, 202).UntilGuide();

    public static TestGame Fryer() => StationTab().TapGuide().Run(3).UntilGuide();

    public static TestGame Upgrade() => Fryer().TapGuide().UntilGuide();

    public static TestGame BuyBooster() => AtLevelList(won: 7, ItemIds.DoubleCoins, ItemIds.DoubleCoins + 1).UntilGuide();

    public static TestGame FreeBooster() => BuyBooster().TapGuide().Run(0.5f).UntilGuide();

    public static TestGame Replay() =>
        TestGame.AtLevelList(data => data.WinThrough(1, 10).AwaitGuides(OneTime.Guides.LevelSelect).SetLevelState(1, 11, 1))
            .UntilGuide();

    /// <summary>
    /// The last passed level is held by a shared controller and not by the data, so the callback
    /// has to set both.
    /// </summary>
    public static TestGame KeyBox() => TestGame.InMenu(data =>
    {
        data.WinThrough(1, 1).AwaitGuides(OneTime.Guides.MysteryBox).currentChapter = 1;
        LevelDataController.Instance.lastestPassedLevel = LevelDataController.Instance.GetLevelData(1, 2);
    }).UntilGuide();

    /// <summary>
    /// The steps handed to TapGuide, one shot for each. Lessons not listed get steps 0 and 2.
    /// </summary>
    private static int[] StepsOf(int restaurant, int level) => (restaurant, level) switch
    {
        (1, 1) => [0, 1, 2, 3, 4, 5],
        (1, 8) => [1, 4],
        (1, 13) => [0],
        _ => [0, 2],
    };

    /// <summary>
    /// Returns before the guide is up; callers wait for it with UntilGuide or through Burning.
    /// </summary>
    private static TestGame Triggered(int restaurant, int level, int trigger) =>
        TestGame.InLevel(restaurant, level, data => data.AwaitGuides(trigger));

    /// <summary>
    /// Needs a level with an ingredient holder in the world. Tapping it and waiting 15 seconds
    /// comes before the wait for the guide.
    /// </summary>
    private static TestGame Burning(TestGame game) => game.Tap(World.Require<IngredientHolder>()).Run(15).UntilGuide();

    /// <summary>
    /// Gold is assigned last, so it ends at 500 whatever the calls before it do.
    /// </summary>
    private static TestGame AtLevelList(int won, params int[] guides) =>
        TestGame.AtLevelList(data => data.WinThrough(1, won).AwaitGuides(guides).Gold = 500);
}
