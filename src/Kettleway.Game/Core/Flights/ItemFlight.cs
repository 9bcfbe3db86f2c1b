namespace Kettleway.Game.Core;

/// <summary>Flies its node along a curve to a target, and is gone when it gets there.</summary>
public sealed class ItemFlight(
    Vector2 start, Vector2 target, float speed = 1, float closeEnough = 0.3f, float widestSwing = FlightCurve.UsualSwing)
    : Component
{
    private const float SecondsAtTarget = 0.05f;

    private readonly FlightCurve _curve = FlightCurve.Between(start, target, widestSwing);
    private float _progress;

    /// <summary>Whether it flies on while the game is frozen.</summary>
    public bool RealTime { get; init; }

    protected override void OnEnabled() => Node.WorldPosition = start;

    protected override void OnUpdate()
    {
        _progress = FlightCurve.Advance(_progress, speed, RealTime ? Time.RealDelta : Time.Delta);
        var position = _curve.CalculateQuadraticBezierPoint(_progress);
        Node.WorldPosition = position;
        if (Vector2.Distance(position, target) < closeEnough)
        {
            Enabled = false;
            AfterReal(SecondsAtTarget, Node.Destroy);
        }
    }
}
