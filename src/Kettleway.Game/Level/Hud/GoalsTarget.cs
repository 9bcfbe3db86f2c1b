namespace Kettleway.Game.Level;

/// <summary>The board that states the goal when a level opens. It holds the back key off until the start is announced.</summary>
public sealed class GoalsTarget : Component
{
    public const float Seconds = 4;

    protected override void OnStart() => Run(CanBackBasePanel());

    private Routine CanBackBasePanel()
    {
        UIController.Instance.CanBack = false;
        yield return Wait.Seconds(Seconds);
        UIController.Instance.CanBack = true;

        // A level that the player is leaving has not started: its lessons wait for the next time.
        if (SceneController.Instance.IsLeaving)
            yield break;

        var level = LevelDataController.Instance.currentLevel;
        var goal = LevelGoal.Of(level);
        MessageManager.Instance.SendMessage(new Message(
            CookingMessageType.OnGameStart, goal.ObjectiveType, goal.LimitType, goal.ConditionType, level.chapter, level.id));
        Node.Destroy();
    }
}
