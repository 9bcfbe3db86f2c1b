namespace Kettleway.Game.Stations;

/// <summary>A stew pot whose body simmers, jumps when the dish is done and then settles.</summary>
public sealed class StewchickenMachine : PlatingMachine, IAnimatedBody
{
    private const float SettleSeconds = 0.5f;

    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override StationClips Clips { get; } =
        new(Clip.Loop(Clip.Idle), Clip.Loop(Clip.Lv2), Clip.Loop(Clip.Lv3), Clip.Loop(Clip.Lv4));

    protected override void OnFilled()
    {
        base.OnFilled();
        machineBodyAnimation?.Play(Clip.Loop(Clip.Lv1));
    }

    protected override void ShowCooked()
    {
        base.ShowCooked();
        machineBodyAnimation?.Play(Clip.Loop(Clip.Lv2));
        After(SettleSeconds, () => machineBodyAnimation?.Play(Clip.Once(Clip.Settled)));
    }
}
