namespace Kettleway.Game.Shop;

/// <summary>The parts that the cards of the shop and of the offers share.</summary>
public static class CardKit
{
    public const float Height = 540;
    public const float Gap = 12;
    public const float RubyWidth = 368;
    public const float PackWidth = 408;
    public const float OfferWidth = 332;
    public const float ButtonY = -206;

    /// <summary>A card with a coloured heading.</summary>
    public static Node Card(this Node parent, string name, string titleKey, Face heading, float width, Plate? plate = null)
    {
        var card = parent.Surface(plate ?? Plate.Card, 0, 0, width, Height).Named(name);
        card.Surface(heading.AsFill, 0, Height / 2 - 42, width - 28, 58)
            .Label(titleKey, Lettering.Bold(Math.Min(34, width / 9.5f)), 0, 0, width - 50, 46);
        return card;
    }

    /// <summary>A card's main picture, in a pool of light.</summary>
    public static Node Hero(this Node card, string picture, float y, float size)
    {
        card.Surface(new Plate(0xfffff3d2, 0xffffe6ae, 200), 0, y, size, size);
        return card.Picture(picture, 0, y, size).Node;
    }

    /// <summary>A pack's rubies above its grid of items, filling a card between its heading and its button.</summary>
    public static PackContent Contents(this Node card, int columns = 2)
    {
        card.Surface(Plate.Well, 0, 138, card.Size.X - 28, 104);
        return card.Add(new PackContentWithDifferentRubyIcon
        {
            _rubyIcon = card.Picture(null, -84, 142, 124),
            _rubyAmountText = card.Text("", Lettering.Golden(58, TextAlign.Left), 78, 136, 180),
            _layoutGroup = card.Grid(columns, 6, -36).Require<Layout>(),
        });
    }

    public static void DiscountTag(this Node card, int percent)
    {
        if (percent >= 1)
            card.Burst($"{percent}%", 50 - card.Size.X / 2, 158, 92);
    }
}
