/*
 * Fills the three lines of a step's tooltip and switches it on, hiding each line whose amount is
 * not positive.
 */
namespace Kettleway.Game.Events;

/// <summary>Shows what a step's box holds.</summary>
public sealed class OrangeHarvestTooltipsController : EventToolTip
{
    public required Amount goRuby;
    public required Amount goEnergy;
    public required Amount goItem;

    /// <summary>
    /// Rubies need both bounds above zero: 5 and 10 show "5-10", while 0 and 10 hide the line.
    /// </summary>
    public void Init(ItemOrangeHarvestDataDefault step)
    {
        Node.Active = true;
        (goRuby.Node.Active, goRuby.Label.Text) = (step is { rubyMin: > 0, rubyMax: > 0 }, $"{step.rubyMin}-{step.rubyMax}");
        (goEnergy.Node.Active, goEnergy.Label.Text) = (step.energyTime > 0, $"x{step.energyTime}");
        (goItem.Node.Active, goItem.Label.Text) = (step.itemQuantity > 0, $"x{step.itemQuantity}");
    }
}
