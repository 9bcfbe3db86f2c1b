/*
 * Sells one daily offer once a day. Init ties the card to its place and so to that place's taken
 * flag; it must run before a tap, or the second card would use the flag of place 0.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>One of the day's two offer cards; once taken it is veiled until the next local day.</summary>
public sealed class DailyOfferItemController : Component
{
    private const string Source = "daily_offer_item";

    public required DailyOffer offer;

    public required Node iconPack;
    public required Node ribbon;
    public required Node blur;

    /// <summary>The card's place, 0 or 1.</summary>
    private int rankValue;

    private string TakenKey => DailyOffer.TakenKey(rankValue);

    public void Init(int indexPack)
    {
        rankValue = indexPack;
        ribbon.Active = indexPack == DailyOffer.BestPlace;
        blur.Active = PackIds.IsTaken(TakenKey);
    }

    public void OnClickBuyDailyOffer()
    {
        // Ignores the tap when the offer is taken or the panel is no longer open, so an offer pays
        // once.
        if (PackIds.IsTaken(TakenKey) || Node.GetInParents<DailyOfferPanelController>() is not { IsOpen: true } panel)
            return;

        // The order matters: the flag is set first, then Owe notes what is due, and only then do
        // the grants below pay it.
        PackIds.MarkTaken(TakenKey);
        offer.Owe(isBought: true);
        PackGrant.CountSpend(offer.packValue);
        offer.Fly(iconPack.WorldPosition);
        PackGrant.Rubies(offer.rubyAmount, Source);
        PackGrant.Gold(offer.goldAmount, Source);
        PackGrant.UnlimitedEnergy(offer.unlimitedEnergyTime, stopWidgetFirst: true);
        DataController.Instance.AddIapDaily(offer.packValue);
        PackGrant.LogRubiesBought(offer.rubyAmount);
        APIController.Instance.LogEventEarnGold(offer.goldAmount, PackGrant.PurchaseSource);

        blur.Active = true;
        panel.OnHide();
    }
}
