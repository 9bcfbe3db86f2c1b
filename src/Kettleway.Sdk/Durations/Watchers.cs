namespace Kettleway.Sdk;

/// <summary>How long the current level has been played.</summary>
public sealed class PelkLevelDuration() : PelkDuration<string>("pelk_level_duration", PelkDurationMode.SingleKey, hasSave: true)
{
    public static PelkLevelDuration GetInstance() => App.Current.GetOrAdd(() => new PelkLevelDuration());

    public static void StartLevel(string level) => GetInstance().Start(level);

    public static int EndLevel(string level) => GetInstance().End(level);
}

/// <summary>How long the current level of a mini-game has been played.</summary>
public sealed class PelkLevelMiniGameDuration()
    : PelkDuration<string>("pelk_level_mini_game_duration", PelkDurationMode.SingleKey, hasSave: true)
{
    public static PelkLevelMiniGameDuration GetInstance() => App.Current.GetOrAdd(() => new PelkLevelMiniGameDuration());

    public static void StartLevel(string gameName, string level) => GetInstance().Start($"{gameName}_{level}");

    public static int EndLevel(string gameName, string level) => GetInstance().End($"{gameName}_{level}");
}

/// <summary>How long each open task has been worked on.</summary>
public sealed class PelkTaskQuestDuration()
    : PelkDuration<string>("pelk_task_duration", PelkDurationMode.MultipleKey, hasSave: true)
{
    public static PelkTaskQuestDuration GetInstance() => App.Current.GetOrAdd(() => new PelkTaskQuestDuration());

    public static void StartTask(string taskName) => GetInstance().Start(taskName);

    public static int GetTaskDuration(string taskName) => GetInstance().GetDuration(taskName);

    public static void RemoveTask(string taskName) => GetInstance().RemoveKey(taskName);
}

/// <summary>Stopwatches for the app's own use, kept across restarts.</summary>
public sealed class DurationWatcher() : PelkDuration<string>("DurationWatcher", PelkDurationMode.MultipleKey, hasSave: true)
{
    public static DurationWatcher GetInstance() => App.Current.GetOrAdd(() => new DurationWatcher());

    public static void StartWatch(string key) => GetInstance().Start(key);

    public static int StopWatch(string key) => GetInstance().End(key);
}

/// <summary>One stopwatch for the app's own use, for this run only.</summary>
public sealed class SingleDurationWatcher()
    : PelkDuration<string>("SingleDurationWatcher", PelkDurationMode.SingleKey, hasSave: false)
{
    public static SingleDurationWatcher GetInstance() => App.Current.GetOrAdd(() => new SingleDurationWatcher());
}
