/*
 * Builds a holiday's menu button and panel from its Holiday record, whose factories supply the
 * matching controller, panel and card types. AddButton hands the button to a new controller; Build
 * makes the panel first, then a card for each pack on offer, because every card needs the panel it
 * will close. Both take their colours and emblem from LookOf.
 */
namespace Kettleway.Game.Shop;

/// <summary>Arranges a holiday's menu button and panel, in its own colours.</summary>
public static class HolidayPackTemplate
{
    /// <summary>
    /// LookOf indexes this directly, so a holiday without an entry throws as soon as its button or
    /// panel is built.
    /// </summary>
    private static readonly Dictionary<Holiday, (Color Wall, Color Trim)> Colours = new()
    {
        [Holidays.Valentine] = (0xffff8fb8, 0xffff5f6d),
        [Holidays.WomenDay] = (0xffb183f0, 0xffffe680),
        [Holidays.EasterDay] = (0xff9fdc62, 0xffffc2dc),
        [Holidays.EarthDay] = (0xff4fc4e8, 0xff8fdc55),
        [Holidays.FatherDay] = (0xff7fb2e0, 0xffe9b46c),
        [Holidays.MotherDay] = (0xffff9f8a, 0xffb9f0dc),
        [Holidays.UsDay] = (0xff4468c4, 0xffff6b66),
        [Holidays.LammasDay] = (0xff7fb069, 0xffffd76b),
        [Holidays.CheeseburgerDay] = (0xfff0574f, 0xffffdc4a),
        [Holidays.InternationalChefsDay] = (0xff35b5a5, 0xfffff3dc),
        [Holidays.HalloweenDay] = (0xff6a42a8, 0xffffa03d),
        [Holidays.SingleDay] = (0xffffc94d, 0xffff94bd),
        [Holidays.ThanksGivingDay] = (0xffc9773a, 0xffb9cf5f),
        [Holidays.BlackFriDay] = (0xff6b6678, 0xffffd23f),
        [Holidays.Christmas] = (0xffd93d4a, 0xfff4fbff),
        [Holidays.LunarNewYear] = (0xffa8283f, 0xffffcc3d),
    };

    public static void AddButton(Holiday holiday, Node host, Node buttons)
    {
        var button = buttons.MenuButton(holiday.Name, LookOf(holiday));
        button.button.Clicked += host.Add(holiday.NewController(button)).OnClickOpenPanel;
    }

    public static HolidayPackPanelController Build(Holiday holiday)
    {
        var look = LookOf(holiday);
        var (frame, caption) = OfferKit.Panel("HolidayPanel", $"holiday_{holiday.Name}", look, 1490);
        var panel = frame.Root.Add(holiday.NewPanel(frame));
        // Only the window's end decides whether a countdown appears; the time it shows is what is
        // left of the period. Dates that do not parse give an empty window, whose end is long
        // past, so there is none.
        if (holiday.Window().End > Clock.LocalNow)
            caption.Countdown(0, 0).Node.Add(new CountdownText(CountdownFormat.Offer, () => panel.SecondsLeft));

        var row = frame.Body.CardRow();
        // At most two cards: with pack 1 taken these are 3 and 2, and with 1 and 3 both taken only
        // 2 or its successor 4.
        foreach (var packNum in holiday.PacksOnOffer)
        {
            // A pack that the catalogue does not offer leaves no card, and the rest are still
            // built.
            if (IAPPackHelper.GetPackOnOffer(PackIds.Holiday(packNum)) is not { } pack)
                continue;

            var card = row.Card($"Pack{packNum}", $"holiday_pack{packNum}", look.Face, CardKit.PackWidth);
            var content = card.Contents();
            var take = card.TakeButton(pack.price, 0, CardKit.ButtonY);
            // The same veil that is made here is raised by the card's controller once the pack has
            // been granted.
            take.Clicked += card.Add(holiday.NewCard(new HolidayCard(panel, packNum, content, card.TakenVeil()))).OnClickBuy;
        }

        return panel;
    }

    private static OfferLook LookOf(Holiday holiday) =>
        new($"shop/holiday/{holiday.Name}", Colours[holiday].Wall, Colours[holiday].Trim);
}
