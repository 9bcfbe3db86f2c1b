namespace Kettleway.Engine.Input;

/// <summary>A component that answers presses on its node's <see cref="Collider"/>.</summary>
public interface ISelectable
{
    void OnSelect();

    void OnSelectUp() { }
}

/// <summary>
/// The area in which a thing in the world is pressed. The first <see cref="ISelectable"/> on its node is told, once.
/// </summary>
public sealed class Collider : PointerTarget
{
    public required Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Rounds the shorter sides off, instead of being a box.</summary>
    public bool IsCapsule { get; init; }

    public override Vector2 TapPoint => Node.ToWorld(Offset);

    public override bool Contains(Vector2 local)
    {
        var radius = IsCapsule ? Math.Min(Size.X, Size.Y) / 2 : 0;
        var outside = Vector2.Abs(local - Offset) - Size / 2 + new Vector2(radius);
        return Vector2.Max(outside, Vector2.Zero).Length() <= radius;
    }

    protected internal override void OnPointerDown(Vector2 point) => Node.Get<ISelectable>()?.OnSelect();

    protected internal override void OnPointerUp() => Node.Get<ISelectable>()?.OnSelectUp();
}
