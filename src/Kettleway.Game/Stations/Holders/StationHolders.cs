namespace Kettleway.Game.Stations;

/// <summary>Feeds its raw ingredient to the first of its stations that takes it.</summary>
public abstract class StationHolder : Holder
{
    public int id;
    public Machine[] machines = [];
    public string clickAudio = Sounds.HolderClick;

    public override int IngredientId => id;

    protected abstract bool Feed(Machine machine);

    protected override void Give()
    {
        AudioController.Instance.PlaySfx(clickAudio);
        foreach (var machine in machines)
        {
            if (Feed(machine))
                return;
        }
    }
}

/// <summary>Fills the copies that take part in the level; a topping can point at it by lifting it.</summary>
public sealed class IngredientHolder : StationHolder
{
    public void Pulse() => Lift();

    protected override bool Feed(Machine machine) => machine.Node.Active && machine.FillIngredent();
}

/// <summary>Lays its dish on a free two-dish grill.</summary>
public sealed class IngredientHauChicken : StationHolder
{
    protected override bool Feed(Machine machine) =>
        machine is HauChickenMachineController grill && grill.IsUnlock() && grill.StoreCookedFood(id);
}

/// <summary>Fills the crab pots that are not under a lock.</summary>
public sealed class IngredientKingCrabController : StationHolder
{
    protected override bool Feed(Machine machine) => machine is ILockableCopy { isUnlock: true } && machine.FillIngredent();
}
