/*
 * Builds the popup with up to two ruby packs, the wallet and, if the setting allows, a button to
 * the full shop. Build makes the panel before the rows, because each row's controller needs it to
 * check that it is open and to close it. The popup is returned unspawned, and the caller spawns
 * it.
 */
namespace Kettleway.Game.Shop;

/// <summary>Arranges the level's ruby shop for the player's segment, in the layout that "showshopfull" chooses.</summary>
public static class GamePlayBuyRubyTemplate
{
    /// <summary>By classify level: the smaller and the larger ruby pack on offer.</summary>
    private static readonly (int First, int Second)[] Packs = [(1, 2), (1, 2), (2, 3), (3, 4), (4, 6)];

    public static GamePlayBuyRuby Build()
    {
        var frame = PopupFrame.Panel("BuyRubyPanel", "shop_need_rubies", 1060, 760);
        var panel = frame.Root.Add(new GamePlayBuyRuby { Frame = frame });
        // The level is used as the index, so it must lie between 0 and 4, or the lookup throws;
        // level 3 gives the packs of size 3 and 4.
        var (first, second) = Packs[PlayerClassifyController.Instance.GetPlayerClassifyLevel()];
        var rows = frame.Body.Column(0, -44, 18);
        AddRow(rows, first, panel);
        AddRow(rows, second, panel);

        var hasMore = DataController.Instance.IsShowShop == 1;
        frame.Body.Wallet(hasMore ? -310 : 10, 242);
        if (hasMore)
            frame.Body.MoreButton(new Vector2(320, 242)).Clicked += panel.OnClickMoreShop;
        frame.Body.NoPaymentNote(-312);
        return panel;
    }

    private static void AddRow(Node rows, int size, GamePlayBuyRuby panel)
    {
        // A pack absent from the catalogue drops its own row and leaves the other.
        if (IAPPackHelper.GetPackOnOffer(PackIds.Ruby(size)) is not { } pack)
            return;

        var row = rows.Surface(Plate.Card, 0, 0, 930, 220).Named($"ruby{size}");
        row.Child("Picture", -340).Hero(RubyPictures.OfPile(pack.rubyAmount), 0, 186);
        row.Label($"shop_ruby{size}", Lettering.Plain(34, TextAlign.Left), -50, 50, 340);
        row.Text($"{pack.rubyAmount}", Lettering.Golden(80, TextAlign.Left), -50, -28, 340);
        var controller = row.Add(new BuyRubyBtnController { pack = pack, place = ShopPlace.LevelMini, rootPanel = panel });
        row.TakeButton(pack.price, 290, 0, 280, 110).Clicked += controller.OnClick;
    }
}
