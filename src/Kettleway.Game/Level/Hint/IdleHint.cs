using Kettleway.Game.Stations;

namespace Kettleway.Game.Level;

/// <summary>In the first restaurants, points at the next useful tap when the player has not tapped for a while.</summary>
public sealed class IdleHint : Component
{
    private const float IdleSeconds = 8;
    private const int LastRestaurant = 4;

    public required InstructionController instructionController;

    private float instructionTime;
    private KitchenHints? _kitchen;

    public bool CanEnableInstructionHand()
    {
        if (DataController.Instance.GetLevelState(1, 2) == 0 || _kitchen?.NextTap() is not { } target)
            return false;

        var isBurnt = target is Machine { state: MachineStates.Burned };
        instructionController.Init(target.Node.WorldPosition, isBurnt ? HandRig.DoubleClick : HandRig.Click);
        return true;
    }

    protected override void OnStart()
    {
        instructionTime = Time.Now;

        // By then every station and plate has decided whether it is in use.
        After(3, () => _kitchen = new KitchenHints());
    }

    protected override void OnUpdate()
    {
        if (DataController.Instance.currentChapter <= LastRestaurant)
            ShowHand();
    }

    private void ShowHand()
    {
        var game = GameController.Instance;
        var isShown = instructionController.handState == HandState.TurnOn;
        if (Pointer.WentDown || game.isEndGame)
        {
            instructionTime = Time.Now;
            instructionController.TurnOff();
        }
        else if (!isShown && !game.isTut && Time.Now - instructionTime >= IdleSeconds)
        {
            CanEnableInstructionHand();
        }
    }
}
