/*
 * Fits the shared upgrade view to stations and adds pointing hands and two guides.
 * ShowUpgradeHelper puts a hand on a station and sets a flag; the next ShowValues uses the flag up
 * to show the second hand, and any press hides both. On start, after the base has set itself up,
 * at most one guide is spawned, with the bread station going before the plate.
 */
using Kettleway.Game.Menu;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The upgrade view of a restaurant's stations. In the first restaurant it starts the two upgrade guides.</summary>
public sealed class MachineUpgradeController(IReadOnlyList<MachineBtnController> buttons, UpgradeDetail detail)
    : UpgradeViewController(buttons, detail)
{
    private const int BreadStation = 1500;
    private const int PlateStation = 1505;
    private const int GuidedLevel = 4;

    private static readonly Vector2 HandOffset = new(0.3f, -0.3f);

    public required StatRow machineCount;
    public required StatRow cookDuration;
    public required Node machineHelpingHand;
    public required Node upgradeHelpingHand;
    public bool canDisplayUpgradeHand;

    public IReadOnlyList<MachineBtnController> machinesBtn { get; } = buttons;

    public MachineBtnController currentMachine => (MachineBtnController)Current;

    protected override string SpendSource => "upgrade_machine";

    protected override CookingMessageType UpgradeMessage => CookingMessageType.OnUpgradeMachine;

    protected override Wait RefreshDelay => Wait.Frame;

    protected override Wait EffectDelay => Wait.Seconds(0.25f);

    public static MachineUpgradeController Spawn(int restaurantId, Node parent) =>
        UpgradeViewTemplate.Machines(restaurantId).Spawn(parent);

    public static bool IsMachineUpgradeAvailable(int restaurantId) =>
        UpgradableMachine.AllOf(restaurantId).Any(machine => machine.IsAffordable);

    public void OnSelectMachine(MachineBtnController button) => Select(button);

    public void UpgradeMachine() => Upgrade();

    /// <summary>Points at the first station that gold and rubies together can pay for.</summary>
    public void ShowUpgradeHelper()
    {
        if (machinesBtn.FirstOrDefault(button => button.Item.Price <= UpgradeBudget.Total) is not { } hinted)
            return;

        machineHelpingHand.WorldPosition = hinted.Node.WorldPosition + HandOffset;
        // The flag outlives the first hand, so that ShowValues can bring up the second one.
        machineHelpingHand.Active = canDisplayUpgradeHand = true;
    }

    protected override void ShowValues(Upgradable item)
    {
        var seconds = Player.GetMachineWorkTime(item.Id, ignoreNoobMode: true);
        machineCount.Row.Active = UpgradableMachine.HasCopies(item.Id);
        machineCount.Show(Player.GetMachineCount(item.Id), item.IsAtMaxLevel ? null : Player.GetNextLevelMachineCount(item.Id));
        // A station with no work time has nothing to show here, so its row is hidden.
        cookDuration.Row.Active = seconds != 0;
        cookDuration.Show(seconds, item.IsAtMaxLevel ? null : Player.GetMachineNextLevelWorkTime(item.Id));

        // The |= only ever turns the hand on, so showing values again does not hide it. Clearing
        // the flag afterwards makes each hint count once.
        upgradeHelpingHand.Active |= canDisplayUpgradeHand;
        canDisplayUpgradeHand = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartDueGuide();
    }

    protected override void OnUpdate()
    {
        // The flag is left alone here: the press that hides the first hand may be the one that
        // selects the station.
        if (Pointer.WentDown)
            machineHelpingHand.Active = upgradeHelpingHand.Active = false;
    }

    /// <summary>
    /// Due only while the next level of restaurant 1 is the guided one, the station is below level
    /// 2 and gold alone exceeds the price: at a price of 100, 100 gold is not enough and 101 is.
    /// </summary>
    private static bool IsGuideDue(int machineId) => Player.GetNextLevel(1) == GuidedLevel
        && new UpgradableMachine(machineId) is { Level: < 2 } machine && machine.Price < Player.Gold;

    private void StartDueGuide()
    {
        // Worked out before the bread guide starts, because that guide is told whether the plate
        // is due as well.
        var isPlateDue = IsGuideDue(PlateStation);
        if (IsGuideDue(BreadStation))
        {
            // Going back is blocked before the station is selected and the guide spawned; nothing
            // in this class allows it again.
            UIController.Instance.CanBack = false;
            // Relies on the order of the buttons: the bread station has to be first and the plate
            // second, as the guides pick them by position and not by id.
            machinesBtn[0].OnSelectMachine();
            BreadMachineUpgradeTutorial.Spawn(MainMenu.cameraCanvas, isPlateDue);
            MarkPopupOpen();
        }
        else if (isPlateDue)
        {
            machinesBtn[1].OnSelectMachine();
            PlateUpgradeTutorial.Spawn(MainMenu.cameraCanvas);
            MarkPopupOpen();
        }
    }
}
