using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A stew pot whose body simmers, jumps when the dish is done and then settles.</summary>
public sealed class StewchickenMachine : PlatingMachine, IAnimatedBody
{
    private const float SettleSeconds = 0.5f;

    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override StationClips Clips { get; } =
        new(Loop(Idle), Loop(Lv2), Loop(Lv3), Loop(Lv4));

    protected override void OnFilled()
    {
        base.OnFilled();
        machineBodyAnimation?.Play(Loop(Lv1));
    }

    protected override void ShowCooked()
    {
        base.ShowCooked();
        machineBodyAnimation?.Play(Loop(Lv2));
        After(SettleSeconds, () => machineBodyAnimation?.Play(Once(Settled)));
    }
}
