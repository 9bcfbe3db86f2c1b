namespace Kettleway.Game.Progression;

/// <summary>The lower half of an upgrade view: the chosen item now and at its next level, and the price of that.</summary>
public sealed record UpgradeDetail(
    Node Panel, Label Name, Image Current, Node Next, Image Upgraded,
    Node CostPanel, Label Price, Button UpgradeBtn, Node MaxLevel);

/// <summary>One value of an item, and what the next level makes of it.</summary>
public sealed record StatRow(Node Row, Label Current, Node Change, Label Upgraded)
{
    /// <summary>Without an <paramref name="upgraded"/> value only the present one shows.</summary>
    public void Show(float current, float? upgraded)
    {
        Current.Text = current.ToString(CultureInfo.InvariantCulture);
        Change.Active = upgraded is not null;
        Upgraded.Text = upgraded?.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
