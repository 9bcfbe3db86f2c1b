namespace Kettleway.Game.Stations;

/// <summary>Shows as many plates as their upgrade level gives, and none while the station that fills them is locked.</summary>
public abstract class PlateCounter : Component
{
    public int machineId = 200;
    public IPlate[] plates = [];
    public bool isEvent;

    protected override void OnStart() => Show(plates);

    /// <summary>The station whose count says how many plates there are.</summary>
    protected virtual int CountedId(IPlate first) => first.StationId;

    protected void Show(IPlate[] row)
    {
        if (row is [var first, ..])
        {
            var tables = new KitchenTables(isEvent);
            var count = tables.IsMachineUnlocked(machineId) ? tables.MachineCount(CountedId(first)) : 0;
            row.Select(plate => plate.Node).ShowFirst(count);
        }
    }
}

/// <summary>Counts serve plates.</summary>
public sealed class PlateLevelController : PlateCounter;

/// <summary>Counts the cheesecake's plates.</summary>
public sealed class CheesePlateController : PlateCounter;

/// <summary>Counts the pizzeria's drink plates.</summary>
public sealed class PizzaCocktailController : PlateCounter;

/// <summary>Counts pizza plates.</summary>
public sealed class PizzaController : PlateCounter;

/// <summary>Counts soda plates, by the fountain's own count.</summary>
public sealed class SodePlateLevel : PlateCounter
{
    protected override int CountedId(IPlate first) => machineId;
}

/// <summary>Counts a row of pizza plates and a row of serve plates.</summary>
public sealed class PizzaPlateLevelController : PlateCounter
{
    public ServePlateController[] servePlates = [];

    protected override void OnStart()
    {
        base.OnStart();
        Show([.. servePlates]);
    }
}
