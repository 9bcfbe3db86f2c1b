using SkiaSharp;

namespace Kettleway.Game.Look;

/// <summary>
/// A chunky, shining surface with a lip. Green goes on, blue is neutral, red closes, gold is chosen, grey is locked.
/// </summary>
public sealed record Face(Color Top, Color Bottom, Color Lip) : IBoxStyle
{
    public static Face Green { get; } = new(0xff9be24a, 0xff45ad2b, 0xff2f7d1c);

    public static Face Blue { get; } = new(0xff6fd3ff, 0xff2a8fe0, 0xff1c62a8);

    public static Face Red { get; } = new(0xffff7d6b, 0xffdd3340, 0xff9c1f2c);

    public static Face Gold { get; } = new(0xffffe36b, 0xfff7a51d, 0xffc06f0c);

    public static Face Purple { get; } = new(0xffc79bf5, 0xff8a52d4, 0xff5f34a0);

    public static Face Grey { get; } = new(0xffd9d3cc, 0xffa59c94, 0xff776e66);

    /// <summary>The same colours as the inside of a bar.</summary>
    public IBoxStyle AsFill => new Plate(Top, Bottom, Radius: 100) { Shines = true };

    public void Paint(SKCanvas canvas, SKRect box)
    {
        var lip = Math.Clamp(box.Height * 0.08f, 3, 6);
        var face = box with { Top = box.Top - lip / 2, Bottom = box.Bottom - lip / 2 };
        var plate = new Plate(Top, Bottom, Math.Min(Math.Min(box.Width, box.Height) * 0.36f, 30)) { Edge = Palette.Ink };
        (plate with { Top = Lip, Bottom = Lip }).Paint(canvas, face with { Top = face.Top + lip, Bottom = face.Bottom + lip });
        (plate with { Shines = true }).Paint(canvas, face);
    }
}
