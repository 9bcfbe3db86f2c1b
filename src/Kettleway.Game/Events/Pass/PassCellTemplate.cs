/*
 * Builds the nodes of one cell and returns the component that runs them. Build picks a tier or the
 * chest by index; either way the widgets are made first, gathered in a PassCellView for the pass's
 * own cell class, and the clicks are wired last, as they need that component. Rail and medal
 * colours are fixed here from the progress, whereas the cards' statuses appear only once the
 * caller runs SetupData.
 */
using Kettleway.Game.Progression;

namespace Kettleway.Game.Events;

/// <summary>Lays out the cells of a pass: a gold card over a free one, with the tier's number on the rail between them.</summary>
internal static class PassCellTemplate
{
    /// <summary>
    /// The width of a tier's cell; ChestWidth is worked out from it, so a wider tier means a
    /// narrower chest.
    /// </summary>
    public const float Pitch = 290.89f;

    private const float CardY = 136;
    private const float Height = PassPanelTemplate.RowHeight;
    /// <summary>
    /// Used for the chest's width whatever the pass's real count: 30 tiers take 30 * 290.89 =
    /// 8726.7 of the row.
    /// </summary>
    private const int UsualTiers = 30;

    /// <summary>The chest takes what the tiers leave of the row's length.</summary>
    private const float ChestWidth = PassPanelTemplate.RowEnd + PassPanelTemplate.RowWidth - UsualTiers * Pitch;

    private static readonly Vector2 CardSize = new(250, 186);

    public static PassCell Build(PassPanel panel, int index) => index == panel.Pass.Chest ? Chest(panel) : Tier(panel, index);

    private static PassCell Tier(PassPanel panel, int index)
    {
        var pass = panel.Pass;
        var node = new Node($"Tier{index}").Sized(Pitch, Height);
        // Reached is a count, so with 3 reached the tiers 0, 1 and 2 are green.
        var isReached = index < pass.Progress.Reached;
        Rail(node, 0, Pitch, isReached);
        var gold = Card(node, $"Gold{index}", Plate.GoldCard, CardY, CardSize);
        var free = Card(node, $"Free{index}", Plate.Card, -CardY, CardSize);
        Fill(gold, pass, PassCell.GoldRewardsOf(pass.Tiers[index], index));
        // Only the first free reward is shown, the same one that PassCell claims.
        Fill(free, pass, [pass.Tiers[index].Free.All[0]]);
        TierMedal.Build(node, isReached ? Face.Green : Face.Grey, 0, 0, 76).Show(index);
        // The lock for the current tier starts hidden until ShowLock.
        var cell = node.Add(pass.Classes.Cell(panel, index, new PassCellView
        {
            goItemFree = free,
            goItemVip = gold,
            goLockedVip = gold.Node.Padlock(98, 62, 60),
            goLockReward = node.Padlock(-84, 4, 76).Hidden(),
            goToolTip = ToolTip(node, pass.Classes.GoldTip, side: 1),
            goToolTipFree = ToolTip(node, pass.Classes.FreeTip, side: -1),
        }));
        free.Node.AsButton().OnClick(cell.OnClickFree);
        gold.Node.AsButton().OnClick(cell.OnClickGold);
        return cell;
    }

    private static PassCell Chest(PassPanel panel)
    {
        var pass = panel.Pass;
        var node = new Node("Finish").Sized(ChestWidth, Height);
        // Centred a quarter of the width to the left and half as wide, the rail runs from the
        // cell's left edge to its middle, behind the card.
        Rail(node, -ChestWidth / 4, ChestWidth / 2, pass.Progress.IsComplete);
        var card = Card(node, "Chest", Plate.GoldCard, 0, new Vector2(ChestWidth - 44, Height - 44));
        card.contents.Rays(0, 40, 360);
        card.contents.Picture("icons/money/chest", 0, 56, 260);
        // Fixed text, so it has to be kept in step with the draw in PassCell.SetGemForLastReward.
        card.contents.Amount("icons/money/ruby", "50-400", Lettering.Bold(40), 0, -78);
        card.Node.Label("pass_chest", Lettering.Golden(40), 0, 190, 280);
        var buy = card.Node.Button("ChestGoldPass", "shop_gold_pass", Face.Gold, 0, -168, 330, 88);
        // The free card, its tooltip and the tier lock are left null, which PassCell allows for.
        var cell = node.Add(pass.Classes.Cell(panel, pass.Chest, new PassCellView
        {
            goItemVip = card,
            goLockedVip = card.Node.Padlock(178, 186, 68),
            btnBuyGoldPass = buy.Node,
            goToolTip = ToolTip(node, pass.Classes.GoldTip, side: 1),
        }));
        card.Node.AsButton().OnClick(cell.OnClickGold);
        buy.Clicked += cell.BTN_OpenGoldPackPanel;
        return cell;
    }

    /// <summary>The colour overlaps the cell before, so that no seam shows.</summary>
    private static void Rail(Node cell, float x, float width, bool isReached)
    {
        // The ink is 10 taller than the colour, leaving a dark edge of 5 above and below.
        cell.Child("Rail", x).Sized(width + 1, 26).Add(new Wash(Palette.Ink));
        cell.Child("Rail", x).Sized(width + 6, 16).Add(new Wash(isReached ? Face.Green.Top : Palette.FadedText));
    }

    private static RewardCard Card(Node cell, string name, Plate plate, float y, Vector2 size)
    {
        var card = cell.Surface(plate with { Edge = Palette.Ink }, 0, y, size.X, size.Y).Named(name);
        return card.Add(new RewardCard
        {
            contents = card.Child("Contents"),
            claim = card.Surface(Face.Green, 0, 42 - size.Y / 2, 200, 60).Pulse()
                .With(face => face.Label("common_claim", Lettering.Bold(34), 0, 2, 170)),
            tick = card.Tick(size.X / 2 - 44, 44 - size.Y / 2, 62),
        });
    }

    private static void Fill(RewardCard card, Pass pass, IReadOnlyList<EventReward> rewards)
    {
        // Several rewards are drawn smaller and closer together, without their amounts; a single
        // one has room for its text.
        var row = card.contents.Row(0, 0, rewards.Count > 1 ? -6 : 2);
        foreach (var reward in rewards)
            row.Picture(pass.Rewards.IconOf(reward.typeReward), 0, 0, rewards.Count > 1 ? 80 : 100);
        if (rewards is [var only])
            row.Text(only.CellText, Lettering.Bold(44), 0, 0, 118).HugsUpTo = 118;
    }

    /// <summary>It points up (1) at the gold card or down (-1) at the free one.</summary>
    private static PassToolTip ToolTip(Node cell, Func<Label, PassToolTip> create, int side)
    {
        var bubble = cell.Bubble(0, -10 * side, Pitch - 8, 124, side);
        return bubble.Add(create(bubble.Text("", Lettering.Plain(28), 0, 0, Pitch - 36, 108)));
    }
}
