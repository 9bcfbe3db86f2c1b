namespace Kettleway.Game.Stations;

/// <summary>Leaves every copy standing, and puts those that the player may not use under their locks.</summary>
public abstract class LockGroup : Component
{
    public ILockableCopy[] machines = [];
    public int machineId = 1;

    protected override void OnCreated()
    {
        var usable = KitchenTables.Main.UsableCopies(machineId);
        foreach (var (index, copy) in machines.Index())
        {
            copy.isUnlock = index < usable;
            copy.locked?.Active = !copy.isUnlock;
            copy.Node.Get<Collider>()?.Enabled = copy.isUnlock;
        }
    }
}

/// <summary>The group of the crab pots.</summary>
public sealed class CrabMachineLevel : LockGroup;

/// <summary>The group of the two-dish grills.</summary>
public sealed class MultiMachineChickenController : LockGroup;
