namespace Kettleway.Game.Events;

/// <summary>A bubble that stays until the next press anywhere.</summary>
public abstract class EventToolTip : Component
{
    // A press that also ended in this frame may be the tap that opened it.
    protected override void OnUpdate() => Node.Active = !Pointer.WentDown || Pointer.WentUp;
}
