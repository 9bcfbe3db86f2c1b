namespace Kettleway.Game.Core;

/// <summary>Flies its node along a curve to a target, and is gone when it gets there.</summary>
public sealed class ItemFlight(Vector2 start, Vector2 target, float speed = 1, float closeEnough = 0.3f, float widestSwing = 6)
    : Component
{
    private const float SecondsAtTarget = 0.05f;

    private readonly Vector2 _control = new((start.X + target.X) / 2 + Cosmetic.Range(-widestSwing, 0), (start.Y + target.Y) / 3);
    private float _progress;

    /// <summary>Whether it flies on while the game is frozen.</summary>
    public bool RealTime { get; init; }

    protected override void OnEnabled() => Node.WorldPosition = start;

    protected override void OnUpdate()
    {
        var t = _progress = Math.Min(_progress + (RealTime ? Time.RealDelta : Time.Delta) * speed * 2, 1);
        var position = Vector2.Lerp(Vector2.Lerp(start, _control, t), Vector2.Lerp(_control, target, t), t);
        Node.WorldPosition = position;
        if (Vector2.Distance(position, target) < closeEnough)
        {
            Enabled = false;
            AfterReal(SecondsAtTarget, Node.Destroy);
        }
    }
}
