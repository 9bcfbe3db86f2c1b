namespace Kettleway.Game.Core;

/// <summary>One line of a reward: its picture and its amount.</summary>
public sealed class RewardItemController : Component
{
    public required Image itemImage;
    public required Label itemQuantityTxt;

    public void Init(int itemId, int quantity)
    {
        itemImage.Sprite = ItemIcons.Of(itemId);
        itemQuantityTxt.Text = itemId == ItemIds.UnlimitedEnergy ? Words.Format("reward_minutes", quantity) : $"{quantity}";
    }
}
