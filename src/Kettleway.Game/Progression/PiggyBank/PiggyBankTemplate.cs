/*
 * Builds the node trees of three screens around the pig, each in the skin of the given bank level.
 * Build lays out the popup first, then hands the finished nodes to a PiggyBankPanelController, and
 * only then ties the buttons to it, since the handlers need the panel to exist. The numbers and
 * prices on the panel are left to the controller, except the price on the buy button. Positions
 * count from the middle of the parent, with y growing upwards.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>Lays out the bank's panel, the announcement of a full bank and the first step of its introduction.</summary>
public static class PiggyBankTemplate
{
    public const string PackId = PackIds.Prefix + "piggybank";

    private const float Width = 1320;
    private const float Height = 760;
    /// <summary>
    /// Sets the length of the bar and the places of its marks together, so both follow a change
    /// here. The bar itself is drawn 12 wider, 558 in all.
    /// </summary>
    private const float BarWidth = 546;
    /// <summary>
    /// The middle of the right-hand column, which holds the texts, the bar, the timer and the
    /// button.
    /// </summary>
    private const float RightX = 265;

    public static PiggyBankPanelController Build(int bankLevel)
    {
        var frame = PopupFrame.Bare("PiggyBankPanel");
        var page = frame.Body.At(0, -30).Surface(PanelStyle.Wood, 0, 0, Width, Height);
        page.Ribbon("piggy_title", 0, Height / 2, 800);
        frame.WithCloseButton(Width / 2 - 28, Height / 2 - 26);

        var stage = page.Surface(Plate.Well, -335, -15, 520, 590);
        // This text and the one in the full panel share one place, so the controller shows either
        // one or the other.
        var filling = page.Label("piggy_filling", Lettering.Plain(38), RightX, 205, 600, 130).Node;
        var full = page.Child("Full");
        full.Rays(-335, 10, 520);
        full.Sparkles(-335, 10, 440, 380);
        full.Label("piggy_full", Lettering.Golden(52), RightX, 205, 600, 130);
        page.Figure(PiggyRig.Pig, PiggyRig.Idle, -335, -150, PiggyRig.SkinOf(bankLevel)).Scaled(1.55f).RealTime = true;

        var bar = page.Bar(RightX - 20, 25, BarWidth + 12, 54, Face.Red);
        var buy = page.Button("BreakPiggy", "piggy_break", Face.Green, RightX, -215, 560, 124);
        page.Child("Note", RightX).Sized(760, 0).NoPaymentNote(-302);
        buy.Amount.Text = IAPPackHelper.PriceText(PackId);
        // Hangs on the body beside the page, not inside it: buying hides the page, and a child of
        // it would vanish too.
        var reward = frame.Body.Child("Reward").Hidden();
        reward.Rays(0, 0, 1100);
        var info = frame.Body.Information(
            ("icons/money/star", "piggy_info_win"),
            (PiggyRig.Picture(1), "piggy_info_fill"),
            ("piggy/piggy/hammer", "piggy_info_break"));

        // The panel gets the second pig, on the reward layer, which has no animation until the
        // bank is broken. The pig on the page only idles and is not handed over.
        var panel = frame.Root.Add(new PiggyBankPanelController
        {
            Frame = frame,
            page = page,
            backGround = filling,
            fullPiggyPanel = full,
            rewardLayer = reward,
            inforLayer = info,
            pigAnimator = reward.Figure(PiggyRig.Pig, null, 0, -240, PiggyRig.SkinOf(bankLevel)).Scaled(2),
            rubyStorageText = stage.Amount("icons/money/ruby", "", Lettering.Bold(60), 0, -225).Label,
            storageProgress = bar,
            minRuby = Mark(bar.Node, 0.6f),
            maxRuby = Mark(bar.Node, 1),
            timeLeftText = page.Timer(RightX + 10, -95),
            buyBtn = buy,
        });
        buy.Clicked += panel.OnClickBuy;
        stage.IconButton("PiggyInfo", "icons/ui/info", Face.Blue, -205, 240).OnClick(panel.OnClickInforBtn);
        info.Button("CloseInfo", "common_ok", Face.Green, 0, -215).OnClick(panel.OnHideInforLayer);
        return panel;
    }

    /// <summary>
    /// Unlike Build, this makes its own root, with a shade and a blocker that stops the back key.
    /// The bar and the confetti start hidden, and the controller holds them so that it can show
    /// them.
    /// </summary>
    public static FullPiggyBankPanelController FullAnnouncement(int bankLevel)
    {
        var root = new Node("FullPiggyBank");
        var screen = root.Screen("Screen", Depth.Guide);
        screen.Child("Shade").Stretched().Add(new Wash(Palette.Shade)).Node.Add(new Blocker { BlocksBackKey = true });
        screen.Rays(0, -20, 1000);
        var pig = screen.Figure(PiggyRig.Pig, null, 0, -220, PiggyRig.SkinOf(bankLevel)).Scaled(1.8f);
        screen.Ribbon("piggy_full_title", 0, 360, 820);
        return root.Add(new FullPiggyBankPanelController
        {
            pigAnim = pig,
            progressImg = screen.Bar(0, -310, 287, 54, Face.Red).Hidden(),
            ConfettiBlast = screen.Child("Confetti").Hidden().Add(Bursts.Confetti(burst: 70, rate: 0, reach: 620)).Node,
        });
    }

    public static Spotlight Greeting(int bankLevel)
    {
        var guide = Spotlight.Build("PiggyIntro", "piggy_guide_hello");
        guide.Node.Rays(0, 90, 760);
        guide.Node.Figure(PiggyRig.Pig, PiggyRig.Rejoice, 0, -110, PiggyRig.SkinOf(bankLevel)).Scaled(1.6f).RealTime = true;
        // The rays and the pig were added after the speech, so it is moved behind them in the
        // order of children to be drawn over them.
        guide.Speech.At(0, -250).Node.SetAsLastChild();
        return guide;
    }

    /// <summary>A number of rubies over its place on the bar.</summary>
    private static Label Mark(Node bar, float share)
    {
        // The bar's middle is 0, so a share of 0.6 gives 0.1 * 546 = 54.6 and a share of 1 gives
        // 273, its right end. The 4 taken off below keeps the last mark inside the bar. The label
        // stays empty until the panel's OnStart.
        var x = (share - 0.5f) * BarWidth;
        bar.Surface(Plate.Pill, x - 4, 34, 4, 22);
        return bar.Amount("icons/money/ruby", "", Lettering.Plain(30), x - 4, 70, 90).Label;
    }
}
