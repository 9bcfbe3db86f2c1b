namespace Kettleway.Game.Stations;

/// <summary>Two rows of grills, each copy that the player may not use replaced by its lock.</summary>
public sealed class GrillMachineController : Component
{
    public Machine[] sausageMachines = [];
    public Machine[] steakMachines = [];
    public Node[] sausageLocks = [];
    public Node[] steakLocks = [];

    protected override void OnStart()
    {
        sausageLocks.ShowFrom(sausageMachines.ShowUsable());
        steakLocks.ShowFrom(steakMachines.ShowUsable());
    }
}

/// <summary>Shows the usable copies and the one body drawn for that many of them.</summary>
public sealed class CrepeMachineSpriteController : Component
{
    public required Machine[] crepeMachines;
    public required Node[] crepeSprites;

    protected override void OnStart() => crepeSprites.ShowOnly(crepeMachines.ShowUsable());
}

/// <summary>Shows the usable copies and a lock in place of each other one.</summary>
public sealed class CroissantMachineSpriteController : Component
{
    public required Machine[] croissantMachines;
    public required Node[] crepeLockSprites;

    protected override void OnStart() => crepeLockSprites.ShowFrom(croissantMachines.ShowUsable());
}
