using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>Brews in a skin that follows the station's level.</summary>
public sealed class GreenTeaMachine : DrinkMachine
{
    public override StationClips Clips => base.Clips with { Done = Once(Lv1) };

    protected override int? Skin => machineLevel;
}

/// <summary>A blender, the one drink station that is heard starting.</summary>
public sealed class JuiceMachineController : DrinkMachine
{
    public override StationClips Clips { get; } = new(null, Loop(Lvl1), Once(Idle));

    protected override int? Skin => machineLevel;

    protected override void OnFilled()
    {
        base.OnFilled();
        PlaySfx(processSfx);
    }
}

/// <summary>Its soup is served from the plates only.</summary>
public sealed class SoupMachine : DrinkMachine
{
    public override bool ServesOnTap => false;
}

/// <summary>An ice shaver whose body moves with its bowl; served from the plates only.</summary>
public sealed class KachangMachine : DrinkMachine, IAnimatedBody
{
    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override bool ServesOnTap => false;

    public override StationClips Clips => base.Clips with { Done = null };

    protected override void Play(StationClip? clip)
    {
        base.Play(clip);
        machineBodyAnimation?.Play(clip is { } played ? Once(played.Name) : null);
    }
}

/// <summary>Mixes its drink in one movement.</summary>
public class PizzaCocktailMachineController : DrinkMachine
{
    public override StationClips Clips { get; } = new(Once(Idle), Once(Doing), null);
}

/// <summary>Bakes only when a holder fills it or its tap has served, and is not there at all while locked.</summary>
public sealed class CheeseMachineController : PizzaCocktailMachineController
{
    public override bool RefillsItself => false;

    protected override int? Skin => machineLevel;

    protected override void OnStart()
    {
        base.OnStart();
        Node.Children[0].Active = isMachineUnlock;
    }

    protected override void OnUpdate()
    {
        if (isMachineUnlock)
            base.OnUpdate();
        else
            WhileStopped();
    }
}
