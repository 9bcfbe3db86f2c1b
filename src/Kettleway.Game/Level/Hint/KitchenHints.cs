/*
 * Chooses one component to point the hint at, in order of how close it is to a paid dish. A plate
 * that a customer wants comes first, then a finished station, then a step towards an open order.
 * The searches are plain loops over arrays gathered once at construction, and the first match
 * wins. IdleHint builds this after a delay and reads the result's node position.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Level;

/// <summary>Finds the most useful thing to tap. It is asked every frame while there is none, so it allocates nothing.</summary>
internal sealed class KitchenHints
{
    /// <summary>
    /// The scene is searched only here, so objects that appear later are not considered. Their
    /// current state is still read on each call.
    /// </summary>
    private readonly ServePlateController[] plates = [.. World.FindAll<ServePlateController>()];
    private readonly Machine[] machines = [.. World.FindAll<Machine>()];
    private readonly ToppingIngredient[] toppings = [.. World.FindAll<ToppingIngredient>()];
    private readonly IngredientHolder[] lstHolder = [.. World.FindAll<IngredientHolder>()];

    private static CustomerFactory Customers => CustomerFactory.Instance;

    public Component? NextTap() => PlateToServe() ?? StationToCollect() ?? StepTowardsAnOrder();

    private Component? PlateToServe()
    {
        foreach (var plate in plates)
        {
            if (plate.activeFood is { } food && Customers.CheckFood(food.FoodId))
                return plate;
        }

        return null;
    }

    /// <summary>
    /// A finished station is offered only if its food is ordered as it is and no active holder has
    /// the same id. Food that does come from a holder can still be suggested by SourceOf.
    /// </summary>
    private Component? StationToCollect()
    {
        foreach (var machine in machines)
        {
            if (machine.state == MachineStates.Completed && !IsSupplied(machine) && Customers.CheckFood(machine.foodId))
                return machine;
        }

        return null;
    }

    private bool IsSupplied(Machine machine) => HolderOf(machine.foodId) is not null;

    private Component? StepTowardsAnOrder()
    {
        foreach (var customer in Customers.activeCustomers)
        {
            foreach (var product in customer.activeProducts)
            {
                // For each ordered dish, finishing a plate already begun goes before starting a
                // new base.
                if ((ToppingThatCompletes(product.foodBase) ?? SourceOf(product.foodBase.ingredientIds[0])) is { } step)
                    return step;
            }
        }

        return null;
    }

    /// <summary>
    /// The plate's food must share the dish's base, its first ingredient, and lack exactly one
    /// topping. As ids add up, food 5 with topping 2 completes dish 7, while dish 9 would need
    /// another topping.
    /// </summary>
    private Component? ToppingThatCompletes(FoodBaseData dish)
    {
        foreach (var plate in plates)
        {
            foreach (var topping in toppings)
            {
                if (plate.activeFood is { } food
                    && food.IngredientIds[0] == dish.ingredientIds[0]
                    && food.FoodId + topping.foodId == dish.foodId)
                {
                    return topping;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// A new base needs somewhere to go, so without an empty plate there is no hint. Cooked food is
    /// taken first. Failing that, the raw ingredient is suggested, but only while a station for it
    /// stands by. A burned station comes last, since it has to be cleared before it can help.
    /// </summary>
    private Component? SourceOf(int baseId)
    {
        if (!Array.Exists(plates, plate => plate.IsEmpty))
            return null;

        return StationOf(baseId, MachineStates.Completed)
            ?? (StationOf(baseId, MachineStates.Standby) is null ? null : HolderOf(baseId))
            ?? StationOf(baseId, MachineStates.Burned);
    }

    private Component? StationOf(int foodId, MachineStates state)
    {
        foreach (var machine in machines)
        {
            if (machine.foodId == foodId && machine.state == state)
                return machine;
        }

        return null;
    }

    /// <summary>
    /// An inactive holder counts as absent, both here and in IsSupplied.
    /// </summary>
    private Component? HolderOf(int ingredientId)
    {
        foreach (var holder in lstHolder)
        {
            if (holder.id == ingredientId && holder.Node.Active)
                return holder;
        }

        return null;
    }
}
