using static Kettleway.Game.Core.ConditionTypes;
using static Kettleway.Game.Core.LimitTypes;
using static Kettleway.Game.Core.ObjectiveTypes;

namespace Kettleway.Tools;

/// <summary>What kind of level it is: what to collect, what runs out and what must not happen.</summary>
public readonly record struct Goal(int Objective, int Limit, int Condition = None)
{
    // Thirteen long, so that the kinds never fall into step with the five beats of the difficulty.
    private static readonly Goal[] Rotation =
    [
        new(Gold, Customers), new(Dishes, Time), new(Hearts, Customers), new(Gold, Time, NoBurning),
        new(Dishes, Customers, NoThrowing), new(Gold, Time), new(Hearts, Time), new(Gold, Customers, NoLostCustomer),
        new(Dishes, Time, NoBurning), new(Gold, Time, NoThrowing), new(Hearts, Customers, NoBurning),
        new(Gold, Customers), new(Dishes, Time, NoLostCustomer),
    ];

    public static Goal InRotation(int turn) => Rotation[turn % Rotation.Length];
}
