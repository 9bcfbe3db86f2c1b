using static Kettleway.Game.Core.ConditionTypes;
using static Kettleway.Game.Core.LimitTypes;
using static Kettleway.Game.Core.ObjectiveTypes;

namespace Kettleway.Tools;

/// <summary>What kind of level it is: what to collect, what runs out and what must not happen.</summary>
public readonly record struct Goal(int Objective, int Limit, int Condition = None)
{
    /// <summary>The time limit, under a name that the game clock does not have.</summary>
    public const int Timed = LimitTypes.Time;

    // Thirteen long, so that the kinds never fall into step with the five beats of the difficulty.
    private static readonly Goal[] Rotation =
    [
        new(Gold, Customers), new(Dishes, Timed), new(Hearts, Customers), new(Gold, Timed, NoBurning),
        new(Dishes, Customers, NoThrowing), new(Gold, Timed), new(Hearts, Timed), new(Gold, Customers, NoLostCustomer),
        new(Dishes, Timed, NoBurning), new(Gold, Timed, NoThrowing), new(Hearts, Customers, NoBurning),
        new(Gold, Customers), new(Dishes, Timed, NoLostCustomer),
    ];

    public static Goal InRotation(int turn) => Rotation[turn % Rotation.Length];
}
