/*
 * Builds the win panel's nodes, hands them to a controller and connects the two buttons to it.
 * Build makes the parts that both kinds of level share, then branches: an event level gets one
 * large star and a level strip, a main level gets confetti, a row of stars and two more text
 * lines. Gold, buttons, piggy strip and pass icons start hidden, since WinPanelController and the
 * components it calls decide when each appears. Animator and rig clips get their time as a share
 * from 0 to 1, not in seconds.
 */
using Kettleway.Game.Events;

namespace Kettleway.Game.Level;

/// <summary>Arranges the win panel: the chef, the cards that he deals, the stars and the buttons.</summary>
public static class WinPanelTemplate
{
    private const float X = EndPanelTemplate.ContentX;

    public static WinPanelController Build(LevelData level, bool isEvent)
    {
        var frame = PopupFrame.Bare("WinPanel");
        frame.Body.Rays(0, 20, 1700).Node.Alpha = 0.5f;
        var page = EndPanelTemplate.Page(frame, "level_won", Face.Red);
        var chef = frame.Body.Chef(EndPanelTemplate.ChefAt.X, EndPanelTemplate.ChefAt.Y);
        // CardsAt is in the rig's art pixels with y running the other way from the canvas, hence
        // the flip and the scaling. If a canvas unit were two pixels, (100, 40) would land 50
        // right of the chef's place and 20 below it.
        var cardsAt = EndPanelTemplate.ChefAt + ChefRig.CardsAt * new Vector2(1, -1) * Art.CanvasUnitsPerPixel;
        // The parent is scaled by 1.6, and so are the offsets that DelayAnimation gives the label:
        // its 67.5 moves the gold 108 units across the body.
        var gold = frame.Body.Child("Cards", cardsAt.X, cardsAt.Y).Scaled(1.6f).Text("", Lettering.Golden(36), 0, 0, 92).Hidden();
        gold.Node.Popping();

        var buttons = page.Child("Buttons", X, -304);
        var video = buttons.Button("Double", null, Face.Blue, -180, 50, 330, 116, "icons/ui/video").Hidden();
        var next = buttons.Button("Continue", "common_continue", Face.Green, 180, 50, 350).Hidden();
        // Scales the parent of both buttons, so ShowButtons needs only one Play, whether one or
        // two of them are active.
        var appear = buttons.Add(new Animator()).Define(Animations.Appear, 0.3f, t => buttons.Scaled(Ease.BackOut.At(t)));
        var (harvest, piggy) = (HarvestTemplate.Build(frame.Body), Piggy(frame.Body));
        var (pass, night) = (Points(frame.Body, "icons/money/ticket", 130), Points(frame.Body, "level/props/bell", -10));

        // Matched by position with WinPanelParts. The video button's own amount label becomes
        // DoubleGold, which Init fills.
        var parts = new WinPanelParts(new(frame, chef, page, harvest), gold, video.Amount, video, next, appear, piggy, pass, night);
        WinPanelController panel;
        if (isEvent)
        {
            page.Rays(X, 150, 300);
            page.Picture("icons/money/star", X, 150, 170).Node.Pulse();
            panel = new EventWinPanelController(parts, page.LevelStrip(X + 20, -50));
        }
        else
        {
            Confetti(frame);
            // The win is not yet in level.Stars, so one is added: a level with one star shows two
            // filled.
            Stars(page, level.Stars + 1);
            panel = new WinPanelController(parts)
            {
                stageText = page.Text("", Lettering.Plain(30), X, -101, 780, 36),
                goldMakeupText = page.Text("", Lettering.Plain(26), X, -147, 780, 62),
            };
        }

        // Both kinds of panel are built from the same buttons, so connecting them once after the
        // branch serves either.
        video.Clicked += panel.OnClickShowRewardedVideo;
        next.Clicked += panel.OnClickContinue;
        return frame.Root.Add(panel);
    }

    /// <summary>
    /// Laid out for three stages: x offsets of -112, 0 and 112, tilts of 12, 0 and -12 degrees, and
    /// the middle star 12 units higher. More stages would run off to the right.
    /// </summary>
    private static void Stars(Node page, int earned)
    {
        for (var i = 0; i < LevelData.Stages; i++)
        {
            var place = page.Picture("icons/money/star_empty", X + (i - 1) * 112, i == 1 ? 232 : 220, 100).Node;
            place.Rotation = 12 * (1 - i);
            if (i < earned)
            {
                // The start is a share of the 1.2 s clip: 0.25, 0.45 and 0.65, so the stars grow
                // from about 0.3, 0.54 and 0.78 s. The third ends at 0.95; a fourth would end at
                // 1.15 and be cut off. It is computed outside the lambda because a for loop's i is
                // one variable shared by all the closures.
                var (star, start) = (place.Picture("icons/money/star", 0, 0, 108).Node, 0.25f + 0.2f * i);
                star.Add(new Animator { DefaultState = Animations.Appear })
                    .Define(Animations.Appear, 1.2f, t => star.Scaled(Curve.Span(t, start, start + 0.3f, Ease.BackOut)));
            }
        }
    }

    private static PiggyBonus Piggy(Node body)
    {
        // Stays hidden on a win with no bonus due, as DelayAnimation then never calls Pay.
        var strip = body.Surface(PanelStyle.Wood, X, -250, 620, 230).Named("PiggyBonus").Hidden();
        strip.Popping();
        strip.Label("level_piggy_bonus", Lettering.Plain(34), 100, 44, 320);
        return strip.Add(new PiggyBonus
        {
            pigAnim = strip.Figure(WinPigRig.Rig, null, -170, -78, "1").Scaled(0.62f),
            // Shown from the first step of the count, so that it never reads +0.
            piggyGoldBonusTxt = strip.Amount("icons/money/ruby", "", Lettering.Plain(54), 100, -28).Hidden().Label,
        });
    }

    /// <summary>What the win adds to a pass.</summary>
    private static Node Points(Node body, string icon, float y)
    {
        // Init switches this on only if EventCounters.Announces the pass. The two passes sit 140
        // units apart, so both can show at once.
        var node = body.Child("Points", 490, y).Hidden();
        var light = node.Picture("icons/fx/rays", 0, 0, 160).Node;
        light.Add(new Animator { DefaultState = LevelAnimations.ObjectRotate })
            .Define(LevelAnimations.ObjectRotate, 6, t => light.Rotation = -360 * t, loop: true);
        node.Picture(icon, 0, 0, 96);
        var text = node.Text($"+{Pass.TicketsPerWin}", Lettering.Bold(40), 26, -40, 90).Node;
        text.Add(new Animator { DefaultState = Animations.Appear })
            .Define(Animations.Appear, 0.6f, t => text.Scaled(Curve.Through(t, 0, 1.5f, 1)));
        return node;
    }

    /// <summary>It falls over the shaded kitchen and behind the panel, so that the panel's words stay readable.</summary>
    private static void Confetti(PopupFrame frame)
    {
        Color[] colours = [Face.Red.Top, Face.Gold.Top, Face.Green.Top, Face.Blue.Top, Face.Purple.Top];
        var confetti = frame.Screen.Child("Confetti").Stretched();
        // Taking the body's own index puts the confetti just before it among the siblings, and so
        // behind it.
        confetti.SiblingIndex = frame.Body.SiblingIndex;
        // A single burst of 70 thrown upwards in a wide fan, which gravity then pulls down.
        confetti.Child("ConfettiBlast", 0, 60).Add(new Particles
        {
            Sprites = ["icons/fx/confetti"],
            Tints = colours,
            BurstWhenShown = 70,
            Direction = (10, 170),
            Speed = (250, 720),
            Gravity = 620,
            Life = (1.4f, 2.2f),
            Size = (0.4f, 0.8f),
            Spin = (-400, 400),
        });
        // A steady fall after the burst: 9 a second living 4 to 5 s keeps about 36 to 45 pieces in
        // the air.
        confetti.Child("ConfettiDrop", 0, 30).Anchored(Edge.Top).Add(new Particles
        {
            Sprites = ["icons/fx/confetti"],
            Tints = colours,
            Rate = 9,
            Area = new Vector2(1500, 0),
            Direction = (250, 290),
            Speed = (110, 190),
            Life = (4, 5),
            Size = (0.35f, 0.65f),
            Spin = (-220, 220),
        });
    }
}
