/*
 * Checks PelkController, which numbers levels, sends play logs and redeems gift codes. The tests
 * that send logs point the game at a TestBackend through its data folder and wait for the events
 * to turn up there. Nothing logs in explicitly, so arrival also proves that the game did so
 * itself. The last test runs without a backend to see how a failed request is reported.
 */
using Kettleway.Sdk;

namespace Kettleway.Game.Tests.Services;

public sealed class GameServiceTests
{
    /// <summary>
    /// A number is the levels of all earlier chapters plus the id: chapter 3, level 2 gives 47, so
    /// chapters 1 and 2 hold 45 together. The event chapter 51 stays outside the count and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 7)]
    [InlineData(3, 2, 47)]
    [InlineData(10, 1, 306)]
    [InlineData(18, 1, 576)]
    [InlineData(51, 4, 0)]
    public void Levels_are_numbered_through_the_chapters(int chapter, int id, int number) =>
        Assert.Equal(number, new PelkController().LevelCountChange(chapter, id));

    [Fact]
    public void The_game_logs_in_by_itself_and_its_logs_arrive()
    {
        using var backend = new TestBackend();
        using var game = TestGame.Loaded(folder: backend.DataFolder);
        var logs = PelkController.Instance;

        logs.LevelLog(3, 2, LevelTrackingStatus.win, 95, "2 star");
        logs.LogResourceEarn(12, "ruby", "piggy_bank", 30);
        logs.FunnelLog_Drop_Level_1_2(2, "2_ Tut begin donut", "ignored");

        // The "2 star" detail and the last funnel argument do not appear in these lines. The level
        // log shows 47, the number through the chapters, while the ruby log passes its 12 on as it
        // is.
        string[] expected =
        [
            "currentLevel=47 levelStatus=win duration=95 group= subGroup= userType=f1",
            "targetLevel=12 flowType=1 currency=ruby source= sourceDetail=piggy_bank amount=30 group= subGroup= userType=f1",
            "funnelName=Drop_level_1&2 actionName=2_ Tut begin donut priority=2 group= subGroup= userType=f1",
        ];
        // Only the end of each event's text is compared, and order does not matter, as other
        // events may arrive in between.
        game.UntilNetwork(() => expected.All(line =>
            backend.State.Events.Any(e => $"{e}".EndsWith(line, StringComparison.Ordinal))));
    }

    [Fact]
    public void Closing_the_game_sends_a_batch_that_was_not_full()
    {
        using var backend = new TestBackend { State = { LogBatchSize = 10 } };
        // Waiting for a first event shows that sending already works. There is no using here,
        // because disposing of the game is the step under test.
        var game = TestGame.Loaded(folder: backend.DataFolder).UntilNetwork(() => !backend.State.Events.IsEmpty);
        // A single log is less than the batch of ten, so it would stay waiting if closing did not
        // send it.
        PelkController.Instance.AdsLogReward(12, "win_panel", "");

        game.Dispose();

        // No game is left to run frames, so the test waits in real time, at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => backend.State.Events.Any(e => e.Name == "ads_log"), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void With_no_settings_a_gift_code_meets_a_connection_error()
    {
        // The device claims to be online, so the refusal comes from the missing backend and not
        // from an offline check.
        using var game = TestGame.Loaded(beforeStart: app => app.Device.ReachableOverride = true).Run(1);
        string? refusal = null;

        PelkController.Instance.LogGiftCode("WELCOME", null, message => refusal = message);
        game.Step(2);

        Assert.Equal("Connection Error", refusal);
    }
}
