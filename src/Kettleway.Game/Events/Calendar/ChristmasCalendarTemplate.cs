/*
 * Builds the calendar's menu button and its panel. Build makes the frame and the scrolling grid
 * first, then the panel controller, and last a cell for each day, because every cell keeps a
 * reference to the panel. A cell is created with the parts for all its states at once;
 * ItemChristmasCalendarController.SetUpData later decides which of them show. Tapping is handled
 * by the card as a whole.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Lays out the calendar: a decorated tree beside rows of five doors.</summary>
internal static class ChristmasCalendarTemplate
{
    public static readonly Plate Door = new(0xff3fae7a, 0xff237a55, 18) { Edge = Palette.Ink };
    public static readonly Plate SpecialDoor = new(0xffff7d6b, 0xffc92c3a, 18) { Edge = Palette.Gold };

    private const int Columns = 5;
    private const float GridX = 228;

    private static readonly OfferLook Look = new("events/calendar/emblem", 0xff2f9e68, 0xffff6f66);

    public static void AddButton(Node host, Node offers)
    {
        var button = offers.MenuButton("ChristmasCalendar", Look);
        button.countdown.Key = "calendar_button";
        // The controller sits on the host while its button sits among the offers, so hiding the
        // button leaves the controller in place.
        host.Add(new ChristmasCalendarController { Button = button, noti = button.Dot() });
    }

    public static ChristmasCalendarPanelController Build()
    {
        var frame = EventKit.Panel("ChristmasCalendarPanel", "calendar_title", 1580, PanelStyle.Wood with { Frame = Look.Face });
        var page = frame.Body;
        page.Prop("events/calendar/scene", -522, 0);
        frame.RaiseTitle();
        page.Sparkles(-522, 20, 280, 440);
        var grid = page.Surface(Plate.Well, GridX, 10, 1030, 624).List(0, 0, 1030, 612);
        var panel = frame.Root.Add(new ChristmasCalendarPanelController
        {
            Frame = frame,
            grid = grid,
            txtTime = page.Text("", Lettering.Plain(40), GridX, -346, 900),
        });

        // With 31 days this makes six full rows and a seventh holding one day, the seven rows that
        // the panel's scrolling reckons with.
        foreach (var days in Enumerable.Range(0, ChristmasCalendar.Days).Chunk(Columns))
        {
            var row = grid.Content.Row(0, 0);
            // Cells are added in day order because the panel finds today's cell by using the day
            // as an index.
            panel.ChristmasCalendarItems.AddRange(days.Select(day => Cell(row, panel, day)));
        }

        return panel;
    }

    private static ItemChristmasCalendarController Cell(Node row, ChristmasCalendarPanelController panel, int day)
    {
        var card = row.Surface(Plate.Card, 0, 0, 190, 192).Named($"Day{day + 1}");
        var gift = ChristmasCalendar.RewardOf(day);
        var reward = card.Child("Reward");
        reward.Picture(RewardTypes.Calendar.IconOf(gift.typeReward), -32, 6, 86);
        reward.Text(gift.CellText, Lettering.Bold(32), 48, 0, 80);

        // The two captions and the two tags share the spot at height -62. That works because
        // SetUpData shows at most one of the four, each for a different distance from today.
        var cell = card.Add(new ItemChristmasCalendarController(panel, day)
        {
            imgFrame = card.Require<Box>(),
            reward = reward,
            randomMask = card.Picture(null, 0, -20, 132),
            imgChecked = card.Tick(0, -18, 96),
            txtMissed = card.Label("calendar_missed", Lettering.Plain(30) with { Colour = Palette.Red }, 0, -62, 170).Node,
            txtNext = card.Label("calendar_next", Lettering.Plain(30), 0, -62, 170).Node,
            btnClaim = Tag(card, Face.Green, "common_claim").Pulse(),
            btnAds = Tag(card, Face.Blue, "daily_sale_ads", "icons/ui/video"),
            button = card.AsButton(),
        });
        card.Text($"{Words["daily_reward_day"].TrimEnd()} {day + 1}", Lettering.Bold(30), 0, 70, 170);
        cell.button.Clicked += cell.OnClick;
        return cell;
    }

    /// <summary>Says what a tap on the day does.</summary>
    private static Node Tag(Node card, Face face, string key, string? icon = null)
    {
        // Only a surface, with no click handler of its own: the tap belongs to the card's button.
        var tag = card.Surface(face, 0, -62, 168, 52);
        var row = tag.Row(0, 2, 4);
        if (icon is not null)
            row.Picture(icon, 0, 0, 40);
        row.Label(key, Lettering.Bold(28), 0, 0, 104).HugsUpTo = 104;
        return tag;
    }
}
