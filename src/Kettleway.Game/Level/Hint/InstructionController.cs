namespace Kettleway.Game.Level;

/// <summary>Whether the pointing hand is shown.</summary>
public enum HandState
{
    TurnOn,
    TurnOff,
}

/// <summary>The hand that points at something in the kitchen.</summary>
public sealed class InstructionController : Component
{
    /// <summary>Closer than this to the bottom of the view, the hand comes from above so that it is seen whole.</summary>
    private const float Length = 1.6f;

    public required Skeleton skeletonAnimation;

    public HandState handState => Node.Active ? HandState.TurnOn : HandState.TurnOff;

    public void Init(Vector2 position, string animName)
    {
        Node.WorldPosition = position;
        Node.Rotation = position.Y - Length < -World.Camera.Extent.Y ? 100 : 0;
        Node.Active = true;
        skeletonAnimation.Play(animName, loop: true);
    }

    public void TurnOff() => Node.Active = false;
}
