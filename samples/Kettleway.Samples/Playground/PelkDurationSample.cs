/*
 * Turns typed letters into reports on the first of the taskNames, and logs how long the task took.
 * OnUpdate reads the keys, StatusOf maps each to a status or to null, which is passed over, and
 * Report sends it.
 */
namespace Kettleway.Samples;

/// <summary>Times a task: S starts it, C reports that it can be done, E that it is done.</summary>
public sealed class PelkDurationSample : Component
{
    public string currentLevel = "1";
    public string[] taskNames = ["quest_1", "quest_2", "quest_3"];

    protected override void OnCreated() => Log.Info(Files.Root);

    protected override void OnUpdate()
    {
        // Upper case makes s and S the same key. Each character is handled in turn, so "se"
        // reports a start and then an end.
        foreach (var key in Keys.Typed.ToUpperInvariant())
        {
            if (StatusOf(key) is { } status)
                Report(status);
        }
    }

    protected override void OnPause(bool paused) => Log.Info($"OnApplicationPause: {paused}");

    private static TaskQuestStatus? StatusOf(char key) => key switch
    {
        'S' => TaskQuestStatus.start,
        'C' => TaskQuestStatus.candone,
        'E' => TaskQuestStatus.done,
        _ => null,
    };

    private void Report(TaskQuestStatus status)
    {
        var task = taskNames[0];
        PelkAnalytics.TaskQuestLog(currentLevel, task, taskPriority: 1, status, group: "", userType: "", subGroup: "");
        Log.Info(status == TaskQuestStatus.start
            ? "Start Quest: " + task
            : $"Done Quest: {task} - {PelkTaskQuestDuration.GetTaskDuration(task)}s");
    }
}
