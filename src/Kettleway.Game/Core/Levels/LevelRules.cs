namespace Kettleway.Game.Core;

/// <summary>The values of <see cref="LevelData.objectiveType"/>: what the player must collect.</summary>
public static class ObjectiveTypes
{
    public const int Gold = 1;
    public const int Hearts = 2;
    public const int Dishes = 3;
}

/// <summary>The values of <see cref="LevelData.limitType"/>: what ends the level.</summary>
public static class LimitTypes
{
    public const int Time = 1;
    public const int Customers = 2;
}

/// <summary>The values of <see cref="LevelData.conditionType"/>: what must not happen.</summary>
public static class ConditionTypes
{
    public const int None = 0;
    public const int NoBurning = 1;
    public const int NoThrowing = 2;
    public const int NoLostCustomer = 3;
}
