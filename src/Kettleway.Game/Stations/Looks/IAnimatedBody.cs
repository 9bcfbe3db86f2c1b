namespace Kettleway.Game.Stations;

/// <summary>A station whose body has an animation of its own, beside that of its food, skinned by the station's level.</summary>
public interface IAnimatedBody
{
    MachineAnimationController? machineBodyAnimation { get; set; }
}
