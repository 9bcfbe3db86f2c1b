using Kettleway.Game.Services;
using Kettleway.Game.Tutorials;

namespace Kettleway.Game.Progression;

/// <summary>Points at the chosen station, then at the button that upgrades it, for once without charge.</summary>
public abstract class StationUpgradeGuide : MenuGuide
{
    protected static MachineUpgradeController View => World.Require<MachineUpgradeController>();

    public void OnClickMachine() => LastStep("tut_upgrade", OnClickUpgrade).Follow(View.Detail.UpgradeBtn.Node);

    public abstract void OnClickUpgrade();

    protected void PointAtStation(string key) => Step(key, OnClickMachine).Follow(View.currentMachine.Node);

    // A guide that leaves the back key on can see the view closed under it: it goes with the view, instead of pointing
    // at a button that is gone.
    protected override void OnUpdate()
    {
        if (World.Find<MachineUpgradeController>() is null)
            Node.Destroy();
    }
}

/// <summary>The first upgrade: the first restaurant's first station.</summary>
public sealed class BreadMachineUpgradeTutorial(bool canSpawnPlateTut) : StationUpgradeGuide
{
    public static void Spawn(Node parent, bool chain) => new BreadMachineUpgradeTutorial(chain).ShowUnder(parent);

    public override void OnClickUpgrade()
    {
        TutorialLog.Count(TutorialLog.ToolUpgrade, "110");
        View.UpgradeMachine();
        if (canSpawnPlateTut)
            PlateUpgradeTutorial.Spawn(Node.Parent);
        else
            GiveBackKeyBack();
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        PointAtStation("tut_upgrade_fryer");
        yield break;
    }
}

/// <summary>The second upgrade: its plates.</summary>
public sealed class PlateUpgradeTutorial : StationUpgradeGuide
{
    public bool logEvent = true;

    public static void Spawn(Node? parent) => new PlateUpgradeTutorial().ShowUnder(parent);

    public override void OnClickUpgrade()
    {
        if (logEvent)
            APIController.Instance.LogEventUserTutCompleteUpgrade();
        TutorialLog.Count(TutorialLog.ToolUpgrade, "100");
        View.UpgradeMachine();
        GiveBackKeyBack();
    }

    protected override Routine DelayActive()
    {
        PlayPopUp();
        yield return Wait.RealSeconds(1);
        if (World.Find<MachineUpgradeController>() is not { } view)
        {
            // By itself it leaves the back key on, which may have closed the view by now.
            Node.Destroy();
            yield break;
        }

        view.machinesBtn[1].OnSelectMachine();
        PointAtStation("tut_upgrade_plates");
    }
}
