namespace Kettleway.Game.Stations;

/// <summary>Pours one cup and keeps it until its group is tapped while a customer wants it.</summary>
public sealed class WaterMachine : PlatelessDrinkMachine
{
    /// <summary>Where a served cup starts its flight; at the station itself when empty.</summary>
    public Node? coffeeSpawnPos;

    protected override bool HandOver()
    {
        if (state != MachineStates.Completed || !HandToCustomer(foodId, coffeeSpawnPos ?? Node))
            return false;

        PlaySfx(foodServeSfx);
        return true;
    }

    protected override void WhileDone() => ServeAutomatically();
}
