namespace Kettleway.Game.Stations;

/// <summary>The burnable cycle with nothing changed: it takes taps only while a dish waits.</summary>
public sealed class BreadMachine : PlatingMachine
{
    protected override TapRule TapRule => TapRule.OffOnceFilled;
}

/// <summary>Bakes in a skin that follows the station's level.</summary>
public sealed class CakeMachine : PlatingMachine
{
    protected override int? Skin => machineLevel;

    protected override Vector2 InstantCookOffset => new(0, 0.45f);
}

/// <summary>Always takes taps.</summary>
public sealed class WhippedCreamMachine : PlatingMachine
{
    protected override TapRule TapRule => TapRule.Untouched;
}

/// <summary>Leaves as long before a burn at the hard tier as at the easy one.</summary>
public abstract class LenientMachine : PlatingMachine
{
    protected override float BurnSeconds(int tier) => base.BurnSeconds(tier == PlayerTiers.Harder ? PlayerTiers.Easier : tier);
}

/// <summary>Can stretch its animation over the work time.</summary>
public sealed class LobsterMachine : LenientMachine
{
    public bool ScaleWorkDuration;

    public override StationClips Clips =>
        ScaleWorkDuration ? base.Clips with { Cooking = base.Clips.Cooking.Spanning(workDuration) } : base.Clips;
}

/// <summary>Always takes taps and does not squash.</summary>
public sealed class CroissantMachine : LenientMachine
{
    protected override bool SquashesOnTap => false;

    protected override TapRule TapRule => TapRule.Untouched;
}

/// <summary>Keeps its finished dish for as long as it takes: it never burns.</summary>
public sealed class SashimiMachineController : PlatingMachine
{
    public override StationClips Clips => base.Clips with { Cooking = base.Clips.Cooking.Spanning(workDuration), Burnt = null };

    protected override bool CanBurn => false;

    protected override TapRule TapRule => TapRule.OffOnceFilled;

    protected override Vector2 InstantCookOffset => new(0, 0.5f);

    public override void BackToWorkingStatus()
    {
    }
}

/// <summary>A crab pot: stays in the kitchen under a lock until its group frees it, and burns alike at every tier.</summary>
public sealed class CrabMachineLevelController : PlatingMachine, ILockableCopy
{
    public Node? locked { get; set; }

    public bool isUnlock { get; set; }

    protected override bool SquashesOnTap => false;

    protected override bool RaisesViolation => false;

    protected override float BurnSeconds(int tier) => 15;

    protected override void WhileStopped()
    {
    }
}
