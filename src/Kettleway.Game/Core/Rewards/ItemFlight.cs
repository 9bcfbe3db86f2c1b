namespace Kettleway.Game.Core;

/// <summary>Flies its node along a curve to a target, and is gone when it gets there.</summary>
public sealed class ItemFlight(Vector2 start, Vector2 target, float speed = 1) : Component
{
    private const float CloseEnough = 0.3f;
    private const float SecondsAtTarget = 0.05f;
    private const float WidestSwing = 6;

    private readonly Vector2 _control = new((start.X + target.X) / 2 + Cosmetic.Range(-WidestSwing, 0), (start.Y + target.Y) / 3);
    private float _progress;

    protected override void OnEnabled() => Node.WorldPosition = start;

    protected override void OnUpdate()
    {
        var t = _progress = Math.Min(_progress + Time.Delta * speed * 2, 1);
        var position = Vector2.Lerp(Vector2.Lerp(start, _control, t), Vector2.Lerp(_control, target, t), t);
        Node.WorldPosition = position;
        if (Vector2.Distance(position, target) < CloseEnough)
        {
            Enabled = false;
            AfterReal(SecondsAtTarget, Node.Destroy);
        }
    }
}
