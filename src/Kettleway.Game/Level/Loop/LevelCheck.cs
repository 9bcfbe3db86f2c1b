/*
 * Runs a chain of checks over one level record and returns the text of the first fault, or null
 * when none is found. FindFault joins the helpers with ??, so a later check runs only when the
 * earlier ones have passed. The dishes come from the caller as a function from size to an array,
 * so nothing here reads the menu itself.
 */
namespace Kettleway.Game.Level;

/// <summary>Finds what would make a level record crash the kitchen or keep it open for ever.</summary>
public static class LevelCheck
{
    /// <summary>Says why the level cannot be played, or gives none when it can.</summary>
    public static string? FindFault(LevelData level, bool isTut, Func<int, int[]> dishesOfSize)
    {
        if (level.waves.Length < LevelData.Stages)
            return "it has no text";

        var goal = LevelGoal.Of(level);
        var customers = Waves.CustomersOf(level, isTut);
        // The last check compares the customer limit with the wave: a limit of 20 with 15
        // customers could never be reached and is a fault, while 20 with 20 passes. A tutorial is
        // exempt from it.
        return FaultOfNumbers(level, goal)
            ?? FaultOfWave(customers, dishesOfSize)
            ?? FaultOfMix(level.GetFoodSpawnPercent())
            ?? (goal.LimitType == LimitTypes.Customers && !isTut && customers.Length < goal.Limit
                ? $"it waits for {goal.Limit} customers and sends {customers.Length}"
                : null);
    }

    private static string? FaultOfNumbers(LevelData level, LevelGoal goal) => goal switch
    {
        { LimitType: not (LimitTypes.Time or LimitTypes.Customers) } => $"its limit type is {goal.LimitType}",
        _ when level.GetCustomerSpeed() <= 0 => "its customers do not walk",
        _ when level.GetCustomerWaitTime() <= 0 => "its customers have no patience",
        _ => null,
    };

    private static string? FaultOfWave(string[] customers, Func<int, int[]> dishesOfSize)
    {
        if (customers.Length == 0)
            return "its wave is empty";

        if (Array.Find(customers, order => !IsOrder(order)) is { } bad)
            return $"its wave holds the order \"{bad}\"";

        // Flattens the orders into single characters, so "12" and "23" ask about 1, 2 and 3 once
        // each. It relies on IsOrder having accepted every order above.
        return customers.SelectMany(order => order).Distinct()
            .Where(digit => dishesOfSize(OrderFactory.SizeOf(digit)).Length == 0)
            .Select(digit => $"no dish of {digit} ingredients is unlocked")
            .FirstOrDefault();
    }

    private static bool IsOrder(string order) =>
        order.Length is >= 1 and <= SeatController.MostDishes
        && order.All(digit => OrderFactory.SizeOf(digit) is >= 1 and <= OrderFactory.LargestDish);

    private static string? FaultOfMix(string dishMix)
    {
        // ParseMix is run only for its exception, and its result is dropped. A FormatException
        // becomes the fault's text; any other exception goes on to the caller.
        try
        {
            OrderFactory.ParseMix(dishMix);
            return null;
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }
    }
}
