namespace Kettleway.Engine.Ui;

/// <summary>A value from 0 at the left of the node's box to 1 at its right.</summary>
public sealed class Slider : PointerTarget
{
    /// <summary>Raised whether the player or the code made the change.</summary>
    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            var clamped = value > 0 ? Math.Min(value, 1) : 0;
            if (field == clamped)
                return;

            field = clamped;
            Changed?.Invoke(clamped);
        }
    }

    public override bool Contains(Vector2 local) => Interactable && base.Contains(local);

    protected internal override void OnPointerDown(Vector2 point) => OnPointerMove(point);

    protected internal override void OnPointerMove(Vector2 point) =>
        Value = (Node.ToLocal(point) - Node.Centre).X / Node.Size.X + 0.5f;
}
