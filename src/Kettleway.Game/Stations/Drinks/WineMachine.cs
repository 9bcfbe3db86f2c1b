/*
 * Refills the rack's empty slots when the work time runs out, and serves from the lowest filled
 * slot, even during a brew.
 */
using Kettleway.Game.Level;

namespace Kettleway.Game.Stations;

/// <summary>A rack with a bottle slot for each level, never locked. Every serve puts the next refill off.</summary>
public sealed class WineMachine : PlatelessDrinkMachine
{
    public const int Slots = 3;

    public readonly Food?[] foods = new Food?[Slots];
    public Node[] foodSpawnPos = [];

    public override void OnSelect() => ServeFood();

    protected override bool HandOver()
    {
        var slot = Array.FindIndex(foods, bottle => bottle is not null);
        if (slot < 0 || !CustomerFactory.Instance.CheckFood(foodId))
            return false;

        if (Portion.HandOver(ref foods[slot]))
            PlaySfx(foodServeSfx);

        // True even if the bottle was not taken, so ServeFood restarts the countdown either way.
        return true;
    }

    protected override void WhileDone()
    {
        for (var slot = 0; slot < machineLevel; slot++)
        {
            foods[slot] ??= Portion.Spawn(foodId, foodSpawnPos[slot]);
            // A serve here sets the state back to Working, so the emptied slot waits a full work
            // time.
            ServeAutomatically();
        }

        Play(Clips.Emptied);
    }
}
