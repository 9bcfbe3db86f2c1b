namespace Kettleway.Game.Stations;

/// <summary>How things in a kitchen answer a tap, and how they call for one.</summary>
internal static class TapFeedback
{
    private const float Seconds = 0.1f;
    private const float SquashScale = 1.05f;
    private const float LiftHeight = 0.32f;

    public static void Squash(this Node node, Vector2 origin, float growSeconds = Seconds, float shrinkSeconds = Seconds) =>
        node.Tween(origin, origin * SquashScale, growSeconds, scale => node.Scale = scale, Ease.QuintOut)
            .Then(() => node.ScaleTo(origin, shrinkSeconds, Ease.QuintIn));

    public static void Lift(this Node node, Vector2 origin)
    {
        node.Tween(origin, origin + new Vector2(0, LiftHeight), Seconds, position => node.Position = position, Ease.QuintOut)
            .Then(() => node.MoveTo(origin, Seconds, Ease.QuintIn));
        AudioController.Instance.Vibrate();
    }
}
