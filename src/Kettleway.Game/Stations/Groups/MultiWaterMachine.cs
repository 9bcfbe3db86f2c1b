namespace Kettleway.Game.Stations;

/// <summary>The group of the water taps: it has a body for each level, squashes when tapped, and is gone while locked.</summary>
public sealed class MultiWaterMachine : MultiMachineController
{
    public Node[] machineBodies = [];

    private Vector2 originScale = Vector2.One;

    public override void OnSelect()
    {
        Node.Squash(originScale, growSeconds: 0.06f, shrinkSeconds: 0.12f);
        base.OnSelect();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        originScale = Node.Scale;
        var shown = isMachineUnlock ? machineLevel : 0;
        machineBodies.ShowOnly(shown);
        TakeTapsAt(shown);
    }
}
