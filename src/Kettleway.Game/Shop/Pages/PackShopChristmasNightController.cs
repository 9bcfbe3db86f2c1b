using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>The row that offers Christmas Night's gold pass. It leaves a row alone that offers only the Event Pass's.</summary>
public sealed class PackShopChristmasNightController : GoldPassRow
{
    protected override void OnStart()
    {
        if (Pass.ChristmasNight.IsGoldOffered || !Pass.EventPass.IsGoldOffered)
            ShowGoldPass(Pass.ChristmasNight.IsGoldOffered);
    }
}
