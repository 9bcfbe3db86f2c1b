namespace Kettleway.Game.Events;

/// <summary>One reward on a pass's track: waiting, ready to be claimed with a tap, or faded and ticked off.</summary>
public sealed class RewardCard : Component
{
    private const float RoomForClaim = 30;

    public required Node contents;
    public required Node claim;
    public required Node tick;

    public void Show(TierStatus status)
    {
        (claim.Active, tick.Active) = (status == TierStatus.Open, status == TierStatus.Claimed);
        contents.Y = claim.Active ? RoomForClaim : 0;
        contents.Alpha = tick.Active ? 0.5f : 1;
    }
}
