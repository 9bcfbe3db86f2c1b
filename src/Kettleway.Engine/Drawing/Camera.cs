namespace Kettleway.Engine.Drawing;

/// <summary>
/// The view onto the world, centred on its origin. The 16:9 frame is always in view; a window between 4:3 and 19:9
/// shows more around it, and one beyond those gets bars.
/// </summary>
public sealed class Camera
{
    /// <summary>The size at which a world unit is 100 canvas units.</summary>
    public const float StandardSize = 5.4f;

    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 19f / 9;

    private static readonly Vector2 Frame = new(1920, 1080);

    internal Camera() => Resize(1280, 720);

    /// <summary>Half the height of the 16:9 frame, in world units.</summary>
    public float Size { get; set; } = StandardSize;

    /// <summary>The drawing surface, in device pixels.</summary>
    public SKSizeI Screen { get; private set; }

    /// <summary>What is in view, in canvas units: from 1920x1440 through 1920x1080 to 2280x1080.</summary>
    public Vector2 CanvasSize { get; private set; }

    /// <summary>From the centre of the view to its top right corner, in world units.</summary>
    public Vector2 Extent => CanvasSize / 2 * WorldUnitsPerCanvasUnit;

    public float WorldUnitsPerCanvasUnit => 2 * Size / Frame.Y;

    internal float PixelsPerCanvasUnit { get; private set; }

    internal Matrix3x2 CanvasToWorld => Matrix3x2.CreateScale(WorldUnitsPerCanvasUnit);

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateScale(new Vector2(1, -1) * (PixelsPerCanvasUnit / WorldUnitsPerCanvasUnit))
        * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);

    internal SKRect Viewport
    {
        get
        {
            var size = CanvasSize * PixelsPerCanvasUnit;
            return SKRect.Create((Screen.Width - size.X) / 2, (Screen.Height - size.Y) / 2, size.X, size.Y);
        }
    }

    public void Resize(int width, int height)
    {
        Screen = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        var aspect = Math.Clamp((float)Screen.Width / Screen.Height, NarrowestAspect, WidestAspect);
        CanvasSize = Vector2.Max(Frame, new Vector2(Frame.Y * aspect, Frame.X / aspect));
        PixelsPerCanvasUnit = Math.Min(Screen.Width / CanvasSize.X, Screen.Height / CanvasSize.Y);
    }

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) =>
        Matrix3x2.Invert(WorldToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : default;
}
