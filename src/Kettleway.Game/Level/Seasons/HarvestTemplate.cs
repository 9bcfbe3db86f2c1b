/*
 * Builds the hidden strip with its bar, reward boxes and water, and hands them to a HarvestStrip,
 * which fills and shows them.
 */
namespace Kettleway.Game.Level;

/// <summary>Arranges the Orange Harvest's strip under an end panel.</summary>
internal static class HarvestTemplate
{
    /// <summary>
    /// Ordered by claimed steps: HarvestStrip shows the box whose index equals ClaimedSteps, so
    /// after one claim the chest appears.
    /// </summary>
    private static readonly IReadOnlyList<string> Boxes = ["icons/money/gift", "icons/money/chest", "icons/money/chest_open"];

    public static HarvestStrip Build(Node body)
    {
        var strip = body.Surface(Plate.Card, 0, -442, 900, 124).Named("OrangeHarvest").Hidden();
        strip.Popping();
        var bar = strip.Bar(-120, 0, 480, 56).With(bar => bar.Enabled = false);
        strip.Picture("level/props/fruit", -370, 4, 96);
        // The bursting drop is a child of this figure, so ShowLoss can place it by its offset from
        // the first drop.
        var water = strip.Figure(WaterRig.Drops, null, 326, 0, WaterRig.SkinOf(0));
        return strip.Add(new HarvestStrip
        {
            prgImg = bar.Filling,
            txtFill = bar.Caption,
            imgBoxReward = [.. Boxes.Select(box => strip.Picture(box, 140, 4, 100).Node)],
            skeWater = water,
            skeWaterFail = water.Node.Figure(WaterRig.Spill, null).Hidden(),
        });
    }
}
