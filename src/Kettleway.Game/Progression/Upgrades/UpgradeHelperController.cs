/*
 * Offers an upgrade before play and closes itself before acting on either answer, so a Close that
 * returns false ends the tap there.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>Suggests an upgrade before a level starts.</summary>
public sealed class UpgradeHelperController : Popup
{
    public void OnClickUpgrade()
    {
        if (!Close())
            return;

        var detailPanel = World.Require<DetailPanelController>();
        // Stations come first: the ingredients open only when no station can be upgraded.
        if (World.Require<LevelSelectHelper>().CanUpgradeMachine())
            detailPanel.OnClickMachineUpgrade();
        else
            detailPanel.OnClickIngredientUpgrade();
    }

    public void OnClickContinue()
    {
        if (Close())
            World.Require<LevelSelectorController>().OnClickPlay();
    }

    protected override void OnStart() => Open();

    protected override void OnClosed() => World.Find<MachineUpgradeController>()?.ShowUpgradeHelper();
}
