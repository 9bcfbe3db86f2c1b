namespace Kettleway.Game.Stations;

/// <summary>One cell of a row of fryers: it sizzles through its group instead of playing a fill sound.</summary>
public sealed class ApplePieMachineController : PlatingMachine
{
    /// <summary>The empty cell's bubbles, which give way to the pie.</summary>
    public Node? bongBong;

    private ApplePieMachineLevel? _machineManager;

    /// <summary>The pie, which must be the cell's first child.</summary>
    private Node CakeAnim => Node.Children[0];

    protected override bool SquashesOnTap => false;

    protected override bool RaisesViolation => false;

    protected override string? FillSound => null;

    protected override Vector2 InstantCookOffset => CakeAnim.Position + new Vector2(-0.6f, 0);

    public override void OnSelect()
    {
        if (isMachineUnlock)
            base.OnSelect();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _machineManager = Node.GetInParents<ApplePieMachineLevel>();
        Play(Clips.Emptied);
        bongBong?.Active = true;
    }

    protected override void OnFilled()
    {
        ShowPie(true);
        base.OnFilled();
        _machineManager?.StartXeoXeoSfx();
    }

    protected override void Empty()
    {
        base.Empty();
        ShowPie(false);
    }

    protected override void WhileStopped()
    {
    }

    private void ShowPie(bool isShown)
    {
        CakeAnim.Active = isShown;
        bongBong?.Active = !isShown;
    }
}
