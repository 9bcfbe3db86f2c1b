/*
 * Checks one built kitchen against its restaurant's table and against what its station classes
 * need. Run begins with CheckListed and stops if an id is not in the table, because later checks
 * use the entries behind those ids. The rest are independent of each other and report to the same
 * FaultsOf. They find their parts through All, which searches the node tree by type, and get a
 * machine's plates through PlatesOf.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>What the station classes take for granted about the kitchen they stand in and about its table.</summary>
public sealed class WiringCheck(Node kitchen, RestaurantData table, bool isEvent, FaultsOf of)
{
    private const int SkewerPoints = 5;

    public void Run()
    {
        if (!CheckListed())
            return;

        CheckBin();
        CheckGroups();
        CheckUnlocks();
        CheckPlates();
        CheckEventFlags();
        CheckFirstChildren();
        CheckGates();
        foreach (var machine in All<CookingMachine>())
            CheckStation(machine);

        // The rule holds both ways: a drink from a tap must be marked IsCoffee, and nothing else
        // may be. The dishes come from the static FoodFactory.Instance, so that must belong to
        // this kitchen when Run is called.
        var poured = All<WaterMachine>().Select(tap => tap.foodId).ToHashSet();
        foreach (var dish in FoodFactory.Instance.foodPrefabs)
            of.Require(dish.IsCoffee == poured.Contains(dish.Id), $"{dish.Id} IsCoffee", "is for a water tap's drink only");
    }

    // The stations, holders and plates ask the table for their unlock, level and count, and a missing id stops the level.
    private bool CheckListed()
    {
        // Dispensers are taken out of the stations and asked for by their food, because their
        // entry is that of an ingredient.
        IEnumerable<(string Kind, int Id, bool IsListed)> asked =
        [
            .. All<Machine>().Where(machine => machine is not Dispenser)
                .Select(machine => ("station", machine.id, table.IsMachineId(machine.id))),
            .. All<Dispenser>()
                .Select(dispenser => ("dispenser", dispenser.foodId, table.GetIngredient(dispenser.foodId) is not null)),
            .. All<IPlate>().Select(plate => ("plate", plate.StationId, table.IsMachineId(plate.StationId))),
            .. All<PlateCounter>().Select(counter => ("plate count", counter.machineId, table.IsMachineId(counter.machineId))),
            .. All<Holder>()
                .Select(holder => ("holder", holder.IngredientId, table.GetIngredient(holder.IngredientId) is not null)),
        ];
        // The tuples compare by value, so three copies of a station with the same missing id make
        // one fault.
        var strays = asked.Where(item => !item.IsListed).Distinct().ToList();
        foreach (var (kind, id, _) in strays)
            of.Add($"{id}", $"the {kind} has no entry in the table");
        return strays.Count == 0;
    }

    private void CheckBin()
    {
        of.Require(All<TrashBinController>().Count == 1, "bin", "there must be exactly one");
        // The plain bin is demanded only where fryer cells stand; other kitchens may have either
        // kind.
        of.Require(All<ApplePieMachineController>().Count == 0 || All<TrashBinNoAnimController>().Count > 0, "bin",
            "fryer cells need the plain bin");
    }

    private void CheckGroups()
    {
        foreach (var group in All<MultiMachineController>())
        {
            // The copies share one table entry, so the first speaks for the group.
            var station = table.Machine(group.machines[0].id);
            of.Require(group.machines.Length == UpgradeData.MaxLevel, $"{station.id}", "a group holds three copies");
            // The index is the upgrade level less one, so level 1 may show one copy, level 2 two
            // and level 3 three. Counts of 1, 1, 2 pass, but 2, 2, 3 fail at the first.
            of.Require(station.machineCounts.Index().All(count => count.Item <= count.Index + 1), $"{station.id} machineCounts",
                "has copies that a tap never asks");
        }
    }

    // Orders look at the ingredients' unlocks only, so whatever makes or carries an ingredient must be there by then.
    private void CheckUnlocks()
    {
        foreach (var machine in All<Machine>().Where(machine => machine is CookingMachine or Dispenser))
        {
            var due = table.Ingredient(machine.foodId).unlock;
            var carriers = PlatesOf(machine).Select(plate => plate.StationId);
            // A dispenser has no station entry of its own, so only its plates are compared. For an
            // ingredient that unlocks at level 5, a station or plate may unlock at 5 or before,
            // but not at 6.
            foreach (var id in machine is Dispenser ? carriers : carriers.Append(machine.id))
                of.Require(table.Machine(id).unlock <= due, $"{id} unlock", $"comes after that of ingredient {machine.foodId}");
            of.Require(due == 1 || machine is not (WineMachine or RefillingDispenser), $"{machine.foodId} unlock",
                $"must be 1: a {machine.GetType().Name} never locks");
        }
    }

    private void CheckPlates()
    {
        var cookers = All<CookingMachine>().Select(machine => machine.id).ToHashSet();
        // An id that a cooking station also uses has real work times, so only ids that belong to
        // plates alone are held to 0.
        foreach (var id in All<PlateCounter>().Select(counter => counter.machineId).Where(id => !cookers.Contains(id)))
            of.Require(table.Machine(id).workTimes.All(seconds => seconds == 0), $"{id} workTimes", "must be 0 for plates");

        foreach (var board in All<YakitoriServePlateController>())
        {
            of.Require(board.spawnPosition.Length == SkewerPoints, $"{board.id} spawnPosition", $"needs {SkewerPoints} points");
            // Counts the stations that list this board: none leaves it without food, and two would
            // both feed it.
            of.Require(All<BatchMachine>().Count(grill => grill.plates.Contains(board)) == 1, $"{board.id} plates",
                "a skewer board is fed by exactly one station");
        }
    }

    private void CheckStation(CookingMachine machine)
    {
        // A skewer grill has one controller for each slot, where other stations have a single one.
        var isAnimated = machine is YakitoriMachineController grill
            ? grill.animationControllers.Length == YakitoriServePlateController.Slots
            : machine.animationController is not null;
        of.Require(isAnimated, $"{machine.id} animationController", "is not set");
        // The pattern matches only a pot with too many plates, so other kinds of station pass. The
        // wine rule below is built the same way.
        of.Require(machine is not PotMachine { plates.Length: > PotMachine.NoPlate }, $"{machine.id} plates",
            $"a pot fills at most {PotMachine.NoPlate}");
        of.Require(machine is not WineMachine { foodSpawnPos.Length: not WineMachine.Slots }, $"{machine.id} foodSpawnPos",
            $"needs {WineMachine.Slots} slots");
    }

    // Each of these shows or hides its first child: a holder's picture, a grill's filling, a cell's pie, an oven's fire.
    private void CheckFirstChildren()
    {
        IEnumerable<Component> showing =
        [
            .. All<Holder>(), .. All<Dispenser>(), .. All<FillingGrill>(), .. All<ApplePieMachineController>(),
            .. All<CheeseMachineController>(), .. All<PizzaMachineController>(), .. All<PizzaPlateController>(),
        ];
        // The count is tested before anything reads Children[0], and the loop below skips nodes
        // without children for the same reason.
        foreach (var part in showing)
            of.Require(part.Node.Children.Count > 0, $"{part.Node.Name}", "has no first child to show");

        // A tossed pie hides the first child and only a fill shows it again: the bubbles may not be it.
        foreach (var cell in All<ApplePieMachineController>().Where(cell => cell.Node.Children.Count > 0))
            of.Require(cell.Node.Children[0] != cell.bongBong, $"{cell.Node.Name}", "its first child must be the pie");
    }

    // These stations hide neither their copies nor their plates by the upgrade level: a group and a plate count must.
    private void CheckGates()
    {
        // A pizza counter has a second set of plates, which must be added or they would seem to be
        // shown by nothing.
        var counted = All<PlateCounter>()
            .SelectMany(counter => counter is PizzaPlateLevelController pizza
                ? [.. counter.plates, .. pizza.servePlates]
                : counter.plates)
            .ToHashSet();
        // The group classes keep their copies in different fields, so they are brought together
        // here by node. A new class of group must be added to this list, or its copies are
        // reported below.
        IEnumerable<Node> grouped =
        [
            .. All<MultiMachineController>().SelectMany(group => group.machines).Select(copy => copy.Node),
            .. All<LockGroup>().SelectMany(group => group.machines).Select(copy => copy.Node),
            .. All<ApplePieMachineLevel>().SelectMany(group => group.machine).Select(copy => copy.Node),
            .. All<CroissantMachineSpriteController>().SelectMany(group => group.croissantMachines).Select(copy => copy.Node),
            .. All<CrepeMachineSpriteController>().SelectMany(group => group.crepeMachines).Select(copy => copy.Node),
            .. All<GrillMachineController>().SelectMany(group => group.sausageMachines.Concat(group.steakMachines))
                .Select(copy => copy.Node),
            .. All<PizzaMultiMachineController>().SelectMany(group => group.machines).Select(copy => copy.Node),
        ];
        var inGroups = grouped.ToHashSet();
        foreach (var machine in All<CookingMachine>().Where(machine => machine is BurnableMachine or TakoyakiMachineController))
        {
            // A station that stands alone needs no group. Copies are recognised by their shared
            // id, the same by which the table knows them.
            var copies = All<CookingMachine>().Count(other => other.id == machine.id);
            of.Require(copies == 1 || inGroups.Contains(machine.Node), $"{machine.id}",
                "its copies stand in no group that shows them by count");
            // Each plate must be in a counter, even for a single station; a station without plates
            // passes.
            of.Require(PlatesOf(machine).All(counted.Contains), $"{machine.id} plates", "nothing shows them by count");
        }
    }

    private void CheckEventFlags()
    {
        IEnumerable<(Node Node, bool IsEvent)> flags =
        [
            .. All<Machine>().Select(machine => (machine.Node, machine.isEvent)),
            .. All<MultiMachineController>().Select(group => (group.Node, group.isEvent)),
            .. All<PlateCounter>().Select(counter => (counter.Node, counter.isEvent)),
            .. All<AsparagusIngredientPlate>().Select(topping => (topping.Node, topping.isEvent)),
            .. All<YakitoriServePlateController>().Select(board => (board.Node, board.isEvent)),

            // A plain topping has no flag, and always reads the main game's tables.
            .. All<ToppingIngredient>().Select(topping => (topping.Node, false)),
        ];
        // The flag must match in both directions. Plain toppings are entered as false, so any that
        // stands in an event's kitchen is reported.
        foreach (var (node, _) in flags.Where(flag => flag.IsEvent != isEvent))
            of.Add($"{node.Name} isEvent", "reads the wrong tables");
    }

    /// <summary>
    /// Kinds of machine not named here have no plates as far as the checks can see, so the plate
    /// rules pass them. A new class with plates needs its own arm.
    /// </summary>
    private static IPlate[] PlatesOf(Machine machine) => machine switch
    {
        PlatingMachine cooker => cooker.plates,
        BatchMachine batch => batch.plates,
        Dispenser dispenser => dispenser.plates,
        _ => [],
    };

    /// <summary>
    /// Inactive nodes are included because copies, plates and locked stations may be hidden when
    /// the check runs, and must obey the rules all the same.
    /// </summary>
    private IReadOnlyList<T> All<T>()
        where T : class => kitchen.GetAllInChildren<T>(includeInactive: true);
}
