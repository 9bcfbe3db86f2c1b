/*
 * Builds the daily offer's two views. AddButton ties a menu button to a controller whose click
 * handler opens the panel, while Build assembles the panel with just the free card, which is paid
 * for by watching an ad. The paid cards come from separate AddCard calls, and Build leaves the
 * card row in ItemPanel for the panel's controller. Both kinds of card get their contents from
 * Fill, and the button and the caption count down to the same local midnight.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Arranges the daily offer's menu button, and its panel with the two cards of the player's spending rank.</summary>
public static class DailyOfferTemplate
{
    public static void AddButton(Node host, Node buttons)
    {
        var daily = buttons.MenuButton("DailyOffer", OfferLook.Daily);
        daily.countdown.Node.Add(UntilMidnight());
        daily.button.Clicked += host.Add(new DailyOfferController { dailyOfferBtn = daily }).OnClickShowPanel;
    }

    public static DailyOfferPanelController Build()
    {
        var (frame, caption) = OfferKit.Panel("DailyOfferPanel", "offer_daily_title", OfferLook.Daily, 1690);
        caption.Countdown(0, 0).Node.Add(UntilMidnight());

        var row = frame.Body.CardRow();
        var free = row.Card("Free", "offer_daily_free", Face.Blue, CardKit.OfferWidth);
        Fill(free, DailyOffer.Free, "icons/money/gift");
        var panel = frame.Root.Add(new DailyOfferPanelController
        {
            Frame = frame,
            rewardTab = free,
            ItemPanel = row,
            cooldown = free.WatchButton(AdPlacements.DailyOffer, "daily_sale_ads", CooldownStore.DailyOffer),
        });
        // Attached after the initializer because the handler needs the finished controller, and
        // the watch button exists only once WatchButton has returned.
        panel.cooldown.watchBtn.Clicked += panel.OnClickAds;

        return panel;
    }

    public static DailyOfferItemController AddCard(Node row, int place, DailyOffer offer)
    {
        // One place out of the row gets the gold face, gold plate and cloche; any other gets
        // green, no plate and the pouch.
        var isBest = place == DailyOffer.BestPlace;
        var card = row.Card($"Daily{place}", $"offer_daily_{place}", isBest ? Face.Gold : Face.Green,
            CardKit.OfferWidth, isBest ? Plate.GoldCard : null);
        var icon = Fill(card, offer, isBest ? "shop/offers/cloche" : "shop/offers/pouch");
        // Built on every card, best or not, and handed to the controller together with the veil
        // and the icon.
        var ribbon = card.Child("Ribbon", 112, 146);
        ribbon.Burst("", 0, 0, 100).Key = "offer_daily_best";

        var take = card.TakeButton(offer.packValue, 0, CardKit.ButtonY);
        var controller = card.Add(new DailyOfferItemController
        {
            offer = offer,
            ribbon = ribbon,
            iconPack = icon,
            blur = card.TakenVeil(),
        });
        take.Clicked += controller.OnClickBuyDailyOffer;
        return controller;
    }

    private static CountdownText UntilMidnight()
    {
        // Fixed when the countdown is made: one made at 22:30 starts at 5400 seconds and keeps
        // aiming at that same midnight.
        var midnight = Clock.LocalNow.Date.AddDays(1);
        return new CountdownText(CountdownFormat.Cooldown, () => (midnight - Clock.LocalNow).TotalSeconds);
    }

    private static Node Fill(Node card, DailyOffer offer, string picture)
    {
        (int ItemId, string Text)[] lines =
        [
            (ItemIds.Ruby, $"{offer.rubyAmount}"),
            (ItemIds.Gold, $"{offer.goldAmount}"),
            (ItemIds.UnlimitedEnergy, $"{offer.unlimitedEnergyTime}m"),
        ];
        foreach (var (index, (itemId, text)) in lines.Index())
        {
            // Rows step down by 52, so the ruby, gold and energy lines sit at -10, -62 and -114.
            card.Picture(ItemIcons.Of(itemId), -66, -10 - 52 * index, 50);
            card.Text(text, Lettering.Plain(36, TextAlign.Left), 62, -10 - 52 * index, 180);
        }

        // The large picture is returned so that AddCard can pass it on as iconPack; Build has no
        // use for it.
        return card.Hero(picture, 108, 166);
    }
}
