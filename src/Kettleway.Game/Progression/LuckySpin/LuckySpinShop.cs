using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The shop's button for the bought spin.</summary>
public sealed class LuckySpinShop : Component
{
    public void OnSpinIAP() => MainMenu.OnSpinIAPShop();

    protected override void OnStart() => Node.Active = LuckySpin.IsOnOffer;
}
