using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A batch station that a holder fills. It takes no tap, rings when done and plates its batch a frame later.</summary>
public abstract class FedBatchMachine : BatchMachine
{
    public override StationClips Clips => base.Clips with { Done = Loop(Lv2) };

    protected override float? HandOffSeconds => 0;

    protected override int? PlatesShown => null;

    protected override void OnFilled()
    {
        base.OnFilled();
        PlaySfx(processSfx);
    }

    protected override void OnCooked()
    {
        base.OnCooked();
        PlaySfx(completeSfx);
    }
}

/// <summary>The fed batch with nothing changed.</summary>
public sealed class TakoyakiMachineController : FedBatchMachine;

/// <summary>Shows a plate for each level of the station.</summary>
public sealed class MisoMachineController : FedBatchMachine
{
    public override StationClips Clips => base.Clips with { Done = Loop(Lv3) };

    protected override int? PlatesShown => machineLevel;
}

/// <summary>Grills a skewer for each level of the station, each with an animation of its own.</summary>
public sealed class YakitoriMachineController : FedBatchMachine
{
    public MachineAnimationController[] animationControllers = [];

    public override StationClips Clips => base.Clips with { Emptied = Loop(Idle) };

    protected override string? PlatingSound => null;

    public void PlayAnimation(string nameAnim) => Play(Loop(nameAnim));

    public void PauseAllAnimation() => EachSkewer(skewer => skewer.Pause());

    protected override void OnStart()
    {
        base.OnStart();
        EachSkewer(skewer =>
        {
            skewer.Node.Active = true;
            skewer.SetMachineSkin(Skin);
        });
    }

    protected override void WhileStopped() => PauseAllAnimation();

    protected override void Play(StationClip? clip) => EachSkewer(skewer => skewer.Play(clip));

    private void EachSkewer(Action<MachineAnimationController> action)
    {
        foreach (var skewer in animationControllers.AsSpan(0, Math.Min(machineLevel, animationControllers.Length)))
            action(skewer);
    }
}
