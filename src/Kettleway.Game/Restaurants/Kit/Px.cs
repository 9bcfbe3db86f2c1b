namespace Kettleway.Game.Restaurants;

/// <summary>A place in the 1280x720 picture of a level, written as a pair of pixels from its upper left corner.</summary>
public readonly record struct Px(float X, float Y)
{
    /// <summary>The place in the kitchen, whose origin is the middle of the picture.</summary>
    public Vector2 Position => Offset(X - 640, Y - 360);

    public static implicit operator Px((float X, float Y) at) => new(at.X, at.Y);

    /// <summary>A distance of so many pixels right and down.</summary>
    public static Vector2 Offset(float right, float down) => new Vector2(right, -down) * Art.WorldUnitsPerPixel;
}
