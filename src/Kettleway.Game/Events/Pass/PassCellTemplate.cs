using Kettleway.Game.Progression;

namespace Kettleway.Game.Events;

/// <summary>Lays out the cells of a pass: a gold card over a free one, with the tier's number on the rail between them.</summary>
internal static class PassCellTemplate
{
    public const float Pitch = 290.89f;

    private const float CardY = 136;
    private const float Height = PassPanelTemplate.RowHeight;
    private const int UsualTiers = 30;

    /// <summary>The chest takes what the tiers leave of the row's length.</summary>
    private const float ChestWidth = PassPanelTemplate.RowEnd + PassPanelTemplate.RowWidth - UsualTiers * Pitch;

    private static readonly Vector2 CardSize = new(250, 186);

    public static ItemEventPassController Build(Pass pass, EventPassPanelController panel, int index) =>
        index == pass.Chest ? Chest(pass, panel) : Tier(pass, panel, index);

    private static ItemEventPassController Tier(Pass pass, EventPassPanelController panel, int index)
    {
        var node = new Node($"Tier{index}").Sized(Pitch, Height);
        var isReached = index < pass.Progress.Reached;
        node.Child("Rail").Sized(Pitch + 1, 26).Add(new Wash(Palette.Ink));
        node.Child("Rail").Sized(Pitch + 1, 16).Add(new Wash(isReached ? Face.Green.Top : Palette.FadedText));
        var gold = Card(node, $"Gold{index}", Plate.GoldCard, CardY, CardSize);
        var free = Card(node, $"Free{index}", Plate.Card, -CardY, CardSize);
        Fill(gold, pass, ItemEventPassController.GoldRewardsOf(pass.Tiers[index], index));
        Fill(free, pass, [pass.Tiers[index].itemFree.items[0]]);
        TierMedal.Build(node, isReached ? Face.Green : Face.Grey, 0, 0, 76).Show(index);

        var cell = node.Add(new ItemEventPassController(pass, panel, index)
        {
            itemFree = free,
            itemVip = gold,
            goLockedVip = gold.Node.Padlock(102, 68, 64),
            goLockReward = node.Padlock(-84, 4, 76).Hidden(),
            toolTip = ToolTip(node),
        });
        free.Node.AsButton().OnClick(cell.OnClickFree);
        gold.Node.AsButton().OnClick(cell.OnClickGold);
        return cell;
    }

    private static ItemEventPassController Chest(Pass pass, EventPassPanelController panel)
    {
        var node = new Node("Finish").Sized(ChestWidth, Height);
        var card = Card(node, "Chest", Plate.GoldCard, 0, new Vector2(ChestWidth - 50, Height - 44));
        card.contents.Rays(0, 30, 360);
        card.contents.Picture("icons/money/chest", 0, 40, 290);
        card.contents.Amount("icons/money/ruby", "50-400", Lettering.Bold(40), 0, -88);
        card.Node.Label("pass_chest", Lettering.Golden(40), 0, 190, 340);
        var buy = card.Node.Button("ChestGoldPass", "shop_gold_pass", Face.Gold, 0, -170, 330, 88);

        var cell = node.Add(new ItemEventPassController(pass, panel, pass.Chest)
        {
            itemVip = card,
            goLockedVip = card.Node.Padlock(196, 190, 76),
            goLockReward = node.Padlock(0, 0, 76).Hidden(),
            btnBuyGoldPass = buy.Node,
            toolTip = ToolTip(node),
        });
        card.Node.AsButton().OnClick(cell.OnClickGold);
        buy.Clicked += cell.BTN_OpenGoldPackPanel;
        return cell;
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
        var row = card.contents.Row(0, 0, rewards.Count > 1 ? -6 : 2);
        foreach (var reward in rewards)
            row.Picture(pass.Rewards.IconOf(reward.typeReward), 0, 0, rewards.Count > 1 ? 82 : 108);
        if (rewards is [var only])
            row.Text(only.CellText, Lettering.Bold(44), 0, 0, 118).HugsUpTo = 118;
    }

    private static ToolTipForEventPass ToolTip(Node cell)
    {
        var bubble = cell.Surface(Plate.Bubble, 0, 0, Pitch - 8, 124).Named("ToolTip").Hidden();
        return bubble.Add(new ToolTipForEventPass(bubble.Text("", Lettering.Plain(28), 0, 0, Pitch - 36, 108)));
    }
}
