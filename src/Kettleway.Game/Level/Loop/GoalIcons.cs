/*
 * Turns the numeric kinds of objective, limit and condition into sprite paths by plain lookup.
 * Each lookup ends in a default, so an unknown number gives the coin, the time or the no-burn
 * picture instead of an exception.
 */
namespace Kettleway.Game.Level;

/// <summary>The picture of each kind of objective, limit and condition.</summary>
public static class GoalIcons
{
    public static string Objective(int type) => type switch
    {
        ObjectiveTypes.Hearts => "icons/money/heart",
        ObjectiveTypes.Dishes => "level/goal/dish",
        _ => "icons/money/coin",
    };

    public static string Limit(int type) => type == LimitTypes.Customers ? "level/goal/customers" : "level/goal/time";

    public static string Condition(int type) => type switch
    {
        ConditionTypes.NoThrowing => "level/goal/no_throw",
        ConditionTypes.NoLostCustomer => "level/goal/no_leave",
        _ => "level/goal/no_burn",
    };
}
