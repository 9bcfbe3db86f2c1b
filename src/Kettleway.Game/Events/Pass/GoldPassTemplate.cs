/*
 * Builds the offer for a pass's gold track out of the pass's own tiers, icons and colours, so the
 * totals follow the tier data. Build lays out the widgets, then makes the panel component through
 * the pass's classes, and only then adds the button that needs it.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Lays out the offer of a gold track: a poster, and all that the track adds up to.</summary>
public static class GoldPassTemplate
{
    public static PassGoldPanel Build(Pass pass, PassPanel? over)
    {
        var look = pass.Look.Button with { Emblem = "shop/offers/gold_pass" };
        var (frame, _) = OfferKit.Panel("GoldPassPanel", "shop_gold_pass", look);
        var well = frame.Body.Pane("shop_gold_pass_pitch");
        // SelectMany hands over each tier's index, so the first may add three rewards.
        var rewards = pass.Tiers.SelectMany(PassCell.GoldRewardsOf).ToList();
        well.RubyHeap(rewards.Sum(reward => reward.Rubies));

        var perks = well.Row(0, -100, 14);
        foreach (var reward in PassCell.GoldRewardsOf(pass.Tiers[0], 0).Take(2))
            perks.Tile(pass.Rewards.IconOf(reward.typeReward), reward.CellText);
        perks.Tile("icons/money/coins_2", $"{rewards.Sum(reward => reward.Gold)}");
        perks.Tile("icons/money/gift", $"x{rewards.Count}");
        perks.Tile("icons/money/chest", "x1");

        var panel = frame.Root.Add(pass.Classes.GoldPanel(frame, over));
        frame.Body.Button("Take", "pass_gold_take", Face.Green, 222, -270, 420, 112).OnClick(panel.OnClickBuy);
        return panel;
    }
}
