/*
 * Builds the panel with its row of ruby cards, places the menu button under the given node and
 * wires the clicks. Each entry of Packs becomes a card with its own ChristmasPackController. The
 * event controller receives them all, so that it can tell whether a pack is still untaken.
 */
namespace Kettleway.Game.Shop.OldChristmas;

/// <summary>Arranges the old Christmas offer. Its countdown ended in January 2021, so the menu does not hold it.</summary>
public static class ChristmasEventTemplate
{
    /// <summary>
    /// Order matters: an entry's position becomes the number in packSku, under which the pack is
    /// marked as taken, so moving an entry would pass its mark to another amount.
    /// </summary>
    private static readonly (int Rubies, float Price, float OldPrice)[] Packs =
        [(250, 1.99f, 3.99f), (700, 4.99f, 9.99f), (1600, 9.99f, 19.99f)];

    public static ChristmasEventController Build(Node buttons)
    {
        var (frame, caption) = OfferKit.Panel("OldChristmasPanel", "offer_old_christmas_title", OfferLook.OldChristmas, 1690);
        var row = frame.Body.CardRow();
        var offer = frame.Root.Add(new ChristmasEventController
        {
            Frame = frame,
            eventBtn = buttons.MenuButton("OldChristmasOffer", OfferLook.OldChristmas),
            eventPanelCountDown = caption.Countdown(0, 0),
            packControllers = [.. Packs.Select((_, index) => AddPack(row, index + 1))],
        });
        // This text stands until UpdateCountDown writes a time; past the end date its loop writes
        // none.
        offer.eventBtn.countdown.Key = offer.eventPanelCountDown.Key = "offer_old_christmas_last_call";
        offer.eventBtn.button.Clicked += offer.OnClickOpenPanel;
        return offer;
    }

    private static ChristmasPackController AddPack(Node row, int number)
    {
        // Numbers start at 1: number 2 reads the entry at index 1, which is 700 rubies at 4.99
        // with 9.99 struck out.
        var (rubies, price, oldPrice) = Packs[number - 1];
        var card = row.Card($"Pack{number}", $"holiday_pack{number}", Face.Red, CardKit.OfferWidth);
        var pile = card.Hero(RubyPictures.OfPile(rubies), 84, 210);
        var amount = card.Amount(ItemIcons.Of(ItemIds.Ruby), $"{rubies}", Lettering.Plain(46), 0, -60);
        var struckOut = card.OldPrice(oldPrice, 0, -124, 34);
        var pack = card.Add(new ChristmasPackController
        {
            packSku = $"{PackIds.Prefix}christmas{number}",
            rubyAmount = rubies,
            packValue = price,
            packImageElements = [pile, amount.Icon.Node],
            packTextElements = [amount.Label, struckOut],
            buyBtn = card.TakeButton(price, 0, CardKit.ButtonY),
        });
        pack.buyBtn.Clicked += pack.OnCompleteBuyPack;
        return pack;
    }
}
