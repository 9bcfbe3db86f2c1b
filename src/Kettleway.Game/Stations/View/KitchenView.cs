/*
 * Turns the stations in the world into plain Spot records. Look gathers holders, machines and
 * plates, an Of overload builds the Spot for each, and the small switches below supply its tap
 * effect, held dishes and targets. State, dishes and targets are copied when Look runs, so a later
 * change in the kitchen shows only after another call.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>The kitchen as a player sees it, with every family of station told in the same few terms.</summary>
public static class KitchenView
{
    /// <summary>A spot for each holder, station and plate that takes part in the level.</summary>
    public static IReadOnlyList<Spot> Look() =>
    [
        .. World.FindAll<Holder>().Where(holder => holder.isIngredientUnlocked).Select(Of),
        .. World.FindAll<Machine>().Where(IsInUse).Select(Of),
        .. World.FindAll<DishPlate>().Select(Of),
    ];

    /// <summary>
    /// Being active is not enough: a lockable copy that is not unlocked and a bun machine whose
    /// ingredient is locked are left out too. NodesOf applies the same test, so a station that gets
    /// no spot is not listed as a target either.
    /// </summary>
    private static bool IsInUse(Machine machine) =>
        machine.Node.Active
        && machine is not (PizzaMachineBase or ILockableCopy { isUnlock: false } or BunMachine { isIngredientUnlocked: false });

    private static Spot Of(Holder holder) => new(holder.Node, holder is StationHolder ? TapEffect.Feeds : TapEffect.Tops)
    {
        FoodId = holder.IngredientId,
        Targets = holder switch
        {
            StationHolder supply => NodesOf(supply.machines),
            ToppingHolder topping => NodesOf(topping.plates),
            _ => [],
        },
    };

    /// <summary>
    /// The skewer board keeps its food in YakiFoods, not in activeFood, so it is read separately. A
    /// partly filled board has held dishes and room at once.
    /// </summary>
    private static Spot Of(DishPlate plate) => new(plate.Node, TapEffect.Serves)
    {
        Held = plate is YakitoriServePlateController board ? IdsOf(board.YakiFoods) : IdsOf(plate.activeFood),
        HasRoom = plate is YakitoriServePlateController { HasRoom: var hasRoom } ? hasRoom : plate.IsEmpty,
    };

    private static Spot Of(Machine machine) => new(machine.Node, TapOf(machine))
    {
        FoodId = machine is BurnableMachine burnable ? burnable.CookedId : machine.foodId,
        State = machine.state,
        SecondsLeft = machine.state is MachineStates.Working or MachineStates.Completed ? machine.timeRemain : 0,
        Held = HeldBy(machine),
        HasRoom = machine is IPlate plate ? plate.IsEmpty : machine is CookingMachine { state: MachineStates.Standby },
        Burns = machine is BurnableMachine { Burns: true },
        Targets = machine switch
        {
            PlatingMachine cooker => NodesOf(cooker.plates),
            BatchMachine batch => NodesOf(batch.plates),
            Dispenser dispenser => NodesOf(dispenser.plates),
            PizzaPlateController pizza => NodesOf(pizza.machine),
            _ => [],
        },
    };

    /// <summary>
    /// The first matching arm wins, so a PlatingMachine is settled as Merges or Plates before the
    /// BurnableMachine arm is tried, and a DrinkMachine without ServesOnTap passes on to the later
    /// arms.
    /// </summary>
    private static TapEffect TapOf(Machine machine) => machine switch
    {
        PlatingMachine cooker => cooker.Merges ? TapEffect.Merges : TapEffect.Plates,
        BurnableMachine or PlatelessDrinkMachine or DrinkMachine { ServesOnTap: true } => TapEffect.Serves,
        TappedBatchMachine => TapEffect.Starts,
        BunMachine => TapEffect.Dispenses,
        PizzaPlateController => TapEffect.Bakes,
        _ => TapEffect.None,
    };

    private static int[] HeldBy(Machine machine) => machine switch
    {
        BurnableMachine { state: MachineStates.Completed } cooker => [cooker.CookedId],
        WaterMachine { state: MachineStates.Completed } => [machine.foodId],
        WineMachine rack => IdsOf(rack.foods),
        PizzaPlateController plate => IdsOf(plate.activeFood),
        _ => [],
    };

    /// <summary>
    /// OfType drops nulls, so an empty plate gives an empty array, and slots holding null, a dish
    /// with id 10 and null give just 10.
    /// </summary>
    private static int[] IdsOf(params Food?[] dishes) => [.. dishes.OfType<Food>().Select(dish => dish.FoodId)];

    private static Node[] NodesOf(Machine[] machines) => [.. machines.Where(IsInUse).Select(machine => machine.Node)];

    private static Node[] NodesOf(IPlate[] plates) => [.. plates.InUse().Select(plate => plate.Node)];
}
