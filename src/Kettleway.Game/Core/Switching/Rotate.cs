/*
 * Turns a node through 100 degrees a second, a full turn in 3.6 seconds, by real or scaled time as
 * ignoreTimeScale says.
 */
namespace Kettleway.Game.Core;

/// <summary>Keeps its node turning.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public bool ignoreTimeScale;

    protected override void OnUpdate() => Node.Rotation += DegreesPerSecond * (ignoreTimeScale ? Time.RealDelta : Time.Delta);
}
