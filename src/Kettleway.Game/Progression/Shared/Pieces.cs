namespace Kettleway.Game.Progression;

/// <summary>Small widgets that several of the progression panels use.</summary>
internal static class Pieces
{
    /// <summary>A green seal that says something has been taken.</summary>
    public static Node Tick(this Node parent, float x, float y, float size) => parent
        .Surface(new Plate(Face.Green.Top, Face.Green.Bottom, size) { Edge = Palette.Ink }, x, y, size, size).Named("Tick")
        .With(seal => seal.Picture("icons/ui/check", 0, 0, size * 0.74f));

    /// <summary>A dark pill with a clock, for a countdown.</summary>
    public static Label Timer(this Node parent, float x, float y, float width = 320)
    {
        var pill = parent.Surface(Plate.Pill, x, y, width, 62).Named("Timer");
        pill.Picture("icons/ui/clock", 14 - width / 2, 4, 84);
        return pill.Text("", Lettering.Bold(36), 24, 0, width - 90);
    }
}
