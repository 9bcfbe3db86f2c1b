using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>What the station classes take for granted about the kitchen they stand in and about its table.</summary>
public sealed class WiringCheck(Node kitchen, RestaurantData table, bool isEvent, FaultsOf of)
{
    private const int SkewerPoints = 5;

    public void Run()
    {
        CheckBin();
        CheckGroups();
        CheckUnlocks();
        CheckPlates();
        CheckEventFlags();
        foreach (var machine in All<CookingMachine>())
            CheckStation(machine);

        var poured = All<WaterMachine>().Select(tap => tap.foodId).ToHashSet();
        foreach (var dish in FoodFactory.Instance.foodPrefabs)
            of.Require(dish.IsCoffee == poured.Contains(dish.Id), $"{dish.Id} IsCoffee", "is for a water tap's drink only");
    }

    private void CheckBin()
    {
        of.Require(All<TrashBinController>().Count == 1, "bin", "there must be exactly one");
        of.Require(All<ApplePieMachineController>().Count == 0 || All<TrashBinNoAnimController>().Count > 0, "bin",
            "fryer cells need the plain bin");
    }

    private void CheckGroups()
    {
        foreach (var group in All<MultiMachineController>())
        {
            var station = table.Machine(group.machines[0].id);
            of.Require(group.machines.Length == UpgradeData.MaxLevel, $"{station.id}", "a group holds three copies");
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
            foreach (var id in machine is Dispenser ? carriers : carriers.Append(machine.id))
                of.Require(table.Machine(id).unlock <= due, $"{id} unlock", $"comes after that of ingredient {machine.foodId}");
            of.Require(due == 1 || machine is not (WineMachine or RefillingDispenser), $"{machine.foodId} unlock",
                $"must be 1: a {machine.GetType().Name} never locks");
        }
    }

    private void CheckPlates()
    {
        var cookers = All<CookingMachine>().Select(machine => machine.id).ToHashSet();
        foreach (var id in All<PlateCounter>().Select(counter => counter.machineId).Where(id => !cookers.Contains(id)))
            of.Require(table.Machine(id).workTimes.All(seconds => seconds == 0), $"{id} workTimes", "must be 0 for plates");

        foreach (var board in All<YakitoriServePlateController>())
        {
            of.Require(board.spawnPosition.Length == SkewerPoints, $"{board.id} spawnPosition", $"needs {SkewerPoints} points");
            of.Require(All<BatchMachine>().Count(grill => grill.plates.Contains(board)) == 1, $"{board.id} plates",
                "a skewer board is fed by exactly one station");
        }
    }

    private void CheckStation(CookingMachine machine)
    {
        var isAnimated = machine is YakitoriMachineController grill
            ? grill.animationControllers.Length == YakitoriServePlateController.Slots
            : machine.animationController is not null;
        of.Require(isAnimated, $"{machine.id} animationController", "is not set");
        of.Require(machine is not PotMachine { plates.Length: > PotMachine.NoPlate }, $"{machine.id} plates",
            $"a pot fills at most {PotMachine.NoPlate}");
        of.Require(machine is not WineMachine { foodSpawnPos.Length: not WineMachine.Slots }, $"{machine.id} foodSpawnPos",
            $"needs {WineMachine.Slots} slots");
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
        foreach (var (node, _) in flags.Where(flag => flag.IsEvent != isEvent))
            of.Add($"{node.Name} isEvent", "reads the wrong tables");
    }

    private static IPlate[] PlatesOf(Machine machine) => machine switch
    {
        PlatingMachine cooker => cooker.plates,
        BatchMachine batch => batch.plates,
        Dispenser dispenser => dispenser.plates,
        _ => [],
    };

    private IReadOnlyList<T> All<T>()
        where T : class => kitchen.GetAllInChildren<T>(includeInactive: true);
}
