/*
 * Builds the node trees of the quest panel and of the report card, and hands their labels, buttons
 * and bars to the controllers that drive them. Build makes the frame, one row per quest through
 * Row, and a side column with the gift. FloatUp makes a separate card that starts hidden above the
 * top edge of the screen. What is visible later is up to the controllers: several controls are
 * laid on the same spot and rely on being switched on and off.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Progression;

/// <summary>Lays out the quest panel, and the card that reports progress in the menu.</summary>
public static class QuestPanelTemplate
{
    public static QuestPanelController Build()
    {
        var frame = PopupFrame.Panel("QuestPanel", "quest_title", 1560, 790);
        // Rows go down in steps of 212 from 195, so the first three stand at 195, -17 and -229; at
        // 196 high they leave a gap of 16.
        for (var index = 0; index < QuestController.Tiers; index++)
            Row(frame.Body.Surface(Plate.Card, -200, 195 - index * 212, 1030, 196), index);

        var side = frame.Body.Surface(Plate.Well, 525, -17, 380, 620);
        side.Rays(0, 45, 340);
        var claim = side.Button("ClaimGift", "common_claim", Face.Green, 0, -222, 310, 110);
        // The hint, the tick and the claim button share the place at -222, and UpdatePanelDisplay
        // makes exactly one of them active.
        var panel = frame.Root.Add(new QuestPanelController
        {
            Frame = frame,
            questTittle = side.Text("", Lettering.Plain(30), 0, 268, 340),
            countDownText = side.Timer(10, 205, 310),
            giftBox = side.Figure(BoxRigs.Gift, BoxRigs.Tempt, 0, -58).Scaled(1.5f),
            progressMask = side.Bar(0, -118, 330, 52, Face.Gold),
            guideText = side.Label("quest_gift_hint", Lettering.Plain(30), 0, -222, 330, 130),
            tick = side.Tick(0, -222, 100),
            claimBtn = claim,
        });
        // The handler is a method of the panel, so it can be attached only after the panel has
        // been made.
        claim.Clicked += panel.OnClickClaim;
        return panel;
    }

    public static QuestFloatUpNotification FloatUp(Node parent)
    {
        // It comes down into the sky below the counters, where the map has no buttons and no names, and lies below the
        // popups: one that opens while it reports is not covered.
        const float HiddenY = 130;
        const float ShownY = -215;
        var card = parent.Screen("QuestReport", Depth.Popup - 1)
            .Surface(Plate.Bubble, 0, HiddenY, 760, 190).Anchored(Edge.Top).Hidden();
        card.Picture("progression/things/quests", -295, 0, 140);
        // Both animations move the card between the same two heights, in opposite directions, so
        // one ends where the other begins. A change to HiddenY or ShownY reaches both.
        return card.Add(new QuestFloatUpNotification
        {
            animator = card.Add(new Animator())
                .Define(Animations.Appear, 0.4f, t => card.Y = float.Lerp(HiddenY, ShownY, Ease.BackOut.At(t)))
                .Define(Animations.Disappear, 0.7f, t => card.Y = float.Lerp(ShownY, HiddenY, Ease.QuintIn.At(t))),
            tittle = card.Text("", Lettering.Plain(38, TextAlign.Left), 65, 56, 560),
            description = card.Text("", Lettering.Plain(28, TextAlign.Left), 65, 10, 560),
            progressBar = card.Bar(65, -48, 560, 46),
            tickImage = card.Tick(335, -48, 70),
        });
    }

    /// <summary>
    /// Fills one card for the quest at this index. The claim button, the two swap buttons and the
    /// tick all stand at ButtonX, so two that are active together would overlap.
    /// </summary>
    private static void Row(Node card, int index)
    {
        const float ButtonX = 375;
        const float Wide = 236;
        // The list begins with the plain medal, so the index is moved on by one: row 0 gets bronze
        // and row 2 gold.
        card.Picture(Pieces.sprMedals[index + 1], -440, 0, 124);
        var reward = card.Surface(Plate.Well, 165, 0, 140, 156);
        reward.Picture("icons/money/coin", 0, 26, 80);

        var row = card.Add(new QuestElementController
        {
            questIndex = index,
            adsName = AdPlacements.Quest(index + 1),
            tittle = card.Text("", Lettering.Plain(40, TextAlign.Left), -145, 58, 440),
            description = card.Text("", Lettering.Plain(28, TextAlign.Left), -145, 8, 440, 52),
            progressBar = card.Bar(-145, -52, 440, 48),
            rewardText = reward.Text("", Lettering.Bold(38), 0, -44, 124),
            claimBtn = card.Button($"ClaimQuest{index}", "common_claim", Face.Green, ButtonX, 0, Wide, 104),
            adsRefreshBtn = card.Button($"SwapForVideo{index}", "quest_swap", Face.Blue, ButtonX, 0, Wide, 92, "icons/ui/video"),
            rubyRefreshBtn =
                card.Button($"SwapForRubies{index}", "quest_swap", Face.Blue, ButtonX, 0, Wide, 92, "icons/money/ruby")
                .With(button => button.Amount.SetNumber(QuestElementController.SwapRubies)),
            tickIcon = card.Tick(ButtonX, 0, 100),
        });
        row.claimBtn.Clicked += row.OnClickClaim;
        row.adsRefreshBtn.Clicked += row.OnClickAdsRefresh;
        row.rubyRefreshBtn.Clicked += row.OnClickRubyRefresh;
    }
}
