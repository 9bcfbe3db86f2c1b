namespace Kettleway.Game.Menu;

/// <summary>One line of a reward: its picture and its amount.</summary>
public sealed class RewardItemController : Component
{
    public required Image itemImage;
    public required Label itemQuantityTxt;
    public required Node minutesTag;

    public void Init(int itemId, int quantity)
    {
        itemImage.Sprite = ItemIcons.Of(itemId);
        itemQuantityTxt.Text = $"{quantity}";
        minutesTag.Active = itemId == ItemIds.UnlimitedEnergy;
    }
}
