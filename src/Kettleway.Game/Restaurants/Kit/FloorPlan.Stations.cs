using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

// Stations, one by one or as copies.
public sealed partial class FloorPlan
{
    private readonly Dictionary<int, IPlate[]> _platesByFood = [];
    private readonly Dictionary<int, Sheet> _sheetsByStation = [];

    /// <summary>A station that stands alone. Until it is unlocked, a lock stands in its place.</summary>
    public T Machine<T>(Station station, Ingredient food, IPlate[] plates, Px at)
        where T : CookingMachine, new()
    {
        var machine = Copies<T>(station, food, plates, at)[0];
        if (machine is not WineMachine && !_tables.IsMachineUnlocked(station.Id))
        {
            LockInPlaceOf(machine, _stands);
            machine.Node.Active = false;
            (machine as BatchMachine)?.plates.Select(plate => plate.Node).ShowFirst(0);
        }

        return machine;
    }

    /// <summary>Copies of a station, for a group to decide which of them the level uses.</summary>
    public T[] Copies<T>(Station station, Ingredient food, IPlate[] plates, params Px[] at)
        where T : CookingMachine, new()
    {
        _platesByFood[food.Id] = plates;
        return [.. at.Select(place => Build(Connect(new T(), food, plates), station, food, place, out _))];
    }

    /// <summary>The water taps, in their group.</summary>
    public MultiWaterMachine Water(Station station, Ingredient drink, params Px[] at)
    {
        var group = Gather(new MultiWaterMachine(), Copies<WaterMachine>(station, drink, [], at));
        group.machineBodies = StandsByLevel(group.Node, station.Id);
        return group;
    }

    /// <summary>Grills for either of two dishes, in their group. The dishes' ids are fixed by the class.</summary>
    public HauChickenMachineController[] TwoDishGrills(Station station, Ingredient hau, Ingredient chicken, params Px[] at)
    {
        HauChickenMachineController Grill(Px place)
        {
            var grill = Build(new HauChickenMachineController { foodIDHau = hau.Id }, station, chicken, place, out var template);
            grill.animationControllerHau = template.AddStates(grill.Clips, hau);
            grill.animationControllerChicken = template.AddStates(grill.Clips, chicken);
            return grill;
        }

        HauChickenMachineController[] grills = [.. at.Select(Grill)];
        GroupNode(grills).Add(new MultiMachineChickenController { machines = [.. grills], machineId = station.Id });
        return grills;
    }

    private static T Connect<T>(T machine, Ingredient food, IPlate[] plates)
        where T : CookingMachine
    {
        switch (machine)
        {
            case PlatingMachine cooker:
                cooker.plates = plates;
                break;
            case BatchMachine batch:
                batch.plates = plates;
                break;
            case PizzaMachine oven:
                (oven.cookableFoodIds, oven.activeFoodId) = ([food.Id], food.Id);
                break;
        }

        return machine;
    }

    private T Build<T>(T machine, Station station, Ingredient? food, Px at, out StationTemplate template)
        where T : CookingMachine
    {
        var node = Place(_stations, station.Sheet, at);
        (machine.id, machine.foodId, machine.isEvent) = (station.Id, food?.Id ?? machine.foodId, _tables.IsEvent);
        _sheetsByStation.TryAdd(station.Id, new Sheet(station.Sheet));
        template = new StationTemplate(node, station, food, _tables.MachineLevel(station.Id));
        template.Dress(node.Add(machine));
        if (machine is PotMachine pot)
        {
            // Its picture is offset to pour exactly onto a plate, and must come to rest where the plan put it.
            node.Position += pot.PourOffset;
            pot.defaultKouchaPos = node.Position - pot.RestOffset;
            pot.clockPos?.SetParentInPlace(_stations);
        }

        return machine;
    }

    private Sprite BodyOf(Machine machine) => _sheetsByStation[machine.id][Sheet.Body][_tables.MachineLevel(machine.id) - 1];

    private Node LockInPlaceOf(Machine machine, Node parent) =>
        parent.Lock(BodyOf(machine), parent.ToLocal(machine.Node.WorldPosition));
}
