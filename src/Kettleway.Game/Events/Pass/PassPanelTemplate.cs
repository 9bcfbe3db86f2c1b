/*
 * Builds a pass's panel in one call and hands back the finished PassPanel. Build reads the look
 * and text keys from the Pass, places the nodes on the frame's page, then passes those the panel
 * works with to pass.Classes.Panel in one PassPage. Stage fills the left column and returns the
 * mascot for that page; Lane draws the band for one track.
 */
using Kettleway.Game.Progression;

namespace Kettleway.Game.Events;

/// <summary>Lays out a pass: the mascot on the left; the bar, the two tracks and the way to the levels on the right.</summary>
internal static class PassPanelTemplate
{
    public const float RowWidth = 1164;
    public const float RowHeight = 500;

    /// <summary>How far the row scrolls.</summary>
    public const float RowEnd = 8039;

    /// <summary>
    /// The row and both lanes are placed from this point, so moving it keeps the cells over their
    /// bands.
    /// </summary>
    private const float RowX = 223;
    private const float RowY = -14;
    private const float StageX = -632;

    public static PassPanel Build(Pass pass)
    {
        var (look, text) = (pass.Look, pass.Event.TextKey);
        var frame = EventKit.Panel($"{pass.Event.Name}Panel", $"{text}_title", 1700, look.Panel);
        var page = frame.Body;
        var mascot = Stage(page, look);
        // The button and the owned label stand at the same point, so they overlap whenever both
        // are active; the panel receives both nodes.
        var gold = page.Button("GoldPass", "shop_gold_pass", Face.Gold, StageX, -312, 330, 100);
        var owned = page.Label("pass_gold_owned", Lettering.Golden(38), StageX, -312, 320, 96);

        Lane(page, "pass_lane_gold", Plate.GoldCard with { Top = 0xffffe36b, Bottom = 0xfff7b23d }, 1);
        Lane(page, "common_free", look.FreeLane, -1);
        var row = page.TierRow(RowX, RowY, RowWidth, RowHeight);
        var bar = page.Bar(-70, 292, 560, 62);
        bar.Node.Picture(look.Token, -290, 2, 104);
        page.Label($"{text}_hint", Lettering.Bold(32, TextAlign.Left), 10, -326, 860, 80);
        var go = page.GoButton(634, -326);
        var info = page.InfoButton(730, 290);

        // The pass chooses the concrete panel class here. The clicks are wired afterwards because
        // their handlers belong to the panel this returns.
        var panel = frame.Root.Add(pass.Classes.Panel(frame, new PassPage
        {
            track = new TierTrack(row, bar, PassCellTemplate.Pitch, RowEnd),
            levelReward = TierMedal.Build(bar.Node, Face.Gold, 284, 0, 88),
            countDownText = page.Timer(490, 292, 350),
            btnOpenGoldPassPanel = gold.Node,
            txtOpenedGoldPassPanel = owned.Node,
            btnGO = go.Node,
            skeZorvik = mascot,
            infoLayer = page.Rules(pass.Event, "icons/money/star", look.Token, "shop/offers/gold_pass"),
        }));
        gold.Clicked += panel.BTN_Click_OpenGoldPass;
        go.Clicked += panel.BTN_Click_GO;
        info.Clicked += panel.BTN_Click_OpenInfoLayer;
        panel.CloseRulesButton();
        return panel;
    }

    private static Skeleton Stage(Node page, PassLook look)
    {
        page.Prop(look.Scene, StageX, 0);
        var mascot = page.Figure(MascotRig.Rig, null, StageX, -96, look.Mascot).With(figure => figure.RealTime = true);
        page.Prop(look.Stand, StageX, -96);
        if (look.Snows)
            page.Snowfall(StageX, 110, 300, 460);
        else
            page.Sparkles(StageX, 200, 300, 280);
        return mascot;
    }

    /// <summary>The band behind one track, and its name on a plate of its own, clear of the cells that scroll away.</summary>
    private static void Lane(Node page, string key, Plate colours, int side)
    {
        const float Head = 54;
        const float Gap = 12;
        var band = colours with { Radius = 12, Edge = Palette.Ink };
        // Each band is half the row high and a quarter of it off centre, so the two meet at RowY:
        // with side 1 the centre is -14 + 125 = 111, with side -1 it is -139.
        var lane = page.Surface(band, RowX, RowY + side * RowHeight / 4, RowWidth + 8, RowHeight / 2);
        // The offset is half the lane plus half the plate, then the gap: for a lane 1172 wide,
        // -(1172 + 54) / 2 - 12 = -625.
        lane.Surface(band with { Radius = Head / 2 }, -(lane.Size.X + Head) / 2 - Gap, 0, Head, 170)
            .Label(key, Lettering.Bold(34), 0, 0, 140).Rotated(90);
    }
}
