/*
 * Draws one tier from its stored status, which it reads but never changes; the panel calls
 * SetupData again whenever statuses may have changed.
 */
namespace Kettleway.Game.Events;

/// <summary>One tier of Collect Heart. It is open while it is being worked on, and until its reward is claimed.</summary>
public sealed class ItemCollectHeartController(int countRw) : Component
{
    public const string CH_VIP_ITEM_STATUS = "ch_vip_item_status_";

    private const float WobbleDegrees = 5;

    public required Box goItemVip;
    public required Node imgVipItem;
    public required Image bgLevelBG;
    public required Node highlight;
    public required Node lockImgs;
    public required Node tickImgs;

    public void SetupData()
    {
        var status = CollectHeart.Statuses[countRw];
        highlight.Active = status == TierStatus.Open;
        lockImgs.Active = status == TierStatus.Locked;
        tickImgs.Active = status == TierStatus.Claimed;
        goItemVip.Style = highlight.Active ? Plate.GoldCard : Plate.Card;
        bgLevelBG.Node.Grey = lockImgs.Active;

        // SetupData can run repeatedly on the same cell. Without this stop, the endless wobble of
        // an open tier would go on after its claim and undo the rotation reset below.
        imgVipItem.StopTweens();
        (imgVipItem.Rotation, imgVipItem.Alpha) = (0, tickImgs.Active ? 0.5f : 1);
        if (highlight.Active)
            imgVipItem.Tween(0, 1, 1, t => imgVipItem.Rotation = WobbleDegrees * Curve.Wave(t)).Repeat();
    }
}
