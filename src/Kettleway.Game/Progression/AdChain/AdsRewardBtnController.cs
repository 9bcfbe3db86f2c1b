/*
 * Shows one reward of the video chain and hands it out. Init settles the Prize from an item id and
 * quantity, and GetReward offers it, so Init must come first.
 */
namespace Kettleway.Game.Progression;

/// <summary>One link of the chain of video rewards.</summary>
public sealed class AdsRewardBtnController : Component
{
    private static readonly Prize ForUnknownId = new(Gold: 100);

    public required Image rewardImage;
    public required Node tick;
    public required Node highlight;
    public required Label itemQuantityText;

    public Prize Prize { get; private set; } = ForUnknownId;

    public void Init(int itemId, int quantity, bool isTaken)
    {
        // An id without a prize pays 100 gold, whatever the quantity shown.
        Prize = Prize.Of(itemId, quantity) ?? ForUnknownId;
        rewardImage.Sprite = Prize.PictureOf(itemId);
        itemQuantityText.SetNumber(quantity);
        (tick.Active, itemQuantityText.Node.Active) = (isTaken, !isTaken);
    }

    public void GetReward(Prize.Debt? debt = null) => Prize.Offer(debt: debt);
}
