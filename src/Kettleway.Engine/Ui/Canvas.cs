namespace Kettleway.Engine.Ui;

/// <summary>
/// The root of some interface, measured in canvas units. It covers the screen with its origin at the centre, whatever
/// its parent, and shares world positions with everything else.
/// </summary>
public sealed class Canvas : Component, IAttachable
{
    /// <summary>Makes it an ordinary child in the world instead, on which 100 units are one of its parent's.</summary>
    public bool InWorld { get; init; }

    void IAttachable.OnAttached()
    {
        Node.CanvasZoom = InWorld ? Art.WorldUnitsPerPixel / Art.CanvasUnitsPerPixel : 1;
        Node.ScreenCamera = InWorld ? null : World.Camera;
    }
}
