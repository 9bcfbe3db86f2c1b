namespace Kettleway.Game.Menu;

/// <summary>The mark of one of a level's three stages.</summary>
public sealed class SubLevelBtnController : Component
{
    public required Box level;
    public required Image[] stars;
    public required Node key;

    /// <summary>A mark with as many stars as its stage earns.</summary>
    public static SubLevelBtnController Build(Node parent, int stage, float x, float y)
    {
        var card = parent.Surface(Plate.Card, x, y, 168, 84);
        var row = card.Row(0, 0, -8);
        return card.Add(new SubLevelBtnController
        {
            level = card.Require<Box>(),
            stars = [.. Enumerable.Range(0, stage).Select(_ => row.Picture(null, 0, 0, 56))],
            // Below the corner, so that the line above the stages, which may take two lines, keeps clear of it.
            key = card.Picture("icons/money/key", 70, -26, 60).Node,
        });
    }

    /// <param name="isNext">Whether the stage is the one that Play starts.</param>
    public void Init(bool isActive, bool isKey, bool isNext = false)
    {
        level.Style = isActive ? Plate.GoldCard : isNext ? Plate.NextCard : Plate.Card;
        Array.ForEach(stars, star => star.Sprite = LevelDetail.StarOf(isActive));
        key.Active = isKey;
    }
}
