namespace Kettleway.Game.Stations;

/// <summary>A stew pot whose body simmers, jumps when the dish is done and then settles.</summary>
public sealed class StewchickenMachine : PlatingMachine, IAnimatedBody
{
    private const float SettleSeconds = 0.5f;

    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override StationClips Clips { get; } =
        new(StationClip.Loop(StationClip.Idle), StationClip.Loop(StationClip.Lv2), StationClip.Loop(StationClip.Lv3), StationClip.Loop(StationClip.Lv4));

    protected override void OnFilled()
    {
        base.OnFilled();
        machineBodyAnimation?.Play(StationClip.Loop(StationClip.Lv1));
    }

    protected override void ShowCooked()
    {
        base.ShowCooked();
        machineBodyAnimation?.Play(StationClip.Loop(StationClip.Lv2));
        After(SettleSeconds, () => machineBodyAnimation?.Play(StationClip.Once(StationClip.Settled)));
    }
}
