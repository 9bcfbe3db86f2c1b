namespace Kettleway.Game.Shop;

/// <summary>The widgets that the offers' panels and menu buttons are made of.</summary>
public static class OfferKit
{
    private const float PosterWidth = 420;
    private const float PosterHeight = 600;

    /// <summary>The middle of what a panel of <see cref="PanelWidth"/> has left beside its poster.</summary>
    private const float PaneX = 222;
    private const float PaneButtonY = -270;
    private const float PanelWidth = 1360;

    /// <summary>A panel with the offer's poster on its left. <c>Caption</c> is the place at the poster's foot.</summary>
    public static (PopupFrame Frame, Node Caption) Panel(string name, string titleKey, OfferLook look, float width = PanelWidth)
    {
        var frame = PopupFrame.Panel(name, titleKey, width, 760, style: PanelStyle.Wood with { Ribbon = look.Face });
        var poster = frame.Body.Child("Poster", (PosterWidth - width) / 2 + 56, -26);
        poster.Picture("shop/poster/wall", 0, 0, PosterWidth, PosterHeight).Node.Tint = look.Wall;
        poster.Picture("shop/poster/light", 0, 0, PosterWidth, PosterHeight);
        poster.Picture("shop/poster/trim", 0, 0, PosterWidth, PosterHeight).Node.Tint = look.Trim;
        poster.Picture(look.Emblem, 0, 12, 350).Node.Pulse(0.025f, 2);
        poster.Sparkles(0, 30, 340, 300);
        return (frame, poster.Child("Caption", 0, -240));
    }

    /// <summary>A clock and the label beside it; the label's parent is the whole widget.</summary>
    public static Label Countdown(this Node parent, float x, float y, float width = 330, float height = 64)
    {
        var pill = parent.Surface(Plate.Pill, x, y, width, height).Named("Countdown");
        pill.Picture("icons/ui/clock", height * 0.4f - width / 2, 2, height * 1.25f);
        return pill.Text("", Lettering.Bold(height * 0.55f), height * 0.35f, 0, width - height * 1.4f);
    }

    /// <summary>A red burst that shouts a discount; the label's parent is the whole widget.</summary>
    public static Label Burst(this Node parent, string text, float x, float y, float size = 120) => parent
        .Picture("shop/offers/burst", x, y, size).Node.Named("Tag").Rotated(-12)
        .Text(text, Lettering.Bold(size * 0.29f), 0, 0, size * 0.74f, size * 0.56f);

    public static KitButton TakeButton(this Node parent, float price, float x, float y, float width = 300, float height = 96) =>
        parent.PriceButton("Take", null, IAPPackHelper.PriceText(price), x, y, width, height);

    /// <summary>A price that has been struck out.</summary>
    public static Label OldPrice(this Node parent, float price, float x, float y, float size = 42)
    {
        var label = parent.Text(IAPPackHelper.PriceText(price), Lettering.Plain(size), x, y, size * 3.8f);
        label.Node.Child("Stroke").Sized(size * 3.2f, size / 9).Rotated(9).Add(new Wash(Palette.Red) { CornerRadius = 2 });
        return label;
    }

    /// <summary>
    /// The right side of a single offer: a line of praise, and a well with the rubies above the other contents.
    /// </summary>
    public static void Showcase(this Node page, string pitchKey, int rubies, string minutes, IEnumerable<ItemsPack> items)
    {
        var well = page.Pane(pitchKey);
        well.RubyHeap(rubies);

        var tiles = well.Row(0, -96);
        tiles.Tile(ItemIcons.Of(ItemIds.UnlimitedEnergy), minutes);
        foreach (var (itemId, quantity) in items)
            tiles.Tile(ItemIcons.Of(itemId), $"x{quantity}");
    }

    /// <summary>The line of praise of a single offer, and under it the empty well for its contents.</summary>
    public static Node Pane(this Node page, string pitchKey)
    {
        page.Label(pitchKey, Lettering.Plain(38), PaneX, 240, 780, 70);
        return page.Surface(Plate.Well, PaneX, 0, 800, 388);
    }

    public static void RubyHeap(this Node well, int rubies)
    {
        well.Rays(-90, 84, 270);
        well.Picture(RubyPictures.OfPile(rubies), -90, 88, 180);
        well.Text($"{rubies}", Lettering.Golden(88, TextAlign.Left), 160, 80, 280);
    }

    /// <summary>The take button under a single offer's well.</summary>
    public static KitButton PaneButton(this Node page, float price) => page.TakeButton(price, PaneX, PaneButtonY, 360, 112);

    /// <summary>Flanks a single offer's take button with the old price and the discount.</summary>
    public static void Bargain(this Node page, float oldPrice, int percent)
    {
        page.OldPrice(oldPrice, PaneX - 290, PaneButtonY);
        if (percent >= 1)
            page.Burst($"-{percent}%", PaneX + 280, PaneButtonY + 6, 140).Node.Parent?.Pulse();
    }

    /// <summary>The place beside the poster for an offer of several cards, which it enlarges to the same height.</summary>
    public static Node CardRow(this Node page) => page.Row(PaneX, -26, 16).Scaled(PosterHeight / CardKit.Height);

    /// <summary>Veils a card whose pack has been taken.</summary>
    public static Node TakenVeil(this Node card)
    {
        var veil = card.Surface(new Plate(0xb0fff6e0, 0xb0fff6e0, 18), 0, 0, card.Size.X, card.Size.Y).Named("Taken").Hidden();
        veil.Add(new Blocker());
        veil.Surface(Face.Green, 0, 20, 150, 150).Picture("icons/ui/check", 0, 4, 110);
        return veil;
    }

    /// <summary>An offer's button for the menu, hidden until its controller shows it.</summary>
    public static OfferButton MenuButton(this Node parent, string name, OfferLook look)
    {
        var node = parent.Child(name).Sized(130, 130).Hidden();
        node.Surface(new Plate(look.Face.Top, look.Face.Bottom, 100) { Edge = Palette.Ink }, 0, 8, 108, 108);
        return node.Add(new OfferButton
        {
            button = node.AsButton(),
            emblem = node.Picture(look.Emblem, 0, 14, 112).Node.Sway(),
            countdown = node.Surface(Plate.Pill, 0, -48, 130, 34).Text("", Lettering.Bold(23), 0, 0, 120),
        });
    }

    public static void Tile(this Node row, string icon, string amount)
    {
        var tile = row.Surface(Plate.Card, 0, 0, 140, 166);
        tile.Picture(icon, 0, 26, 96);
        tile.Text(amount, Lettering.Bold(38), 0, -50, 126);
    }
}
