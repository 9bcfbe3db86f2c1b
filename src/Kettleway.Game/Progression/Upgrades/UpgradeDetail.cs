namespace Kettleway.Game.Progression;

/// <summary>The lower half of an upgrade view: the chosen item now and at its next level, and the price of that.</summary>
public sealed record UpgradeDetail(
    Node Panel, Label Name, Showcase Current, Node Next, Showcase Upgraded,
    Node CostPanel, Label Price, Button UpgradeBtn, Node MaxLevel);

/// <summary>An item as the kitchen shows it at one level: one that has a single picture wears the level's badge.</summary>
public sealed record Showcase(Image Picture, Image Badge)
{
    public void Show(UpgradeBtnController item, int level)
    {
        Picture.Sprite = item.PictureAt(level);
        Badge.Sprite = level > 1 && Picture.Sprite == item.PictureAt(1) ? $"kitchen/badge/level{level}" : null;
    }
}

/// <summary>One value of an item, and what the next level makes of it.</summary>
public sealed record StatRow(Node Row, Label Current, Node Change, Label Upgraded)
{
    /// <summary>Without an <paramref name="upgraded"/> value only the present one shows.</summary>
    public void Show(float current, float? upgraded)
    {
        Current.Text = current.ToString(CultureInfo.InvariantCulture);
        Change.Active = upgraded is not null;
        Upgraded.Colour = upgraded == current ? Palette.Text : Face.Green.Lip;
        Upgraded.Text = upgraded?.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
