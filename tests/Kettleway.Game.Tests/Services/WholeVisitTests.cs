/*
 * Plays a level to its win panel and follows the visit on to the menu, with the ad, sound and
 * backend services taking part. Win does the playing through a Bot and returns the gold collected.
 * Connections listens to the runtime's own network events, so one test can prove that nothing is
 * contacted by default and another that a configured backend is.
 */
using System.Diagnostics.Tracing;

namespace Kettleway.Game.Tests.Services;

/// <summary>The services as a player meets them, from a level back to the menu.</summary>
public sealed class WholeVisitTests
{
    [Theory]
    [InlineData("AdContinue", 2)]
    [InlineData("AdClose", 1)]
    [InlineData("not ready", 1)]
    [InlineData("fails", 1)]
    public void Offline_only_a_whole_ad_doubles_a_win_and_every_ending_leads_on(string ending, int factor)
    {
        using var game = TestGame.InLevel(1, 4, _ => Device.ReachableOverride = false);
        var network = (LocalMediation)OutsideServices.Instance.Mediation;
        // The order matters: Win plays the level first, and Gold is read after it. The winnings
        // are not in Gold yet at that point, as the final sum adds them to it, once or twice.
        var (won, before) = (Win(game), game.Data.Gold);

        (network.HasAds, network.FailsToDisplay) = (ending != "not ready", ending == "fails");
        game.DoubleTap("Double");
        if (ending is "AdContinue" or "AdClose")
            game.DoubleTap(ending);

        // The menu adds the reward over time, so the total is read after isRewarding has ended.
        game.Tap("Continue").UntilScene(SceneNames.MainMenu).Until(() => !game.Menu.isRewarding).Run(1);
        Assert.Equal((before + won * factor, 1), (game.Data.Gold, game.Data.GetLevelState(1, 4)));
        Assert.True(AudioController.Instance.musicSource.IsPlaying);
    }

    [Fact]
    public void With_the_defaults_a_connected_machine_opens_no_connection()
    {
        // Created before the game, so requests made during its start count as well.
        using var connections = new Connections();
        using (var game = TestGame.InLevel(1, 4, beforeStart: app => app.Device.ReachableOverride = true))
        {
            Win(game);
            game.Tap("Double").Tap("AdContinue").Tap("Continue").UntilScene(SceneNames.MainMenu).Run(3);
            game.Restart(definition: KettlewayGame.Definition).UntilScene(SceneNames.MainMenu).Run(70);
        }

        // Read after the block has disposed of the game, so anything sent on closing is included.
        Assert.Equal(0, connections.Count);
    }

    [Fact]
    public void A_played_level_arrives_at_the_backend()
    {
        using var backend = new TestBackend();
        using var connections = new Connections();
        using var game = TestGame.Loaded(data => data.WinThrough(1, 3).currentChapter = 1, folder: backend.DataFolder);
        // Picks the level before the restaurant's scene is entered, which then plays it.
        LevelDataController.Instance.LoadLevel(1, 4);
        Win(game.Enter(game.Data.CurrentRestaurant.sceneName));

        string[] expected = ["currentLevel=4 levelStatus=start", "currentLevel=4 levelStatus=win", "actionName=Play Level 4"];
        game.UntilNetwork(() =>
            expected.All(part => backend.State.Events.Any(e => $"{e}".Contains(part, StringComparison.Ordinal))));
        // The counterpart to the test that expects zero: it shows that the listener does notice
        // traffic.
        Assert.NotEqual(0, connections.Count);
    }

    /// <summary>Plays the level up to its win panel, and answers the gold won.</summary>
    private static int Win(TestGame game)
    {
        Assert.True(new Bot(game, Recipes.Of(1)).PlayLevel());
        game.Until(() => game.TopPopup is WinPanelController);
        // A win without gold would make doubled and single rewards look the same to the caller.
        Assert.NotEqual(0, LevelDataController.Instance.collectedGold);
        return LevelDataController.Instance.collectedGold;
    }

    /// <summary>Counts the requests, look-ups and sockets that the calling test begins, on whichever thread.</summary>
    private sealed class Connections : EventListener
    {
        /// <summary>
        /// The value follows the creating test into the tasks and threads it starts, so traffic
        /// from tests running in parallel is left out. As a field initialiser it is set before the
        /// base constructor, which may already call the overrides.
        /// </summary>
        private readonly AsyncLocal<bool> _isOurs = new() { Value = true };
        private int _count;

        /// <summary>
        /// One request can raise several of the counted events, so the number tells none from some,
        /// not how many requests were made.
        /// </summary>
        public int Count => _count;

        protected override void OnEventSourceCreated(EventSource source)
        {
            // Also called for sources that appear later, so networking first used in mid-test is
            // still heard.
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs report)
        {
            if (_isOurs.Value && report.EventName is "RequestStart" or "ConnectStart" or "ResolutionStart")
                Interlocked.Increment(ref _count);
        }
    }
}
