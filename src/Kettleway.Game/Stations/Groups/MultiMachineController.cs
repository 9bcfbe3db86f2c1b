namespace Kettleway.Game.Stations;

/// <summary>One tap area for a station's copies: shows the usable ones, and a tap asks one for each level to serve.</summary>
public class MultiMachineController : Component, ISelectable
{
    public Machine[] machines = [];

    /// <summary>A tap area for each level of the station.</summary>
    public Collider[] machineColliders = [];
    public bool isEvent;
    public int machineLevel;
    public int machineCount;
    public bool isMachineUnlock;

    protected int UsableCopies => isMachineUnlock ? machineCount : 0;

    /// <summary>The copies a tap reaches: by level, not by count.</summary>
    public IEnumerable<Machine> Asked => machines.Take(machineLevel);

    public bool ServeFood() => Asked.Any(machine => machine.ServeFood());

    public virtual void OnSelect() => ServeFood();

    protected override void OnCreated()
    {
        var (tables, id) = (new KitchenTables(isEvent), machines[0].id);
        isMachineUnlock = tables.IsMachineUnlocked(id);
        machineLevel = tables.MachineLevel(id);
        machineCount = tables.MachineCount(id);
        machines.ShowFirst(UsableCopies);
        TakeTapsAt(machineLevel);
    }

    /// <summary>Switches on the tap area of one level; 0 switches all off.</summary>
    protected void TakeTapsAt(int level)
    {
        foreach (var (index, area) in machineColliders.Index())
            area.Enabled = index + 1 == level;
    }
}

/// <summary>The group of the soup pots, which shows a plate for each usable copy.</summary>
public sealed class MultiMisoMachine : MultiMachineController
{
    public Node[] plates = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        plates.ShowFirst(UsableCopies);
    }
}
