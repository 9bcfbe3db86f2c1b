namespace Kettleway.Game.Events;

/// <summary>A round seal with a tier's number, or with a star for the first tier.</summary>
public sealed class TierMedal(Label txtLevel, Node imgLevelZero) : Component
{
    public static TierMedal Build(Node parent, Face face, float x, float y, float size)
    {
        var seal = parent.Surface(new Plate(face.Top, face.Bottom, size) { Edge = Palette.Ink }, x, y, size, size);
        var star = seal.Picture("icons/money/star", 0, 2, size * 0.76f).Node;
        return seal.Add(new TierMedal(seal.Text("", Lettering.Bold(size * 0.5f), 0, 0, size * 0.8f), star));
    }

    public void Show(int tier)
    {
        txtLevel.SetNumber(tier);
        (txtLevel.Node.Active, imgLevelZero.Active) = (tier > 0, tier == 0);
    }
}
