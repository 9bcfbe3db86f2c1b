namespace Kettleway.Engine.Timing;

/// <summary>
/// Tweens that belong to a node. Those named "...To" start from the value that the node has when they are made.
/// </summary>
public static class NodeTweens
{
    public static Tween Tween(
        this Node node, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Time.Tweens.Start(node, seconds, ease, t => apply(float.Lerp(from, to, t)));

    public static Tween Tween(
        this Node node, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply, Ease ease = Ease.Linear) =>
        Time.Tweens.Start(node, seconds, ease, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        node.Tween(node.Position, position, seconds, value => node.Position = value, ease);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        node.Tween(node.WorldPosition, position, seconds, value => node.WorldPosition = value, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
        node.Tween(node.Scale, scale, seconds, value => node.Scale = value, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Linear) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    /// <summary>Turns to an angle, by as many whole turns as the difference holds.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        node.Tween(node.Rotation, degrees, seconds, value => node.Rotation = value, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        node.Tween(node.Alpha, alpha, seconds, value => node.Alpha = value, ease);

    /// <summary>A delayed call in scaled time that is dropped with the node.</summary>
    public static Tween After(this Node node, float seconds, Action action) => Time.Tweens.Start(node, seconds).Then(action);

    public static Tween AfterReal(this Node node, float seconds, Action action) => node.After(seconds, action).InRealTime();

    /// <summary>Stops the node's tweens and delayed calls.</summary>
    public static void StopTweens(this Node node) => Time.Tweens.Stop(node);
}
