namespace Kettleway.Game.Stations;

/// <summary>How things in a kitchen answer a tap, and how they call for one.</summary>
internal static class TapFeedback
{
    private const float Seconds = 0.1f;
    private const float SquashScale = 1.05f;
    private const float LiftHeight = 0.32f;
    private const float ShakeSeconds = 0.3f;
    private const int ShakeSwings = 3;
    private const float ShakeWidth = 0.06f;

    public static void Squash(this Node node, Vector2 origin, float growSeconds = Seconds, float shrinkSeconds = Seconds) =>
        node.ThereAndBack(growSeconds, shrinkSeconds, far => node.Scale = origin * float.Lerp(1, SquashScale, far));

    public static void Lift(this Node node, Vector2 origin)
    {
        node.ThereAndBack(Seconds, Seconds, far => node.Position = origin + new Vector2(0, LiftHeight * far));
        AudioController.Instance.Vibrate();
    }

    /// <summary>Shakes the node from side to side about where it stands: "that cannot go anywhere".</summary>
    public static void Shake(this Node node, Vector2 origin) =>
        node.Tween(0, 1, ShakeSeconds, time => node.Position =
            origin + new Vector2(ShakeWidth * MathF.Sin(time * ShakeSwings * MathF.Tau) * (1 - time), 0));

    private static void ThereAndBack(this Node node, float there, float back, Action<float> show) =>
        node.Tween(0, there + back, there + back, time =>
            show(Curve.Span(time, 0, there, Ease.QuintOut) - Curve.Span(time, there, there + back, Ease.QuintIn)));
}
