/*
 * Stretches its node's height in a wave while the machine is both Working and playing.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>Makes a station's still body tremble while it works.</summary>
internal sealed class Hum(Machine machine) : Component
{
    public const float Depth = 0.012f;
    public const float Pitch = 5;

    protected override void OnUpdate()
    {
        var isWorking = machine is { state: MachineStates.Working, isPlaying: true };
        // Overwrites the whole scale on each update, so idling restores exactly 1.
        Node.Scale = new Vector2(1, isWorking ? 1 + Depth * Curve.Wave(Time.Now, Pitch) : 1);
    }
}
