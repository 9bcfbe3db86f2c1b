namespace Kettleway.Game.Stations;

/// <summary>A pot that moves over the first free plate and fills that one alone, faster with each level.</summary>
public abstract class PotMachine : DrinkMachine
{
    /// <summary>The index that stands for no plate, which is why a pot has at most nine.</summary>
    public const int NoPlate = 9;

    public int plateIndex = NoPlate;
    public Vector2 defaultKouchaPos;

    /// <summary>Where the pot stands relative to the plate it fills.</summary>
    public virtual Vector2 PourOffset => Vector2.Zero;

    /// <summary>Where the pot rests relative to <see cref="defaultKouchaPos"/>.</summary>
    public virtual Vector2 RestOffset => Vector2.Zero;

    protected override bool CanCook => GetReadyMachine() != NoPlate;

    /// <summary>Chooses the first free plate and returns its index.</summary>
    public int GetReadyMachine()
    {
        var free = plates.FirstFree();
        if (free < 0)
            return NoPlate;

        plateIndex = free;
        return plateIndex;
    }

    protected override void OnStart()
    {
        base.OnStart();
        workDuration /= machineLevel;
    }

    protected override void OnFilled()
    {
        Node.WorldPosition = plates[plateIndex].Node.WorldPosition + PourOffset;
        base.OnFilled();
    }

    protected override void FillPlates() => plates[plateIndex].StoreCookedFood(foodId);

    protected void Rest() => Node.Position = defaultKouchaPos + RestOffset;
}
