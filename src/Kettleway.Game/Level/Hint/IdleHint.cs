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
        if (!DataController.Instance.HasWon(1, 2) || _kitchen?.NextTap() is not { } target)
            return false;

        var isBurnt = target is Machine { state: MachineStates.Burned };
        instructionController.Init(target.Node.WorldPosition, isBurnt ? HandRig.DoubleClick : HandRig.Click);
        return true;
    }

    protected override void OnStart()
    {
        instructionTime = Time.Now;

        Run(DelayFindObject());
    }

    protected override void OnUpdate()
    {
        if (DataController.Instance.currentChapter <= LastRestaurant)
            ShowHand();
    }

    /// <summary>Waits until every station and plate has decided whether it is in use.</summary>
    private Routine DelayFindObject()
    {
        yield return Wait.Seconds(3);
        _kitchen = new KitchenHints();
    }

    private void ShowHand()
    {
        var isShown = instructionController.handState == HandState.TurnOn;

        // A panel that stops the clock brings its own hand.
        if (Pointer.WentDown || Time.Scale == 0)
        {
            instructionTime = Time.Now;
            instructionController.TurnOff();
        }
        else if (!isShown && !GameController.Instance.isTut && Time.Now - instructionTime >= IdleSeconds)
        {
            CanEnableInstructionHand();
        }
    }
}
