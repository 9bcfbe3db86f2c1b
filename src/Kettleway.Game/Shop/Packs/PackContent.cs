namespace Kettleway.Game.Shop;

/// <summary>Shows what a pack holds: its rubies, a grid of items and its unlimited energy.</summary>
public class PackContent : Component
{
    private static readonly Vector2 CellSize = new(160, 56);

    public required Label _rubyAmountText;
    public required Layout _layoutGroup;

    public void Init(Pack pack)
    {
        SetRuby(pack);

        // The fewer rows there are, the larger and the further apart they get.
        var items = pack.Contents();
        var roominess = 4 - (items.Length + 1) / 2;
        var cell = CellSize + new Vector2(5 * roominess);
        _layoutGroup.Spacing = _layoutGroup.Spacing with { Y = MathF.Pow(3, roominess) - 3 };
        foreach (var (itemId, quantity) in items)
            AddCell(cell, itemId, $"x{quantity}");

        // It fills the gap beside an odd last item, or else stands alone in a row below.
        AddCell(cell, ItemIds.UnlimitedEnergy, $"{pack.unlimitedEnergyTime}m");
    }

    protected virtual void SetRuby(Pack pack) => _rubyAmountText.SetNumber(pack.rubyAmount);

    private void AddCell(Vector2 size, int itemId, string amount)
    {
        var cell = _layoutGroup.Node.Child("Cell").Sized(size.X, size.Y);
        cell.Picture(ItemIcons.Of(itemId), (size.Y - size.X) / 2, 0, size.Y);
        cell.Text(amount, Lettering.Plain(size.Y * 0.56f, TextAlign.Left), size.Y / 2 + 3, 0, size.X - size.Y - 6);
    }
}
