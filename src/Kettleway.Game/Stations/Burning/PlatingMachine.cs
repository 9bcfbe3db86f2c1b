namespace Kettleway.Game.Stations;

/// <summary>A burnable station whose tap puts the dish on the first of its plates that takes it.</summary>
public abstract class PlatingMachine : BurnableMachine
{
    public IPlate[] plates = [];

    /// <summary>Whether the dish joins one that is already plated instead of needing an empty plate.</summary>
    public virtual bool Merges => false;

    protected override bool Deliver() => Merges ? plates.AddToFirst(foodId) : plates.StoreOnFirst(foodId);

    /// <summary>The plates that hold the dish back shake with the station.</summary>
    protected override void Refuse()
    {
        base.Refuse();
        foreach (var plate in plates.InUse().OfType<ServePlateController>())
            plate.Shake();
    }
}
