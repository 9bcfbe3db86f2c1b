using Kettleway.Game.Progression;

namespace Kettleway.Game.Shop;

/// <summary>Arranges the shop: three tabs over a row of cards.</summary>
public static class ShopTemplate
{
    public const float RowWidth = 1690;
    public const float RowY = -44;

    /// <summary>Of the button that a page may have to the right of the tabs.</summary>
    public static readonly Vector2 CornerButton = new(680, 300);

    public static ShopController Build()
    {
        var frame = Frame("Shop");
        return Wire(frame.Root.Add(new ShopController { Frame = frame, layout = Arrange(frame.Body, ShopPlace.Menu) }));
    }

    public static ShopController BuildInGame()
    {
        var frame = Frame("ShopFull");
        return Wire(frame.Root.Add(new ShopInGameController { Frame = frame, layout = Arrange(frame.Body, ShopPlace.Level) }));
    }

    /// <summary>The player's rubies, kept up to date; returns their icon.</summary>
    public static Node Wallet(this Node parent, float x, float y)
    {
        var pill = parent.Surface(Plate.Pill, x, y, 250, 66).Named("Wallet");
        pill.Add(new RubyPurse { rubyText = pill.Text("", Lettering.Bold(38), 22, 0, 170) });
        return pill.Picture(ItemIcons.Of(ItemIds.Ruby), -108, 0, 88).Node;
    }

    public static Button MoreButton(this Node page, Vector2 at) =>
        page.Button("More", "shop_more", Face.Green, at.X, at.Y, 280, Kit.TapSize, "icons/ui/next");

    /// <summary>A small offer beside the tabs, with its price on a tag above it.</summary>
    public static Button CornerOffer(this Node page, string name, string key, string icon, string price, Vector2 at)
    {
        var button = page.Button(name, key, Face.Purple, at.X, at.Y, 300, Kit.TapSize, icon);
        button.Node.Surface(Plate.Bubble, 0, 58, 120, 42).Text(price, Lettering.Plain(28), 0, 0, 104);
        return button;
    }

    public static void NoPaymentNote(this Node page, float y) =>
        page.Label("shop_no_payment", Lettering.Plain(28) with { Colour = Palette.FadedText }, 0, y, page.Size.X - 160);

    private static PopupFrame Frame(string name) =>
        PopupFrame.Panel(name, "shop_title", 1780, 870).With(frame => frame.Body.Y = -62);

    private static ShopLayout Arrange(Node page, ShopPlace place)
    {
        var tabs = page.Row(0, CornerButton.Y);
        KitButton Tab(string name, string key, string icon) =>
            tabs.Button(name, key, Face.Blue, 0, 0, 320, Kit.TapSize, icon).With(tab => tab.Caption.Style = Lettering.Bold(32));

        page.NoPaymentNote(-360);
        // The offers in the corners sit in the row of tabs, so they stay when another tab is chosen. The ruby page has
        // its own button in the right-hand corner, and a card of its own for no ads.
        if (!place.isInGame)
            LuckySpinTemplate.AddShopButton(page, CornerButton with { X = -CornerButton.X });
        return new ShopLayout(
            [
                Tab("PacksTab", "shop_tab_packs", "icons/money/gift"),
                Tab("BoostersTab", "shop_tab_boosters", ItemIcons.Of(ItemIds.InstantCook)),
                Tab("RubiesTab", "shop_tab_rubies", ItemIcons.Of(ItemIds.Ruby)),
            ],
            Packages(page.Child("Packages").Hidden()),
            Boosters(page.Child("Boosters").Hidden()),
            page.Child("Rubies"),
            place.isInGame ? page.Wallet(-CornerButton.X, CornerButton.Y) : null);
    }

    private static Node Packages(Node page)
    {
        var row = page.Row(0, RowY, CardKit.Gap);
        row.PackCard("snackpack", Face.Green);
        row.PackCard("lunchpack", Face.Blue);
        row.PackCard("dinnerpack", Face.Purple);
        row.PackCard("banquetpack", Face.Gold);
        RemoveAdsTemplate.AddShopButton(page, CornerButton);
        return page;
    }

    private static Node Boosters(Node page)
    {
        var row = page.Row(0, RowY, CardKit.Gap);
        row.BoosterCard(ItemIds.DoubleCoins, "double_coins", canClaimFree: true);
        row.BoosterCard(ItemIds.NoBurn, "no_burn", canClaimFree: true);
        row.BoosterCard(ItemIds.InstantCook, "instant_cook", canClaimFree: true);
        row.BoosterCard(ItemIds.AutoServe, "auto_serve", canClaimFree: true);
        row.BoosterCard(ItemIds.IceCream, "ice_cream", canClaimFree: false);
        row.BoosterCard(ItemIds.Pudding, "pudding", canClaimFree: false);
        RemoveAdsTemplate.AddShopButton(page, CornerButton);
        return page;
    }

    private static ShopController Wire(ShopController shop)
    {
        foreach (var (index, tab) in shop.layout.Tabs.Index())
            tab.Clicked += () => shop.OpenShopPanel(index + 1);
        return shop;
    }
}
