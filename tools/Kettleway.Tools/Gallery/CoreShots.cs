/*
 * Brings games to the title, login, loading and reward screens and returns them still running, for
 * the caller to draw. The title and login shots start from a new TestGame, while the others start
 * from a loaded one. The reward shots share WithReward, which puts the panel over the backdrop
 * from OnTheStreet.
 */
using Kettleway.Game.Menu;
namespace Kettleway.Tools;

[Gallery("core")]
public static class CoreShots
{
    private static readonly DateTime Christmas = new(2026, 12, 24, 18, 0, 0, DateTimeKind.Utc);

    public static TestGame Title() => new TestGame().Run(1);

    public static TestGame TitleAtChristmas() => new TestGame(utcNow: Christmas).Run(1);

    public static TestGame Login() => new TestGame().UntilScene(SceneNames.Login).Run(0.5f);

    public static TestGame Loading() =>
        TestGame.Loaded().Enter(SceneNames.Loading).With(game => game.Await<LoadingSceneController>().UpdateLoadingBar(0.82f));

    public static TestGame Reward() => WithReward(panel => panel.Init(250, 5, 0, [], [], canDouble: true));

    /// <summary>
    /// The two lists are kept equally long, with five entries each; the plain reward passes both
    /// empty.
    /// </summary>
    public static TestGame LargeReward() => WithReward(panel => panel.Init(
        1200, 40, 30,
        [ItemIds.NoBurn, ItemIds.Pudding, ItemIds.EnergyCap, ItemIds.PassCustomerSkin, ItemIds.ChristmasCustomerSkin],
        [3, 2, 1, 1, 1]));

    /// <summary>A loaded game with the title picture as a backdrop for popups.</summary>
    internal static TestGame OnTheStreet() => TestGame.Loaded(data => data.WinThrough(1, 3))
        .With(_ => TitlePicture.Build(new Node("Backdrop").Spawn().Screen("Screen")));

    /// <summary>
    /// The game comes first, as the panel is spawned into it. The panel is filled before Run, so
    /// the frames that follow already show its contents.
    /// </summary>
    private static TestGame WithReward(Action<RewardPanelController> open)
    {
        var game = OnTheStreet();
        open(RewardPanelTemplate.Build(shopIcon: new Node("Shop").Spawn()).Spawn());
        return game.Run(0.6f);
    }
}
