using static Kettleway.Game.Stations.StationClip;

namespace Kettleway.Game.Stations;

/// <summary>A batch station that the player starts by tapping it.</summary>
public abstract class TappedBatchMachine : BatchMachine
{
    protected virtual bool TakesTap => isPlaying;

    public override void OnSelect()
    {
        if (isMachineUnlock && TakesTap)
        {
            Squash();
            FillIngredent();
        }
    }
}

/// <summary>The tapped batch with nothing changed.</summary>
public sealed class IceCreamMachine : TappedBatchMachine;

/// <summary>Plates its batch the moment it is done.</summary>
public class FrenchFriedMachine : TappedBatchMachine
{
    public override StationClips Clips { get; } = new(Once(Idle), Loop(Lv2), null);

    protected override int? Skin => machineLevel;

    protected override float? HandOffSeconds => null;

    protected override Vector2 InstantCookOffset => new(-0.6f, 0);
}

/// <summary>Works like the fryer, but starts only while a plate is free.</summary>
public sealed class OvenMachineController : FrenchFriedMachine
{
    public override StationClips Clips => base.Clips with { Cooking = Once(Doing) };

    protected override bool TakesTap => isPlaying && plates.HasRoom();
}

/// <summary>A pot that moves with its curry; it starts while a plate is free, even after the level's end.</summary>
public sealed class CurryMachine : TappedBatchMachine, IAnimatedBody
{
    public MachineAnimationController? machineBodyAnimation { get; set; }

    public override StationClips Clips { get; } = StationClips.Batch with { Done = null };

    protected override bool TakesTap => plates.HasRoom();

    protected override void WhileStopped() => Play(Clips.Emptied);

    protected override void Play(StationClip? clip)
    {
        base.Play(clip);
        machineBodyAnimation?.Play(clip);
    }
}
