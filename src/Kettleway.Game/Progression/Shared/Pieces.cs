namespace Kettleway.Game.Progression;

/// <summary>Small widgets that several of the progression panels use.</summary>
internal static class Pieces
{
    /// <summary>Plain, bronze, silver and gold.</summary>
    public static IReadOnlyList<string> sprMedals { get; } =
        ["progression/things/medal0", "progression/things/medal1", "progression/things/medal2", "progression/things/medal3"];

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

    /// <summary>A hidden card that explains a feature in three steps, with room for a button under them.</summary>
    public static Node Information(this Node body, params (string Picture, string Key)[] steps)
    {
        var layer = body.Surface(Plate.Card, 0, -15, 1200, 610).Named("Information").Add(new Blocker()).Node.Hidden();
        foreach (var (index, (picture, key)) in steps.Index())
        {
            var step = layer.Surface(Plate.Well, (index - 1) * 385, 70, 360, 400);
            step.Picture(picture, 0, 85, 220, 190);
            step.Label(key, Lettering.Plain(32), 0, -105, 320, 160);
        }

        return layer;
    }
}
