namespace Kettleway.Game.Core;

/// <summary>The way a reward takes to its counter: bent towards the middle of the screen, and to the left by chance.</summary>
public readonly record struct FlightCurve(Vector2 Start, Vector2 Control, Vector2 End)
{
    public const float UsualSwing = 6;

    public static FlightCurve Between(Vector2 start, Vector2 end, float widestSwing = UsualSwing) =>
        new(start, new Vector2((start.X + end.X) / 2 + Cosmetic.Range(-widestSwing, 0), (start.Y + end.Y) / 3), end);

    /// <summary>Stops at the end, so that a long frame cannot carry a reward past it. Speed 1 takes half a second.</summary>
    public static float Advance(float t, float speed, float seconds) => Math.Min(t + 2 * speed * seconds, 1);

    public Vector2 CalculateQuadraticBezierPoint(float t) =>
        Vector2.Lerp(Vector2.Lerp(Start, Control, t), Vector2.Lerp(Control, End, t), t);
}
