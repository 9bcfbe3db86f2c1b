/*
 * Opens the menu's popup tab, waits 0.75 seconds and spotlights the machine tab button, whose tap
 * gives the back key back, opens the machine upgrades and removes the guide.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Tutorials;

/// <summary>Leads to the tab of the stations' upgrades.</summary>
public sealed class ToolPanelTutorial : MenuGuide
{
    public bool logEvent;

    public void OnClick()
    {
        GiveBackKeyBack();
        MainMenu.detailPanel.OnClickMachineUpgrade();
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        if (logEvent)
            APIController.Instance.LogEventUserTutStartUpgrade();
        MainMenu.setIndexTab(MenuView.Popup);
        yield return Wait.Seconds(0.75f);
        LastStep("tut_station_tab", OnClick).Follow(MainMenu.detailPanel.machineTabBtn.Node);
    }
}
