namespace Kettleway.Game.Level;

/// <summary>What the stage being played asks for, what runs out and what must not happen.</summary>
public sealed record LevelGoal(int ObjectiveType, int Objective, int LimitType, int Limit, int ConditionType)
{
    public bool HasCondition => ConditionType > ConditionTypes.None;

    public static LevelGoal Of(LevelData level) =>
        new(level.ObjectiveType(), level.Objective(), level.LimitType(), level.Limit(), level.ConditionType());
}
