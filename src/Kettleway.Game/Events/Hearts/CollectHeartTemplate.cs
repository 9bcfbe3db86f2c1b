/*
 * Builds the menu button with its floating heart count, and the panel with its bar, reward preview
 * and scrolling row of tiers. Each tier's cell is laid out by Cell and given to the panel in tier
 * order, and the track receives the same row, bar and spacing. Cells are not given their status
 * here; the panel does that when it opens. The main page and the rules are separate children of
 * the frame's body, so one can be hidden without the other.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Lays out Collect Heart: its button, and a panel with the bar in a sky of balloons over the row of tiers.</summary>
internal static class CollectHeartTemplate
{
    /// <summary>
    /// Both the width of a cell and the step by which the track moves, so the two stay in line.
    /// </summary>
    private const float Pitch = 218;
    /// <summary>
    /// Handed to the track as the end of its row. Together with RowWidth it also sets how long the
    /// row's content must be, 3726 + 1250 = 4976.
    /// </summary>
    private const float RowEnd = 3726;
    private const float RowWidth = 1250;
    private const float RowHeight = 320;

    private static readonly OfferLook Look = new("events/hearts/emblem", 0xffff7fae, 0xffffe36b);
    private static readonly PanelStyle Style =
        new(Look.Face, new Plate(0xfffff6f8, 0xffffdfe9, 28) { Edge = 0xffc9527f }, Face.Red);

    public static void AddButton(Node host, Node offers)
    {
        var button = offers.MenuButton(CollectHeart.Event.Name, Look);
        var bar = button.Node.Bar(0, -20, 112, 30, Face.Red).With(bar => bar.Caption.Style = Lettering.Bold(21));
        var count = button.Node.Amount(CollectHeart.Heart, "", Lettering.Bold(40), -70, 0);
        // Invisible until the badge animation plays, which lifts the count from -30 to 30 in two
        // seconds, fading it in over the first tenth and out over the last quarter.
        count.Node.Alpha = 0;
        host.Add(new CollectHeartController
        {
            Button = button,
            noti = button.Dot(),
            prgImg = bar,
            txtCount = count.Label,
            badge = count.Node.Add(new Animator()).Define(Animations.Appear, 2, t =>
                (count.Node.Y, count.Node.Alpha) = (60 * t - 30, Curve.Span(t, 0, 0.1f) - Curve.Span(t, 0.75f, 1))),
        });
    }

    public static CollectHeartPanelController Build()
    {
        var frame = EventKit.Panel("CollectHeartPanel", "hearts_title", 1360, Style);
        frame.Body.Prop("events/hearts/sky", 0, 222).Scaled(0.99f);
        frame.RaiseTitle();
        // Holds all that disappears while the rules are open. Anything that should stay visible
        // beside them belongs on the frame's body instead.
        var page = frame.Body.Child("Main");
        page.Label("hearts_hint", Lettering.Bold(36), 0, 272, 720);
        var bar = page.Bar(-10, 168, 600, 66, Face.Red);
        bar.Node.Picture(CollectHeart.Heart, -306, 2, 112).Node.Pulse(0.08f);
        var preview = page.Surface(Plate.GoldCard with { Edge = Palette.Ink }, 336, 168, 130, 130);

        var row = page.Surface(new Plate(0xffffc4d8, 0xffffb0cb, 22), 0, -102, RowWidth + 10, RowHeight)
            .TierRow(0, 0, RowWidth, RowHeight);
        // Only the number of requirements matters here. The list is made at once, so the cells
        // enter the row before the finish does, and the index of a cell is its tier.
        var cells = CollectHeart.Progress.Requirements.Select((_, tier) => Cell(row.Content, tier)).ToList();
        // Fills what the cells leave of the 4976: 10 cells take 2180 and leave 2796. From 23 cells
        // on nothing is left, and the width stays at 0 instead of going negative.
        row.Content.Child("Finish").Sized(Math.Max(RowEnd + RowWidth - cells.Count * Pitch, 0), RowHeight)
            .Prop("events/hearts/finish");

        var rules = frame.Body.Rules(CollectHeart.Event, CollectHeart.Heart, Look.Emblem, "icons/money/gift");
        var panel = frame.Root.Add(new CollectHeartPanelController(page.Timer(-430, -326, 350), rules)
        {
            Frame = frame,
            mainLayer = page,
            track = new TierTrack(row, bar, Pitch, RowEnd),
            CollectHeartItems = cells,
            imgReward = preview.Picture(null, 0, 10, 96),
            txtReward = preview.Text("", Lettering.Bold(34), 0, -44, 120),
            btnPlay = page.GoButton(0, -326),
            btnInfo = page.InfoButton(580, -326),
        });
        panel.btnPlay.Clicked += panel.BTN_Click_GO;
        panel.btnInfo.Clicked += panel.BTN_Click_OpenInfoLayer;
        panel.CloseRulesButton();
        return panel;
    }

    private static ItemCollectHeartController Cell(Node row, int tier)
    {
        var cell = row.Child($"Tier{tier}").Sized(Pitch, RowHeight);
        cell.Prop("events/hearts/garland", 0, -106);
        // Added before the card, so that it lies behind it.
        var glow = cell.Picture("icons/fx/glow", 0, 40, 290).Node.Pulse(0.06f);
        var card = cell.Surface(Plate.Card, 0, 40, 184, 200);
        card.Text(CollectHeart.RewardOf(tier).CellText, Lettering.Bold(40), 0, -66, 160);
        var heart = cell.Picture(CollectHeart.Heart, 0, -110, 96);
        // Tiers count from 0 in the code and from 1 on the heart.
        heart.Node.Text($"{tier + 1}", Lettering.Bold(34), 0, 3, 60);
        // The controller gets the zero-based tier, by which it looks up its status. The card's own
        // Box is passed along so that its plate can be changed with that status.
        return cell.Add(new ItemCollectHeartController(tier)
        {
            goItemVip = card.Require<Box>(),
            imgVipItem = card.Picture(CollectHeart.IconOf(tier), 0, 22, 120).Node,
            bgLevelBG = heart,
            highlight = glow,
            lockImgs = card.Picture("icons/ui/lock", 70, 78, 54).Node,
            tickImgs = card.Tick(68, 76, 56),
        });
    }
}
