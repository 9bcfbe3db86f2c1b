using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A waffle iron: its body shuts over the batter and opens on the finished waffle.</summary>
public sealed class WaffleMachine : PlatingMachine, IAnimatedBody
{
    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override StationClips Clips => base.Clips with { Cooking = Loop(Idle) };

    protected override void OnFilled()
    {
        base.OnFilled();
        machineBodyAnimation?.Play(Once(Off));
    }

    protected override void ShowCooked()
    {
        machineBodyAnimation?.Play(Once(On));
        base.ShowCooked();
    }
}
