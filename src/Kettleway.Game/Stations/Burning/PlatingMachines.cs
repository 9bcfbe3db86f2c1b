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

/// <summary>Is lenient at the hard tier too, and can stretch its animation over the work time.</summary>
public sealed class LobsterMachine : PlatingMachine
{
    public bool ScaleWorkDuration;

    public override StationClips Clips =>
        ScaleWorkDuration ? base.Clips with { Cooking = base.Clips.Cooking.Spanning(workDuration) } : base.Clips;

    protected override float BurnSeconds(int tier) => tier == PlayerTiers.Normal ? 15 : 23;
}

/// <summary>Is lenient at the hard tier too, always takes taps and does not squash.</summary>
public sealed class CroissantMachine : PlatingMachine
{
    protected override bool SquashesOnTap => false;

    protected override TapRule TapRule => TapRule.Untouched;

    protected override float BurnSeconds(int tier) => tier == PlayerTiers.Normal ? 15 : 23;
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
