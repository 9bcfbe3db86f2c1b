namespace Kettleway.Game.Stations;

/// <summary>Grills a filling that joins a dish already on a plate.</summary>
public sealed class GrillPorkMachine : PlatingMachine
{
    public override bool Merges => true;

    protected override bool RaisesViolation => false;
}

/// <summary>Grills a filling that is its first child, shown from the fill until it joins a plated dish.</summary>
public abstract class FillingGrill : PlatingMachine
{
    public override bool Merges => true;

    public override StationClips Clips => base.Clips with { Emptied = null };

    protected override bool RaisesViolation => false;

    protected override Vector2 InstantCookOffset => new(0, 0.4f);

    private Node Filling => Node.Children[0];

    protected override void OnStart()
    {
        base.OnStart();
        Filling.Active = false;
    }

    protected override void OnFilled()
    {
        Filling.Active = true;
        base.OnFilled();
    }

    protected override void Empty()
    {
        base.Empty();
        Filling.Active = false;
    }
}

/// <summary>A filling grill that can keep the skin its scene gave it.</summary>
public sealed class SausageMachine : FillingGrill
{
    public int checkSkin;

    protected override int? Skin => checkSkin == 0 ? base.Skin : null;
}

/// <summary>The filling grill with nothing changed.</summary>
public sealed class SausageMachineLevel : FillingGrill;

/// <summary>A filling grill that ignores its own tap: only a group or a lesson serves from it.</summary>
public sealed class ServePlatePizzaController : FillingGrill
{
    public override void OnSelect()
    {
    }
}
