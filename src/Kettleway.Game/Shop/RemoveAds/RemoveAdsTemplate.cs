/*
 * Builds each form of the offer from the catalogue and wires its button to the controller that
 * grants it. The icon opens the popup from Build, while the popup, card and corner button each
 * take the pack by their own controller. A pack that is not on offer yields no popup, card or
 * corner button.
 */
namespace Kettleway.Game.Shop;

/// <summary>Arranges the remove-ads pack as a menu icon, a popup, a ruby card and a plain shop button.</summary>
public static class RemoveAdsTemplate
{
    public static void AddButton(Node host, Node buttons)
    {
        // Goes in before the icon, which lists itself through Instance when enabled and is
        // silently left out if there is none.
        host.Add(new RemoveAdsIconController());
        var icon = buttons.MenuButton("NoAdsOffer", OfferLook.NoAds);
        icon.countdown.Key = "offer_no_ads_title";
        icon.button.Clicked += host.Add(new RemoveAdsPackController()).OpenPackPanel;
        icon.Node.Add(new RemoveAdsIcon());
        // Stricter than the card's ShouldDisplayPack, which accepts either condition: a Veteran
        // whose RemoveAds is already 1 gets no icon but still sees the card.
        icon.Shown = RemoveAdsPackController.SeesManyAds && DataController.Instance.RemoveAds == 0;
    }

    public static RemoveAdsPackPanel? Build()
    {
        if (IAPPackHelper.GetPackOnOffer(PackIds.RemoveAds) is not { } pack)
            return null;

        var (frame, caption) = OfferKit.Panel("RemoveAdsPanel", "offer_no_ads_title", OfferLook.NoAds);
        caption.Label("offer_no_ads_caption", Lettering.Bold(44), 0, 0, 370);
        var well = frame.Body.Pane("offer_no_ads_pitch");
        well.RubyHeap(pack.rubyAmount);
        foreach (var (key, y) in new[] { ("offer_no_ads_breaks", -62), ("offer_no_ads_videos", -138) })
        {
            well.Surface(Face.Green, -330, y, 58, 58).Picture("icons/ui/check", 0, 2, 42);
            well.Label(key, Lettering.Plain(34, TextAlign.Left), 46, y, 650);
        }

        frame.Root.Add(new NoAdsPanelController());
        var panel = frame.Root.Add(new RemoveAdsPackPanel { Frame = frame, pack = pack });
        frame.Body.PaneButton(pack.price).Clicked += panel.OnClickBuy;
        return panel;
    }

    public static void AddCard(Node row)
    {
        if (IAPPackHelper.GetPackOnOffer(PackIds.RemoveAds) is not { } pack)
            return;

        var card = row.Card("NoAds", "offer_no_ads_title", Face.Red, CardKit.RubyWidth);
        card.Hero(OfferLook.NoAds.Emblem, 78, 220);
        card.Amount(ItemIcons.Of(ItemIds.Ruby), $"+{pack.rubyAmount}", Lettering.Plain(50), 0, -88);
        var controller = card.Add(new RemoveAdsPackInShop { listing = new RubyListing(pack, Minutes: 0) });
        card.TakeButton(pack.price, 0, CardKit.ButtonY).Clicked += controller.OnClickBuyRuby;
    }

    public static void AddShopButton(Node page, Vector2 at)
    {
        // A separate product from the popup's and the card's: ShopRemoveAds grants no rubies for
        // it.
        if (IAPPackHelper.GetPackOnOffer(PackIds.RemoveAdsOnly) is not { } pack)
            return;

        var price = IAPPackHelper.PriceText(pack.price);
        var button = page.CornerOffer("RemoveAds", "offer_no_ads_title", OfferLook.NoAds.Emblem, price, at);
        // The controller sits on the button's own node because it hides that node once RemoveAds
        // is set.
        button.Clicked += button.Node.Add(new ShopRemoveAds { pack = pack }).OnBtnBuyClick;
    }
}
