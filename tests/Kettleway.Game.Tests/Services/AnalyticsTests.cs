/*
 * Checks what the game tells the analytics service, and what it must keep out of its files. Record
 * swaps the service for a list of plain strings, so a test calls it after the game has started and
 * sees only what follows. Events and user properties go into the same list, which lets a test
 * compare their order in one assertion.
 */
namespace Kettleway.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_tester_sends_levels_but_no_ad_clicks()
    {
        using var game = TestGame.Loaded();
        var sent = Record();
        APIController.Instance.LogEventAdsClick("Win_Event");
        game.Data.isTester = true;
        APIController.Instance.LogEventAdsClick("Energy");
        APIController.Instance.LogEventLevelStart("3_12_1");
        // The short run gives anything sent later than the call time to arrive, so the missing
        // Energy click is truly missing.
        game.Run(0.12f);
        Assert.Equal(["Ad_click (source, win_event)", "level_start (level_name, 3_12_1)"], sent);
    }

    [Fact]
    public void Retention_is_reported_once_for_each_new_day_even_after_the_clock_was_set_back()
    {
        // The first day is reported during this half second, before recording starts, so the next
        // report already says days_played=2.
        using var game = TestGame.Loaded().Run(0.5f);
        var sent = Record();
        // After 53 hours the day is 2; one hour more is the same day and sends nothing. Going back
        // 144 hours gives -90 hours, day -3, which counts as a third day played. The two zero
        // steps repeat that day in silence.
        foreach (var hours in new[] { 53, 1, -24 * 6, 0, 0 })
        {
            game.JumpClock(TimeSpan.FromHours(hours));
            Retention.Update();
        }

        Assert.Equal(["days_played=2", "retent_type=2", "days_played=3", "retent_type=-3"], sent);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_reported_day_beyond_the_calendar_counts_as_none(int stored)
    {
        // The stored extremes lie outside any date, so arithmetic on them could overflow; the
        // report must come out as if nothing were stored, and the real day 2 replaces the value.
        using var game = TestGame.Loaded().Run(0.5f);
        Prefs.SetInt("retent_date", stored);
        game.JumpClock(TimeSpan.FromHours(53));
        var sent = Record();
        Retention.Update();
        Assert.Equal(["days_played=2", "retent_type=2"], sent);
        Assert.Equal(2, Prefs.GetInt("retent_date"));
    }

    [Fact]
    public void Service_keys_are_written_nowhere()
    {
        using var game = TestGame.Loaded();
        Files.WriteText(Settings.FileName, """{"attributionDevKey": "s3cret", "mediationKey": "s3cret"}""");
        game.Restart().Restart();
        // Shows that the key was really read; otherwise its absence from the files would prove
        // nothing.
        Assert.Equal("s3cret", ServiceSettings.AttributionDevKey);
        Assert.DoesNotContain("s3cret", Files.ReadText(LocalAnalytics.FileName) + Files.ReadText(GameLog.FileName));
    }

    private static List<string> Record()
    {
        var recorder = new Recorder();
        OutsideServices.Instance.Analytics = recorder;
        // This is the live list, which goes on growing after the return.
        return recorder.Sent;
    }

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Sent { get; } = [];

        public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
            Sent.Add($"{name} {string.Concat(parameters)}");

        public void SetUserProperty(string name, string value) => Sent.Add($"{name}={value}");
    }
}
