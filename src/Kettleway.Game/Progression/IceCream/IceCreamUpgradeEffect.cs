/*
 * Dresses the truck for its new level and only then activates the node.
 */
namespace Kettleway.Game.Progression;

/// <summary>The show in which the upgraded truck drives up.</summary>
public sealed class IceCreamUpgradeEffect : Component
{
    public required Skeleton EffectCar;
    public required Skeleton EffectHuman;
    public required Label levelText;

    public void Show(int level)
    {
        EffectCar.Skin = IceCreamRigs.SkinOf(level);
        EffectHuman.Play(IceCreamRigs.Idle, loop: true);
        // Levels count from 0 but are shown from 1.
        levelText.Text = Words.Format("truck_level", level + 1);
        Node.Active = true;
    }
}
