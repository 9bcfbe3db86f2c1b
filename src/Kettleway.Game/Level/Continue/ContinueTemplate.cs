/*
 * Builds the popups that EndGameItemPanel spawns after a failure: a free sample, the use of an
 * item in stock, and the choice between a video and paying. Each method lays out a frame, adds the
 * panel component to its root and connects the buttons to the panel's handlers. The panel is
 * returned unspawned, and the caller spawns and shows it. Offer and Choice hold the layout that
 * would otherwise be repeated.
 */
using Kettleway.Game.Shop;
namespace Kettleway.Game.Level;

/// <summary>Arranges the three popups that offer a continue item.</summary>
internal static class ContinueTemplate
{
    /// <summary>
    /// Used while the item's free sample is unclaimed. The panel takes just the id, because
    /// claiming adds to the stock and applies no effect.
    /// </summary>
    public static FreeItemPanel Free(ContinueItem item)
    {
        var frame = PopupFrame.Panel("FreeItemPanel", "level_free_gift", 820, 760);
        frame.Body.Text(item.Reason, Lettering.Plain(40), 0, 245, 700);
        ItemTemplate.Showcase(frame.Body, item.Id, 0, 70);
        frame.Body.Label(item.TitleKey, Lettering.Plain(52), 0, -110, 700);

        // In words, since a count on the picture reads as that many times the effect.
        var sample = Words.Format("level_free_sample", FreeItemPanel.SampleSize);
        frame.Body.Text(sample, Lettering.Plain(34), 0, -180, 700, 50);

        var panel = frame.Root.Add(new FreeItemPanel { Frame = frame, itemId = item.Id });
        frame.Body.Button("Claim", "common_claim", Face.Green, 0, -284).Clicked += panel.OnClickClaimFreeItem;
        // Only the close button gives the level up; the back key claims, as the claim button does.
        frame.CloseButton!.RemoveListeners();
        // Must come after RemoveListeners, which would otherwise drop this handler too.
        frame.CloseButton.Clicked += panel.OnClickClose;
        return panel;
    }

    /// <summary>
    /// Follows a claimed sample, or comes directly when there is stock and no video could be
    /// offered.
    /// </summary>
    public static UseItemPanel Use(ContinueItem item)
    {
        var frame = Offer("UseItemPanel", item, 820);
        var showcase = ItemTemplate.Showcase(frame.Body, item.Id, 0, 60);
        ItemTemplate.CountBadge(showcase.Child("Stock", 110, -84).Scaled(1.4f), 0, 0).Count.SetNumber(item.Stock);
        frame.Body.Label(item.TitleKey, Lettering.Plain(52), 0, -130, 700);

        var panel = frame.Root.Add(new UseItemPanel { Frame = frame, item = item });
        frame.Body.Button("Use", "level_use", Face.Green, 0, -262).Clicked += panel.OnClickUseItem;
        return panel;
    }

    /// <summary>
    /// Used once the sample is claimed, if the stock is empty or a video could be offered when the
    /// level began.
    /// </summary>
    public static BuyOrWatchAdsItemPanel BuyOrWatch(ContinueItem item)
    {
        const float ButtonY = -168;
        var frame = Offer("BuyOrWatchAdsItemPanel", item, 1060);
        // The cards are 440 wide and centred at -240 and 240, so they span -460 to -20 and 20 to
        // 460. That leaves 40 between them and 70 to each edge of the 1060 frame.
        var free = Choice(frame.Body, -240, item.VideoTitleKey);
        free.Picture(ItemIcons.Of(item.Id), 0, 100, 160);
        var paid = Choice(frame.Body, 240, item.TitleKey);
        var showcase = ItemTemplate.Showcase(paid, item.Id, 0, 100).Scaled(0.9f);
        // Only the text on the button; the panel looks the price up again when it is tapped.
        var price = $"{DataController.Instance.GetItemUnitPrice(item.Id)}";
        ItemTemplate.RubyPurse(frame);

        // The buy and use buttons share one place on the paid card, and the panel's OnStart shows
        // the one that suits the stock.
        var panel = frame.Root.Add(new BuyOrWatchAdsItemPanel
        {
            Frame = frame,
            item = item,
            videoRewardBtn = free.Button("Watch", "common_free", Face.Blue, 0, ButtonY, icon: "icons/ui/video"),
            buyItemBtn = paid.PriceButton("Buy", "icons/money/ruby", price, 0, ButtonY, 360, 116),
            useItemBtn = paid.Button("Use", "level_use", Face.Green, 0, ButtonY),
            itemQuantityText = ItemTemplate.CountBadge(showcase.Child("Stock", 110, -84).Scaled(1.4f), 0, 0).Count,
        });
        panel.videoRewardBtn.Clicked += panel.OnClickWatchAds;
        panel.buyItemBtn.Clicked += panel.OnClickBuyAndUseItem;
        panel.useItemBtn.Clicked += panel.UseItem;
        return panel;
    }

    /// <summary>
    /// Unlike in Free, the close button keeps the listeners the frame gave it, as OfferPanel gives
    /// the level up from OnHide as well.
    /// </summary>
    private static PopupFrame Offer(string name, ContinueItem item, float width) =>
        PopupFrame.Panel(name, "level_play_on", width, 760)
            .With(frame => frame.Body.Text(item.Reason, Lettering.Plain(40), 0, 245, 700));

    private static Node Choice(Node page, float x, string titleKey) =>
        page.Surface(Plate.Card, x, -66, 440, 510).With(card => card.Label(titleKey, Lettering.Plain(44), 0, -54, 400));
}
