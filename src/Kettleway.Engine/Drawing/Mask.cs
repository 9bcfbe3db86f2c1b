namespace Kettleway.Engine.Drawing;

/// <summary>Confines what the node's children show, and where they take the pointer, to the node's box.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
