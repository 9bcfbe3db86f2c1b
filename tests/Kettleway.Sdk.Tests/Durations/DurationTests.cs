namespace Kettleway.Sdk.Tests;

public sealed class DurationTests : IDisposable
{
    private readonly TestClient _client = new();

    [Fact]
    public void A_level_counts_the_seconds_of_both_runs_and_none_between()
    {
        PelkLevelDuration.StartLevel("3");
        _client.Run(30).Restart(TimeSpan.FromHours(1)).Step().Run(20);

        Assert.Equal("""{"3":30}""", Prefs.GetString("pelk_level_duration"));
        Assert.Equal(50, PelkLevelDuration.EndLevel("3"));
        Assert.Equal(0, PelkLevelDuration.EndLevel("3"));
        Assert.Equal(50, _client.Core.GetTotalTimePlay());
    }

    [Fact]
    public void A_new_level_forgets_the_last_but_tasks_run_side_by_side()
    {
        PelkLevelDuration.StartLevel("3");
        PelkTaskQuestDuration.StartTask("a");
        _client.Run(4);
        PelkLevelDuration.StartLevel("4");
        PelkTaskQuestDuration.StartTask("b");
        _client.Run(2);

        Assert.Equal((0, 2), (PelkLevelDuration.EndLevel("3"), PelkLevelDuration.EndLevel("4")));
        Assert.Equal((6, 2), (PelkTaskQuestDuration.GetTaskDuration("a"), PelkTaskQuestDuration.GetTaskDuration("b")));
    }

    [Theory]
    [InlineData("""{"a":10.5}""", 10)]
    [InlineData("""{"a":11.5}""", 12)]
    [InlineData("not json", 0)]
    [InlineData("null", 0)]
    public void Saved_seconds_round_to_even_and_a_bad_text_reads_as_none(string saved, int seconds)
    {
        Prefs.SetString("DurationWatcher", saved);
        DurationWatcher.GetInstance().OnLoadGame();

        Assert.Equal(seconds, DurationWatcher.StopWatch("a"));
    }

    [Theory]
    [InlineData(true, 140)]
    [InlineData(false, 100)]
    public void Time_in_the_background_counts_only_when_it_was_announced(bool isAnnounced, int seconds)
    {
        _client.Run(100);
        if (isAnnounced)
            _client.Core.OnApplicationPause();

        _client.Pause().JumpClock(TimeSpan.FromSeconds(40)).Pause(false).Core.OnApplicationResume();

        Assert.Equal(seconds, _client.Core.GetTotalTimePlay());
        Assert.Equal(seconds, PelkSessionTime.GetDuration());
        Assert.Equal(0, PelkSessionTime.GetDuration());
    }

    public void Dispose() => _client.Dispose();
}
