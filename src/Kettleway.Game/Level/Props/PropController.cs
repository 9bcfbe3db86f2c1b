namespace Kettleway.Game.Level;

/// <summary>A small reward that pops up at a customer and flies along a curve to the objective.</summary>
public abstract class PropController : Component
{
    private const float Speed = 1.25f;
    private const float LandingRadius = 0.18f;
    private const float PopSeconds = 0.1f;
    private const float SecondsAtTarget = 0.03f;

    /// <summary>Without a target the prop only shows for a second, and the action does not run.</summary>
    protected void Launch(Vector2 position, Node? target, Action? action)
    {
        Node.WorldPosition = position;
        Node.Active = true;
        if (target is null)
            After(1, Dispose);
        else
            Run(IMove(position, target.WorldPosition, action));
    }

    protected abstract void ReturnToPool();

    private Routine IMove(Vector2 start, Vector2 end, Action? action)
    {
        var curve = FlightCurve.Between(start, end);
        yield return Wait.Seconds(PopSeconds);

        for (var t = 0f; Vector2.Distance(Node.WorldPosition, end) > LandingRadius; t = FlightCurve.Advance(t, Speed, Time.Delta))
        {
            Node.WorldPosition = curve.CalculateQuadraticBezierPoint(t);
            yield return Wait.Frame;
        }

        action?.Invoke();
        AfterReal(SecondsAtTarget, Dispose);
    }

    private void Dispose()
    {
        ReturnToPool();
        Node.Active = false;
    }
}
