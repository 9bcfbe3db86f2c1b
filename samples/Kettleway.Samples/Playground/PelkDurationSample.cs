namespace Kettleway.Samples;

/// <summary>Times a task: S starts it, C reports that it can be done, E that it is done.</summary>
public sealed class PelkDurationSample : Component
{
    public string currentLevel = "1";
    public string[] taskNames = ["quest_1", "quest_2", "quest_3"];

    protected override void OnCreated() => Log.Info(Files.Root);

    protected override void OnUpdate()
    {
        foreach (char key in Keys.Typed.ToUpperInvariant())
        {
            if (key is 'S' or 'C' or 'E')
                Report(key == 'S' ? TaskQuestStatus.start : key == 'C' ? TaskQuestStatus.candone : TaskQuestStatus.done);
        }
    }

    protected override void OnPause(bool paused) => Log.Info($"OnApplicationPause: {paused}");

    private void Report(TaskQuestStatus status)
    {
        string task = taskNames[0];
        PelkAnalytics.TaskQuestLog(currentLevel, task, taskPriority: 1, status, group: "", userType: "", subGroup: "");
        Log.Info(status == TaskQuestStatus.start
            ? "Start Quest: " + task
            : $"Done Quest: {task} - {PelkTaskQuestDuration.GetTaskDuration(task)}s");
    }
}
