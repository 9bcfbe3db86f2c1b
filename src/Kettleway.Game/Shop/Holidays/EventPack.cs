using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>One of a holiday's four cards. All holidays sell the same four packs, each under its own taken flags.</summary>
public abstract class EventPack(HolidayCard card) : Component
{
    private const string Source = "event_year";

    private Pack _pack = new();

    public int packNum => card.packNum;

    private Holiday Holiday => card.Panel.Holiday;

    public void OnClickBuy()
    {
        if (!card.Panel.IsOpen)
            return;

        Grant();
        card.blur.Active = true;
        if (Holiday.ClosesBeforeLog)
        {
            card.Panel.OnHide();
            Report();
        }
        else
        {
            Report();
            card.Panel.OnHide();
        }
    }

    protected abstract IReadOnlyList<ItemsPack> ItemsOf(Pack pack);

    protected override void OnCreated() => LoadPackData();

    private void LoadPackData()
    {
        _pack = IAPPackHelper.GetPack(PackIds.Holiday(packNum)) ?? _pack;
        card.Content.Init(_pack);
    }

    /// <summary>The pack's items, or as many of them as the holiday copies, from the catalogue as it is now.</summary>
    private Pack Listed() => Holiday.ItemsCopied is not { } count ? _pack : new Pack
    {
        itemIds = [.. (IAPPackHelper.GetPackItemIds(_pack.id) ?? []).Take(count)],
        itemAmounts = [.. (IAPPackHelper.GetPackItemAmounts(_pack.id) ?? []).Take(count)],
    };

    private void Report() => APIController.Instance.LogEventYearBuySuccess(Holiday.AnalyticsPrefix + packNum);

    private void Grant()
    {
        var items = ItemsOf(Listed());
        PackIds.MarkTaken(Holiday.TakenKey(packNum));
        PackIds.MarkTaken($"has_bought_sw_{packNum}");
        PackGrant.Owe(_pack.rubyAmount, minutes: _pack.unlimitedEnergyTime, items: items, spent: _pack.price);
        PackGrant.CountSpend(_pack.price);
        PackGrant.RubiesWithFlight(_pack.rubyAmount, Source, Node.WorldPosition);
        PackGrant.UnlimitedEnergy(_pack.unlimitedEnergyTime, stopWidgetFirst: true);
        if (items.Count > 0)
        {
            PackGrant.Items(items, Source);
            MainMenuController.Current?.IncreaseItem(Node.WorldPosition);
        }

        PackGrant.Save();
    }
}

/// <summary>A holiday card that lists its items in its holiday's own record.</summary>
public abstract class EventPack<TItem>(HolidayCard card) : EventPack(card)
    where TItem : ItemsPack, new()
{
    protected override IReadOnlyList<ItemsPack> ItemsOf(Pack pack) =>
        Array.ConvertAll(pack.Contents(), item => new TItem { itemId = item.itemId, itemQuantity = item.itemQuantity });
}
