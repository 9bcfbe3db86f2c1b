namespace Kettleway.Game.Events;

/// <summary>The widgets of a pass's cell. The chest has only a gold card.</summary>
public sealed class PassCellView
{
    public RewardCard? goItemFree;
    public required RewardCard goItemVip;
    public required Animator goLockedVip;

    /// <summary>Marks the tier that is being worked on.</summary>
    public Animator? goLockReward;

    public PassToolTip? goToolTipFree;
    public required PassToolTip goToolTip;

    /// <summary>Only the chest has one.</summary>
    public Node? btnBuyGoldPass;
}
