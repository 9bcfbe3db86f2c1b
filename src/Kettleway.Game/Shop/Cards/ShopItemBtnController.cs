/*
 * Runs one booster's card. OnEnabled sets the lock, the count and the price from the player's
 * data. A tap on the price goes through OnClickBuy, which leads to the ruby page when rubies are
 * short and otherwise calls Buy. Buy grants the items at once, but the count on the card changes
 * only when the flying props arrive.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Sells three of one booster for rubies; the first three are free where the card allows it.</summary>
public sealed class ShopItemBtnController : ShopCard
{
    public const int Batch = 3;
    private const string Source = "shop_boost";

    public required int itemId;
    public required bool canClaimFree;
    public required Node itemIcon;
    public required Node padlock;
    public required Label itemCount;
    public required KitButton buyBtn;
    public required TooltipController tooltip;

    private readonly TapSpacing _taps = new();

    private bool IsFree => canClaimFree && !Data.HasClaimFree(itemId);

    private static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <summary>
    /// False when the item has no data or its condition is not exactly two values; [2, 5] matches
    /// only level 5 of chapter 2.
    /// </summary>
    private bool IsIntroducedByCurrentLevel =>
        Data.GetItemDataById(itemId)?.GetUnlockCondition() is [var chapter, var id] && chapter == Level.chapter && id == Level.id;

    public void OnClickBuy()
    {
        if (!Node.IsActiveInScene || !_taps.Accept())
            return;

        // Having exactly the price is enough: at a cost of 30, a player with 30 rubies buys and
        // one with 29 is sent to the ruby page. A free batch costs 0.
        var price = IsFree ? 0 : Data.GetItemCost(itemId);
        if (Data.Ruby < price)
            Shop.OnClickRubyPanel();
        else
            Buy(price);
    }

    public void OnClickInfo()
    {
        if (Data.IsItemUnlocked(itemId))
            tooltip.OnClickNormalTip();
        else
            World.Find<ItemMessagePanel>()?.Show(Data.GetItemUnlockMessage(itemId) ?? "");
    }

    protected override void OnEnabled()
    {
        var isUnlocked = Data.IsItemUnlocked(itemId);
        _taps.Reset();
        itemCount.SetNumber(Data.GetItemQuantity(itemId));
        (buyBtn.Interactable, itemIcon.Grey, padlock.Active) = (isUnlocked, !isUnlocked, !isUnlocked);
        ShowPrice(isUnlocked && IsFree);
        // The tutorial is handed OnClickBuy itself, so a purchase through it passes the same
        // checks as a tap on the card.
        if (isUnlocked && IsFree && IsIntroducedByCurrentLevel)
            FreeItemTutorialPanel.Spawn(itemId, buyBtn.Node, OnClickBuy);
    }

    private void Buy(int price)
    {
        ItemsPack[] batch = [new(itemId, Batch)];
        Data.Ruby -= price;
        Ledger.Spent(Ledger.Ruby, Source, price);
        // Records the claim, after which IsFree is false and the next batch costs rubies.
        if (price == 0)
            Data.ClaimFree(itemId);
        PackGrant.Items(batch, Source);
        // Comes after the payment, the claim and the grant, so that it covers all three.
        PackGrant.Save();

        PropFlight.Booster.Fly(batch, buyBtn.Node.WorldPosition, itemIcon.WorldPosition, OnPropArrived);
        ShowPrice(isFree: false);
        APIController.Instance.LogEventSpentRuby(price, "buy_item");
    }

    private void ShowPrice(bool isFree)
    {
        buyBtn.Icon.Node.Active = !isFree;
        buyBtn.Amount.Text = isFree ? Words["shop_free"] : $"{Data.GetItemCost(itemId)}";
    }

    private void OnPropArrived()
    {
        // Reads the quantity afresh instead of adding a batch, so the count is right even when two
        // purchases' props overlap.
        itemCount.SetNumber(Data.GetItemQuantity(itemId));
        itemIcon.Tween(0, CountUp.Seconds, CountUp.Seconds, elapsed => itemIcon.Scaled(CountUp.Scale(CountUp.Progress(elapsed))))
            .InRealTime();
    }
}
