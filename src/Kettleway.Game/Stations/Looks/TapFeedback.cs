namespace Kettleway.Game.Stations;

/// <summary>How things in a kitchen answer a tap, and how they call for one.</summary>
internal static class TapFeedback
{
    private const float Seconds = 0.1f;
    private const float SquashScale = 1.05f;
    private const float LiftHeight = 0.32f;

    public static void Squash(this Node node, Vector2 origin, float growSeconds = Seconds, float shrinkSeconds = Seconds) =>
        node.ThereAndBack(growSeconds, shrinkSeconds, far => node.Scale = origin * float.Lerp(1, SquashScale, far));

    public static void Lift(this Node node, Vector2 origin)
    {
        node.ThereAndBack(Seconds, Seconds, far => node.Position = origin + new Vector2(0, LiftHeight * far));
        AudioController.Instance.Vibrate();
    }

    private static void ThereAndBack(this Node node, float there, float back, Action<float> show) =>
        node.Tween(0, there + back, there + back, time =>
            show(Curve.Span(time, 0, there, Ease.QuintOut) - Curve.Span(time, there, there + back, Ease.QuintIn)));
}
