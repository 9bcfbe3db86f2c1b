namespace Kettleway.Game.Shop;

/// <summary>Offers a pack around the booster that the last level called for, at most every day or two.</summary>
public sealed class FlashSaleController : Component
{
    public const string OpenedKey = "FLASH_SALE";
    public const string WaitKey = "fs_waittime";

    private static DataController Data => DataController.Instance;

    /// <summary>The last candidate that the player holds no more of than of the first.</summary>
    public static int GetIdOfSmallestQuantity(IReadOnlyList<Items> candidates) =>
        candidates.Count == 0 ? 0 : candidates.Last(item => item.itemQuantity <= candidates[0].itemQuantity).itemId;

    public static int GetSalePackIndex() => Math.Clamp(Data.Rank - 1, 0, 2);

    /// <summary>When this answers true, the sale's panel is already open.</summary>
    public bool CanShowFlashSale()
    {
        if (OfferClock.Since(OpenedKey) <= Prefs.GetFloat(WaitKey)
            || !Data.HasWon(2, 6)
            || LevelDataController.Instance.playedLevelData is not { } played)
        {
            return false;
        }

        DisplayFlashSale(played switch
        {
            { result: 1, UsedBoosterList.Count: > 0 } => Scarcest(played.UsedBoosterList),
            { result: not 1, loseType: not 0 } => played.loseType,
            _ => Scarcest(Data.GetAllItemIds()),
        });
        return true;
    }

    public void DisplayFlashSale(int itemId)
    {
        OfferClock.Stamp(OpenedKey);
        MenuOffers.Show(FlashSaleTemplate.Build(FlashSale.For(itemId, GetSalePackIndex())));
    }

    private static int Scarcest(IEnumerable<int> itemIds) =>
        GetIdOfSmallestQuantity([.. itemIds.Select(id => new Items(id, Data.GetItemQuantity(id)))]);
}
