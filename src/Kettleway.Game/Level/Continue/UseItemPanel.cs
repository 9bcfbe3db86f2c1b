namespace Kettleway.Game.Level;

/// <summary>Offers to play on with an item from stock.</summary>
public sealed class UseItemPanel : OfferPanel
{
    public void OnClickUseItem()
    {
        if (Close())
            item.UseFromStock("use_item_panel");
    }
}
