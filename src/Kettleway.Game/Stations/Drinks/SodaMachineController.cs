/*
 * Runs the drink cycle with one looping pour, pausing the animation when the drink is done and
 * resuming it at the next fill.
 */
using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A fountain that shows a cup under its tap while it pours for an empty first plate.</summary>
public sealed class SodaMachineController : DrinkMachine
{
    public SpriteRenderer? machineBodyCoc;
    public Sprite[] machineBodiesCoc = [];

    public override StationClips Clips { get; } = new(null, Loop(Doing), null);

    protected override void OnStart()
    {
        base.OnStart();
        machineBodyCoc?.ShowLevel(machineBodiesCoc, machineLevel);
        machineBodyCoc?.Node.Active = false;
    }

    protected override void OnFilled()
    {
        // Undoes the pause left by OnCooked before the base class plays the cooking clip.
        animationController?.Resume();
        base.OnFilled();
    }

    protected override void WhileWorking()
    {
        // An inactive first plate counts as empty too; once shown, the cup stays until OnCooked
        // hides it.
        if (plates[0] is { IsEmpty: true } or { Node.Active: false })
            machineBodyCoc?.Node.Active = true;

        base.WhileWorking();
    }

    protected override void OnCooked()
    {
        base.OnCooked();
        machineBodyCoc?.Node.Active = false;
        animationController?.Pause();
    }

    /// <summary>
    /// Left empty so that the base class does not pause the pour while play is stopped.
    /// </summary>
    protected override void WhileStopped()
    {
    }
}
