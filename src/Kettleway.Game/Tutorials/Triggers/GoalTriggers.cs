/*
 * Holds triggers that explain a level's limit, its conditions and its hearts. Each Handle gets a
 * message from the bus; those made for one limit or condition compare it with a number in the
 * message and return on a mismatch, which leaves them subscribed for a later level. Complete
 * records the id and unsubscribes, so a lesson that calls it is not repeated.
 */
namespace Kettleway.Game.Tutorials;

/// <summary>Explains a limit at the start of the first level that has it.</summary>
public sealed class TimeLimitTutorial(int id, string name, int limit) : GameEvent(id, name, CookingMessageType.OnGameStart)
{
    public override void Handle(Message message)
    {
        // The game-start message carries the limit at index 1 and the condition at index 2, which
        // ConditionTutorial reads.
        if (message.Int(1) != limit)
            return;

        ConditionTutorialPanelController.Spawn(Words["tut_time_limit"], display: "Limit");
        TutorialLog.Count("tut_limit_violate", limit);
        Complete();
    }
}

/// <summary>Explains a condition at the start of the first level that has it.</summary>
public sealed class ConditionTutorial(int id, string name, int condition) : GameEvent(id, name, CookingMessageType.OnGameStart)
{
    private string Explanation => condition switch
    {
        ConditionTypes.NoBurning => Words["tut_burned_condidtion"],
        ConditionTypes.NoThrowing => Words["tut_throw_condidtion"],
        ConditionTypes.NoLostCustomer => Words["tut_cus_leave_condition"],
        _ => "",
    };

    public override void Handle(Message message)
    {
        if (message.Int(2) != condition)
            return;

        // Completed before the panel is spawned, so the lesson counts as seen whatever the panel
        // does.
        Complete();
        ConditionTutorialPanelController.Spawn(Explanation, display: "Condition");
    }
}

/// <summary>Shows what broke a level's condition, every time.</summary>
public sealed class ConditionViolateTutorial(int id, string name, int condition)
    : GameEvent(id, name, CookingMessageType.OnConditionViolate)
{
    private string Warning => condition switch
    {
        ConditionTypes.NoBurning => Words["tut_burn_violate"],
        ConditionTypes.NoThrowing => Words["tut_throw_violate"],
        ConditionTypes.NoLostCustomer => Words["tut_cus_leave_violate"],
        _ => "",
    };

    public override void Handle(Message message)
    {
        if (message.Int(0) != condition)
            return;

        // Complete is not called here, so the trigger stays subscribed and warns again at the next
        // breach.
        ConditionViolatePanelController.Spawn(message.Position(1), Warning);
        TutorialLog.Count("tut_condition_violate", condition);
    }
}

/// <summary>Explains hearts when the first customer brings one.</summary>
public sealed class HeartGoalTutorial(int id, string name) : GameEvent(id, name, CookingMessageType.HeartGoal)
{
    /// <summary>
    /// Nothing is compared, so the first heart message to arrive uses up the lesson.
    /// </summary>
    public override void Handle(Message message)
    {
        UIController.Instance.CanBack = false;
        HeartTutorialPanel.Spawn(message.Position(0));
        Complete();
    }
}
