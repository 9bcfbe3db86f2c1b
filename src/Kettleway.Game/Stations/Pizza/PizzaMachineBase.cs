namespace Kettleway.Game.Stations;

/// <summary>A pizza oven that only shows whether it is locked. Never give it to a holder, a group or a lesson.</summary>
public sealed class PizzaMachineBase : Machine
{
    public int countMachine;
    public required SpriteRenderer machineBody;
    public required Sprite[] machineBodiesSprites;
    public required Node locked;
    public bool isMachineUnlock;

    public override bool FillIngredent() => throw CooksNothing();

    public override bool ServeFood() => throw CooksNothing();

    public override void TossFood() => throw CooksNothing();

    public override void BackToWorkingStatus() => throw CooksNothing();

    protected override void OnStart()
    {
        isMachineUnlock = Tables.IsMachineUnlocked(id);
        workDuration = Tables.WorkTime(id);
        var isUsable = countMachine < Tables.UsableCopies(id);
        machineBody.Node.Active = locked.Active = !isUsable;
        if (isUsable)
            machineBody.ShowLevel(machineBodiesSprites, Tables.MachineLevel(id));
    }

    private static NotSupportedException CooksNothing() => new("This oven is only for show.");
}
